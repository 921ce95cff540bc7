using System.Numerics;

namespace Orlavine;

/// <summary>
/// The equipment hints of the newest cohorts: a nudge towards a piece of home equipment that helps
/// with what comes next, a first one on the house, and a first use of it. Buying the piece without the
/// hint joins at the fourth step, which shows the new piece.
/// </summary>
internal static class HintTours
{
    private static readonly (string group, string piece, string why, string use)[] Hints =
    {
        ("BookshelfFTUE", Master.BookshelfName, "Reading raises your intelligence and charisma, and better jobs ask for both. Books need a bookshelf.",
            "Tap your bookshelf to see your books. Buy books at the store, then read them here."),
        ("SpeedBagFTUE", Master.SpeedBagName, "Training on a speed bag raises your stamina, and with it the most energy you can have.",
            "Tap your speed bag to train. Workouts add up over time."),
        ("PunchingBagFTUE", Master.PunchingBagName, "A punching bag raises your resilience: you can go longer before you get hungry.",
            "Tap your punching bag to train. Workouts add up over time."),
        ("BarbellFTUE", Master.BarbellName, "A barbell raises your vitality, and with it the most health you can have.",
            "Tap your barbell to train. Workouts add up over time."),
    };

    public static void Build(TutorialGroups groups, UIHandler ui)
    {
        var cards = groups.Cards;
        foreach (var (group, piece, why, use) in Hints)
        {
            var holder = groups.Holder(group);

            var hint = cards.Step(cards.Card(holder, "Get a " + piece.ToLowerInvariant(), why, 620, 460, tapToGoOn: true));
            hint.gray = true;
            hint.fullScreenProgressButton = true;

            var home = BasicsTour.Forced(cards.Step(cards.Card(holder, "Go home", "Tap Home to see your furniture.", 1330, 340,
                tapToGoOn: false, Pointer.Below(Engine.Scene.CanvasWidth / 7f * 5.5f))), ui.newTabOpeners[5]);

            var buy = BasicsTour.Forced(cards.Step(cards.Card(holder, "On the house", "Your first " + piece.ToLowerInvariant() + " is free. Tap it to buy it.",
                480, 380, tapToGoOn: false, Pointer.Below(850))), null);
            buy.opensMenu = true;
            buy.menuToOpen = ui.newFurnitureListMenu;
            buy.isFurnitureButton = true;
            buy.entryIndex = -1;
            buy.itemName = piece;
            buy.tutorialPrivToMaster = true;
            buy.tappingHandOffset = new Vector2(360, -40);
            // A piece the house has no room for is not bought: a tap beside it goes on anyway.
            buy.fullScreenProgressButton = true;

            // Below the house, where the new piece stands to be seen.
            var bought = cards.Step(cards.Card(holder, "It's in your house", "Your new " + piece.ToLowerInvariant() + " stands in your house now.",
                1080, 340, tapToGoOn: true, Pointer.Above(540)));
            bought.gray = true;
            bought.grayType = TutorialObject.GrayType.TopAndBottom;
            bought.fullScreenProgressButton = true;
            // Still free: the tap that bought it moved the walkthrough on before it paid.
            bought.tutorialPrivToMaster = true;

            var usePiece = BasicsTour.Forced(cards.Step(cards.Card(holder, "Try it", use, 1080, 380, tapToGoOn: false, Pointer.Above(540))), null);
            usePiece.isPieceOfFurniture = true;
            usePiece.itemName = piece;
            usePiece.fullScreenProgressButton = true;

            groups.Add(group, holder, hint, home, buy, bought, usePiece);
        }
    }
}
