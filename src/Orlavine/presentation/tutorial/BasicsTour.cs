using System.Numerics;
using Orlavine.Engine;

namespace Orlavine;

/// <summary>
/// A new player's first walkthrough (new art set): the vitals, a first job, five shifts of work, a free
/// first meal from the store, eating it at home, and where to sleep. The player taps each forced button.
/// </summary>
internal static class BasicsTour
{
    // Canvas x of the middle of each bottom-bar tab (seven across the 1080 canvas).
    private static float Tab(int index) => Scene.CanvasWidth / 7f * (index + 0.5f);

    private const float AboveTabs = 1330f, TabCardHeight = 340f;

    public static void Build(TutorialGroups groups, UIHandler ui)
    {
        var cards = groups.Cards;
        var holder = groups.Holder(Tutorial.BasicsGroup);
        var tabs = ui.newTabOpeners;

        var welcome = cards.Step(cards.Card(holder, "Welcome to Orlavine!",
            "This is your new life. Let's find you a job, earn a first paycheck and get a good meal.", 660, 400, tapToGoOn: true));
        welcome.gray = true;
        welcome.fullScreenProgressButton = true;

        var vitals = cards.Step(cards.Card(holder, "Your vitals",
            "Health, energy and hunger. Work uses energy and makes you hungry; eat and sleep at home to refill them.",
            360, 400, tapToGoOn: true, Pointer.Above(540)));
        vitals.fullScreenProgressButton = true;

        var jobs = Forced(cards.Step(cards.Card(holder, "Find a job", "No job, no pay. Tap Jobs to see who's hiring.",
            AboveTabs, TabCardHeight, tapToGoOn: false, Pointer.Below(Tab(2)))), tabs[2]);

        var apply = Forced(cards.Step(cards.Card(holder, "Apply",
            "This job needs no experience. Tap it to apply!", 1110, 330, tapToGoOn: false)), null);
        apply.isJobButton = true;
        // The first job open to a new player, whichever ladder the cohort has.
        apply.entryIndex = -1;
        apply.tappingHandOffset = new Vector2(382, -40);

        var toWork = Forced(cards.Step(cards.Card(holder, "You're hired!", "Now let's earn some money. Tap Work.",
            AboveTabs, TabCardHeight, tapToGoOn: false, Pointer.Below(Tab(1)))), tabs[1]);

        var shifts = Forced(cards.Step(cards.Card(holder, "Work a shift",
            "Tap Work and watch the bar fill: each shift pays you and earns experience. Work 5 shifts.",
            1390, 320, tapToGoOn: false, Pointer.Above(540))), ui.newWorkButton);
        // The fifth shift moves the walkthrough on, and the bar stays in view while it fills.
        shifts.buttonDoesNotProgressTutorial = true;
        shifts.grayType = TutorialObject.GrayType.TopAndBottom;

        var paid = cards.Step(cards.Card(holder, "Nice work!",
            "Your pay grows a little with every shift, and experience opens better jobs.", 660, 380, tapToGoOn: true));
        paid.gray = true;
        paid.fullScreenProgressButton = true;

        var store = Forced(cards.Step(cards.Card(holder, "Time to eat", "Working makes you hungry. Tap Store to buy food.",
            AboveTabs, TabCardHeight, tapToGoOn: false, Pointer.Below(Tab(3)))), tabs[3]);

        var buy = Forced(cards.Step(cards.Card(holder, "On the house", "Your first meal is free. Tap Instant Ramen to buy it.",
            1010, 360, tapToGoOn: false)), null);
        buy.isStoreButton = true;
        buy.useStoreName = true;
        buy.itemName = "Instant Ramen";
        buy.tutorialPrivToMaster = true;
        buy.tappingHandOffset = new Vector2(358, -40);

        var home = Forced(cards.Step(cards.Card(holder, "Home sweet home", "Your food is in the fridge at home. Tap Home.",
            AboveTabs, TabCardHeight, tapToGoOn: false, Pointer.Below(Tab(5)))), tabs[5]);
        // Still free: the tap that bought the ramen moved the walkthrough on before it paid.
        home.tutorialPrivToMaster = true;

        var eat = Forced(cards.Step(cards.Card(holder, "Eat up",
            "Tap Eat. Food fills your hunger, and your health too when you're hurt.", 800, 360, tapToGoOn: false)), null);
        eat.opensMenu = true;
        eat.menuToOpen = ui.newFridgeMenu;
        eat.isFoodButton = true;
        eat.useStoreName = true;
        eat.itemType = Master.FoodType;
        eat.itemName = "Instant Ramen";
        eat.tappingHandOffset = new Vector2(358, -10);

        var sleep = cards.Step(cards.Card(holder, "Rest",
            "When your energy runs low, tap your bed in the house to sleep. Nicer furniture works better.",
            1070, 400, tapToGoOn: true, Pointer.Above(400)));
        sleep.closeMenu = true;
        sleep.menuToClose = ui.newFridgeMenu;
        sleep.gray = true;
        sleep.grayType = TutorialObject.GrayType.TopAndBottom;
        sleep.fullScreenProgressButton = true;

        var done = cards.Step(cards.Card(holder, "You're all set!",
            "Work, learn, shop and live well. Goals in your to-do list pay extra. Have fun!", 660, 380, tapToGoOn: true));
        done.gray = true;
        done.fullScreenProgressButton = true;
        done.refillAllVitals = true;

        var group = groups.Add(Tutorial.BasicsGroup, holder, welcome, vitals, jobs, apply, toWork, shifts, paid, store, buy, home, eat, sleep, done);
        group.onFinished = ui.master.FinishBasicTutorial;
    }

    /// <summary>A step that greys the screen and makes the player tap one button, with the hand on it.</summary>
    public static TutorialObject Forced(TutorialObject step, Widget? button)
    {
        step.gray = true;
        step.forceButton = true;
        step.buttonToForce = button;
        step.showTappingHand = true;
        step.handTargetSameAsForcedButton = true;
        return step;
    }
}
