using System.Numerics;
using Orlavine.Engine;

namespace Orlavine;

/// <summary>
/// The walkthroughs that teach the game: one group of steps runs at a time and moves on when the player
/// taps the step's forced button (a copy of the real one over a grey layer) or anywhere, where a step
/// allows it. Groups start when a new player begins, when a menu first opens and at milestones; the
/// names of those shown are kept in <see cref="Master.tutorialsCompleted"/> by whoever starts them.
/// </summary>
public sealed class Tutorial : SceneObject
{
    public const string BasicsGroup = "Basics";
    public const string HomeExtrasGroup = "homeExtras";
    /// <summary>How far below its target the new art set's hand stands.</summary>
    public const float NewArtHandDrop = 50f;

    public Master master = null!;
    public UIHandler ui = null!;

    /// <summary>Makes the tapping hand of a step inside the given holder.</summary>
    public Func<Widget, TappingHandAnimation> tappingHandTemplate = null!;
    public Widget grayScreen = null!;
    public Widget grayScreenNoMid = null!;
    /// <summary>The colours a forced button's highlight flashes through (old art).</summary>
    public ColorGradient flashGradient = new((0f, Rgba.White), (1f, Rgba.Hex("#F5B731")));
    public int tutorialProgress;
    public Widget? currentButtonInstance, currentHandInstance;
    public bool inTutorial;
    public TutorialGroup[] tutorialGroups = Array.Empty<TutorialGroup>();
    public TutorialGroup? currentGroup;
    public Button tutorialProgressFullScreenButton = null!;

    public TutorialGroup[] newTutorialGroups = Array.Empty<TutorialGroup>();
    public Widget newTaBScreenBlock = null!;
    public Func<Widget, TappingHandAnimation> newTappingHandTemplate = null!;
    /// <summary>The colours the ring behind a forced button pulses through (new art).</summary>
    public ColorGradient pulseGradient = new((0f, Rgba.Hex("#F5B731").WithAlpha(0.25f)), (1f, Rgba.Hex("#F5B731").WithAlpha(0.9f)));

    private Widget? currentButtonOriginal;
    private TappingHandAnimation? currentHand;
    private Flasher? currentPulse;
    private TutorialObject? flashingStep;
    private bool newArt;

    public void StartTutorial(string groupName) => StartTutorial(groupName, 0);

    /// <summary>Runs a group from <paramref name="skipToStep"/>; a running one ends first, unless this is "homeExtras".</summary>
    public void StartTutorial(string groupName, int skipToStep)
    {
        master.tutPriv = false;
        if (groupName == HomeExtrasGroup && inTutorial) return;
        if (inTutorial) EndTutorial();
        int index = GetTutorialGroupByName(groupName);
        if (index < 0) return;
        inTutorial = true;
        currentGroup = tutorialGroups[index];
        currentGroup.holder.SetActive(true);
        tutorialProgress = skipToStep - 1;
        ProgressTutorial();
    }

    /// <summary>The next step, or the end after the last one.</summary>
    public void ProgressTutorial()
    {
        var group = currentGroup;
        if (group == null) return;
        group.holder.SetActive(true);
        tutorialProgress += 1;
        var steps = group.tutorialObjects;
        if (tutorialProgress >= steps.Length)
        {
            EndTutorial();
            if (!master.tutorialsCompleted.Contains(group.groupName)) master.tutorialsCompleted.Add(group.groupName);
            group.onFinished?.Invoke();
            return;
        }

        if (tutorialProgress >= 1)
        {
            var previous = steps[tutorialProgress - 1];
            if (previous.hidesPanel) previous.panelToHide?.SetActive(true);
            previous.panel.SetActive(false);
        }
        var step = steps[tutorialProgress];
        step.panel.SetActive(true);
        ui.BlockAllInputForSeconds(1);
        DestroyForcedButtonAndHand();

        NoMoreGray();
        if (step.gray)
        {
            if (step.grayType == TutorialObject.GrayType.Full) GrayOut();
            else GrayOutTopAndBottom();
        }
        master.tutPriv = step.tutorialPrivToMaster;
        if (step.refillAllVitals) RefillVitals();

        int progress = tutorialProgress;
        if (step.scrollToFurniture) ScrollFullyRight(ui.houseScroll);
        if (step.scrollToBottomOfFurnBuy) ScrollToBottom(ScrollAround(ui.furnitureContent));
        if (step.opensMenu) ui.OpenMenu(step.menuToOpen);
        if (step.closeMenu) ui.CloseMenu(step.menuToClose);
        if (step.hidesPanel) step.panelToHide?.SetActive(false);
        // A menu opened above may have started a walkthrough of its own: this step is over then.
        if (!ReferenceEquals(group, currentGroup) || progress != tutorialProgress || !inTutorial) return;

        tutorialProgressFullScreenButton.OnClick.RemoveAllListeners();
        if (step.fullScreenProgressButton)
        {
            tutorialProgressFullScreenButton.SetActive(true);
            tutorialProgressFullScreenButton.OnClick.AddListener(ProgressTutorial);
        }
        else
        {
            tutorialProgressFullScreenButton.SetActive(false);
        }

        if (step.forceButton) ForceButton(group, step);
        if (step.showTappingHand) ShowHand(group, step);
        step.onShow?.Invoke();
    }

    /// <summary>Ends the running group: its panels, copy, hand and grey layers go, and the free purchase with them.</summary>
    public void EndTutorial()
    {
        var group = currentGroup;
        if (group != null)
        {
            group.holder.SetActive(false);
            var steps = group.tutorialObjects;
            // The step on screen (reached by its predecessor's tap) and the one before it.
            foreach (int i in new[] { tutorialProgress, tutorialProgress - 1 })
            {
                if (i < 0 || i >= steps.Length) continue;
                steps[i].panel.SetActive(false);
                // A panel hidden for the step comes back, so the screen is whole again.
                if (steps[i].hidesPanel) steps[i].panelToHide?.SetActive(true);
            }
        }
        DestroyForcedButtonAndHand();
        master.tutPriv = false;
        tutorialProgressFullScreenButton.SetActive(false);
        NoMoreGray();
        inTutorial = false;
    }

    /// <summary>
    /// The player leaves the running walkthrough (Escape, or the Skip on its card): it ends, counts as
    /// shown, and the screen beneath is theirs to play.
    /// </summary>
    public void LeaveTutorial()
    {
        if (!inTutorial || currentGroup == null) return;
        string name = currentGroup.groupName;
        EndTutorial();
        // The step's moment of held taps was for the step; the player who left it may play at once.
        ui.UnblockFullScreen();
        if (!master.tutorialsCompleted.Contains(name)) master.tutorialsCompleted.Add(name);
    }

    public void GrayOut() => grayScreen.SetActive(true);

    public void GrayOutTopAndBottom() => grayScreenNoMid.SetActive(true);

    public void NoMoreGray()
    {
        grayScreen.SetActive(false);
        grayScreenNoMid.SetActive(false);
        newTaBScreenBlock?.SetActive(false);
    }

    /// <summary>The index of the first group of that name, or -1.</summary>
    public int GetTutorialGroupByName(string name) => Array.FindIndex(tutorialGroups, g => g.groupName == name);

    /// <summary>The new art set's groups, top-and-bottom grey and hand take over (the presentation's start).</summary>
    public void ArtSwap()
    {
        tutorialGroups = newTutorialGroups;
        grayScreenNoMid = newTaBScreenBlock;
        tappingHandTemplate = newTappingHandTemplate;
        newArt = true;
    }

    public override void Update(double deltaTime)
    {
        // With reduced motion the hand points without pressing.
        if (currentHand != null && currentHandInstance is { } hand && hand.ActiveInHierarchy && !ui.ReducedMotion) currentHand.Step();
    }

    private void RefillVitals()
    {
        master.AddHealth(master.hp.maxValue - master.hp.currentValue);
        master.AddEnergy(master.energy.maxValue - master.energy.currentValue);
        master.AddHunger(master.hunger.maxValue - master.hunger.currentValue);
    }

    // ---- the forced button ----

    private void ForceButton(TutorialGroup group, TutorialObject step)
    {
        var original = FindButtonToForce(step);
        if (original == null) return;
        Layout.Run(Scene.Root);
        ScrollIntoView(original);
        Layout.Run(Scene.Root);
        // Only a button the scene set keeps what it does itself; a list row's taps are the step's to give.
        bool fromScene = !(step.isJobButton || step.isStoreButton || step.isFoodButton || step.isBookButton
            || step.isFurnitureButton || step.isPieceOfFurniture);
        if (newArt) currentPulse = Pulse(group.holder, original);
        var copy = ForcedButtonCopy.Make(original, group.holder, keepSceneClicks: fromScene && !step.buttonOnlyProgress);
        if (!newArt) ForcedButtonHighlight.AddTo(copy);

        if (!step.buttonDoesNotProgressTutorial) copy.OnClick.AddListener(ProgressTutorial);
        var action = ActionOf(step);
        if (action != null) copy.OnClick.AddListener(action);
        if (!newArt && step.flashButton)
        {
            step.StartFlash(Scene, flashGradient, copy, holdStill: ui.ReducedMotion);
            flashingStep = step;
        }
        currentButtonInstance = copy;
        currentButtonOriginal = original;
    }

    /// <summary>Whether <paramref name="control"/> is the running step's copy of <paramref name="original"/>.</summary>
    public bool IsForcedCopyOf(Widget control, Widget original) =>
        currentButtonInstance != null && ReferenceEquals(control, currentButtonInstance) && ReferenceEquals(currentButtonOriginal, original);

    private Widget? FindButtonToForce(TutorialObject step)
    {
        if (step.isJobButton) return ui.GetJobEntry(JobEntryIndex(step)) as Widget;
        if (step.isStoreButton) return step.useStoreName ? ui.GetStoreEntryByName(step.itemName) : ui.GetStoreEntry(step.entryIndex);
        if (step.isFurnitureButton) return ui.GetFurnitureEntry(FurnitureEntryIndex(step)) as Widget;
        if (step.isFoodButton || step.isBookButton)
            return step.useStoreName ? ui.GetInventoryEntry(step.itemType, step.itemName) : ui.GetInventoryEntry(Master.FoodType, "Instant Ramen");
        if (step.isPieceOfFurniture)
            return ui.housePieces.TryGetValue(step.itemName, out var piece) && piece.graphic.Drawing != null ? piece.root : null;
        return step.buttonToForce;
    }

    // A step may ask for the first job the player can take now: which one that is depends on the cohort's ladders.
    private int JobEntryIndex(TutorialObject step)
    {
        if (step.entryIndex >= 0) return step.entryIndex;
        for (int i = 0; i < ui.jobEntries.Count && i < master.jobs.Count; i++)
            if (master.CheckRequirements(master.jobs[i]) == "") return i;
        return -1;
    }

    // A row is named by its piece where the list order is not known until the lists are built.
    private int FurnitureEntryIndex(TutorialObject step)
    {
        if (step.entryIndex >= 0 || step.itemName.Length == 0) return step.entryIndex;
        return master.furnitureDictionary.TryGetValue(step.itemName, out int i) ? master.furniture[i].data.entryIndex : -1;
    }

    /// <summary>What a tap on the copy does besides moving the walkthrough on.</summary>
    private Action? ActionOf(TutorialObject step)
    {
        if (step.isJobButton)
        {
            int i = JobEntryIndex(step);
            return () => { if (i >= 0 && i < master.jobs.Count) master.ApplyForJob(master.jobs[i].label); };
        }
        if (step.isStoreButton)
        {
            string? name = step.useStoreName ? step.itemName : ItemAt(step.entryIndex);
            return () => { if (name != null) master.BuyItem(name); };
        }
        if (step.isFoodButton)
        {
            // By name when the step names the food: the store's order changes with the cohort.
            string? name = step.useStoreName ? step.itemName : ItemAt(step.entryIndex);
            return () => { if (name != null) master.Eat(name); };
        }
        if (step.isBookButton)
        {
            string name = step.itemName;
            return () => master.Read(name);
        }
        if (step.isFurnitureButton)
        {
            string name = step.itemName;
            return () => master.UpgradeFurniture(name);
        }
        if (step.isPieceOfFurniture)
        {
            string name = step.itemName;
            return () =>
            {
                if (name == Master.BookshelfName) ui.OpenMenu(ui.bookMenu);
                else master.Exercise(name);
            };
        }
        return null;
    }

    private string? ItemAt(int index) => index >= 0 && index < master.items.Count ? master.items[index].label : null;

    // The ring that pulses behind the copy, so the eye finds it at once.
    private Flasher Pulse(Widget holder, Widget original)
    {
        var r = original.WorldRect;
        var h = holder.WorldRect;
        float radius = original is Panel p ? (p.CornerRadius >= 999 ? 999 : p.CornerRadius + 16) : 16;
        var ring = holder.Add(new FillBar("TutorialPulse") { Amount = 1, CornerRadius = radius, BackColor = Rgba.Clear });
        ring.FillColor = pulseGradient.Evaluate(0);
        ring.At(Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(r.X - h.X - 16, r.Y - h.Y - 16), new Vector2(r.W + 32, r.H + 32));
        var flasher = new Flasher(Scene.Scheduler, ring, pulseGradient) { holdStill = ui.ReducedMotion };
        flasher.StartFlash();
        return flasher;
    }

    private void ShowHand(TutorialGroup group, TutorialObject step)
    {
        Layout.Run(Scene.Root);
        var target = step.handTargetSameAsForcedButton && currentButtonInstance != null
            ? currentButtonInstance.WorldRect
            : step.tappingHandTarget;
        var h = group.holder.WorldRect;
        var hand = tappingHandTemplate(group.holder);
        var at = target.Center + step.tappingHandOffset + (newArt ? new Vector2(0, NewArtHandDrop) : Vector2.Zero);
        hand.hand.Pivot = new Vector2(0.5f, 0f);
        hand.hand.AnchorMin = hand.hand.AnchorMax = Vector2.Zero;
        hand.hand.SetPosition(at.X - h.X, at.Y - h.Y);
        currentHandInstance = hand.hand;
        currentHand = hand;
    }

    private void DestroyForcedButtonAndHand()
    {
        flashingStep?.EndFlash();
        flashingStep = null;
        if (currentPulse != null)
        {
            currentPulse.EndFlash();
            currentPulse.toFlash.Destroy();
            currentPulse = null;
        }
        currentButtonInstance?.Destroy();
        currentButtonInstance = null;
        currentButtonOriginal = null;
        currentHandInstance?.Destroy();
        currentHandInstance = null;
        currentHand = null;
    }

    // ---- scrolling ----

    private static ScrollView? ScrollAround(Widget? w)
    {
        for (var a = w?.Parent; a != null; a = a.Parent)
            if (a is ScrollView sv) return sv;
        return null;
    }

    private static void ScrollFullyRight(ScrollView? sv)
    {
        if (sv != null) sv.Offset = new Vector2(sv.MaxOffset.X, sv.Offset.Y);
    }

    private static void ScrollToBottom(ScrollView? sv)
    {
        if (sv != null) sv.Offset = new Vector2(sv.Offset.X, sv.MaxOffset.Y);
    }

    // A row scrolled out of its list would be copied where it cannot be seen: the list shows it first.
    private static void ScrollIntoView(Widget w)
    {
        var sv = ScrollAround(w);
        if (sv == null) return;
        var view = sv.WorldRect;
        var r = w.WorldRect;
        float dy = r.Y < view.Y ? r.Y - view.Y : r.Bottom > view.Bottom ? Math.Min(r.Bottom - view.Bottom, r.Y - view.Y) : 0;
        float dx = sv.Horizontal ? (r.X < view.X ? r.X - view.X : r.Right > view.Right ? Math.Min(r.Right - view.Right, r.X - view.X) : 0) : 0;
        if (dx != 0 || dy != 0) sv.ScrollBy(new Vector2(dx, dy));
    }
}
