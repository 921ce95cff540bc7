using System.Numerics;
using Orlavine.Engine;

namespace Orlavine;

// A house action (eat, read, sleep, exercise) is a one-second bar: the play area is blocked while it
// fills, and the tick after it is full completes the action on the game state.
public sealed partial class UIHandler
{
    /// <summary>Fill added by each tick; the float sum reaches 1 after 51 ticks, so the 52nd completes.</summary>
    public const float HouseStep = 0.02f;
    public const float HouseTickSeconds = 0.02f;

    /// <summary>"Eat", "Read", "Sleep" or "Exercise": the action the timer is running.</summary>
    public string currentAction = "";
    private BarTimer? houseBar;
    private BarTimer HouseBar => houseBar ??= new BarTimer(() => houseProgress, HouseStep, CompleteHouseAction);

    /// <summary>True while a house action's bar is filling.</summary>
    public bool HouseActionRunning => houseBar?.Running == true;

    public void StartProgress(string action)
    {
        currentAction = action;
        BlockInput();
        houseProgressObject.SetActive(true);
        houseProgress.Amount = 0f;
        PlaceHouseCard();
        PlayHouseEffect(action);
        HouseBar.Start(Scene.Scheduler, HouseTickSeconds);
    }

    /// <summary>One tick of the house action timer.</summary>
    public void ProgressHouse() => HouseBar.Tick();

    private void CompleteHouseAction()
    {
        try
        {
            switch (currentAction)
            {
                case Master.SleepAction: master.CompleteSleep(); break;
                case Master.EatAction: master.CompleteEat(); break;
                case Master.ReadAction: master.CompleteRead(); break;
                case Master.ExerciseAction: master.CompleteExercise(); break;
            }
        }
        finally
        {
            UnblockInput();
            houseProgressObject.SetActive(false);
        }
    }

    private float? houseCardRestY;

    // The card sits at the foot of the home panel unless that covers a button (the last furniture row's,
    // an open fridge's): then at the nearest height clear of them. The play-area blocker is up for the
    // second the bar fills, but what it covers is pressed again right after.
    private void PlaceHouseCard()
    {
        var card = houseProgressObject;
        houseCardRestY ??= card.Position.Y;
        card.Position = new Vector2(card.Position.X, houseCardRestY.Value);
        if (card.Parent == null) return;
        Layout.Run(Scene.Root);
        ClearSpot.Place(card, Scene.Root, card.Parent.WorldRect, card.WorldRect.W, blocker, blockAllBlocker);
    }

    private void PlayHouseEffect(string action)
    {
        var fx = action switch
        {
            Master.SleepAction => zzz,
            Master.EatAction => crumbs,
            Master.ExerciseAction => sweat,
            Master.ReadAction => pages,
            _ => null,
        };
        if (fx == null) return;
        var r = fx.WorldRect;
        var origin = new Vector2(r.W / 2, r.H / 2);
        fx.Burst(8, origin, effectRandom, Rgba.White, speed: 420f, life: 1f, size: 56f);
    }
}
