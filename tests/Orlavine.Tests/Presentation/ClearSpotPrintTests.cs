/*
 * A small widget tree is printed, changed in one way and printed again, and the two prints must
 * differ. Screen builds the tree and lays it out before each print; Changes supplies the
 * alterations, each made to a Screen of its own. A new property that placement reads needs a row
 * here.
 */
using System.Numerics;
using Orlavine.Engine;

namespace Orlavine.Tests.Presentation;

/// <summary>
/// A watching message places itself again only when the screen's print changes, so every change a
/// placement reads must change the print.
/// </summary>
public class ClearSpotPrintTests
{
    public sealed class Screen
    {
        /// <summary>
        /// Root holds Side, and Side holds both buttons, one above the other without overlap. First
        /// is added before Second, so bringing First to the front really alters the order.
        /// </summary>
        public readonly Panel Root = new("root");
        public readonly Panel Side = new("side");
        public readonly Button First = new("first"), Second = new("second");

        public Screen()
        {
            Root.Size = new Vector2(Scene.CanvasWidth, Scene.CanvasHeight);
            Root.Add(Side).Size = new Vector2(400, 400);
            Side.Add(First).Size = new Vector2(200, 100);
            Side.Add(Second).Size = new Vector2(200, 100);
            Second.Position = new Vector2(0, 150);
            Layout.Run(Root);
        }

        /// <summary>
        /// Layout runs first so that a changed position, size or parent has reached the laid-out
        /// tree when the print is taken.
        /// </summary>
        internal int Print()
        {
            Layout.Run(Root);
            return ClearSpot.Print(Root);
        }
    }

    public static TheoryData<string, Action<Screen>> Changes => new()
    {
        { "a control hidden", s => s.Second.SetActive(false) },
        { "a control moved", s => s.First.Position = new Vector2(0, 40) },
        { "a panel resized", s => s.Side.Size = new Vector2(500, 400) },
        { "a control brought to the front", s => s.First.MoveToFront() },
        { "a control moved to another parent", s => s.Root.Add(s.Second) },
        { "a widget that takes presses", s => s.Side.BlocksInput = true },
        { "a widget to be kept readable", s => s.Side.Tag = ClearSpot.KeepClear },
        { "a widget added", s => s.Root.Add(new Panel("veil")).Size = new Vector2(100, 100) },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void Every_change_a_placement_reads_changes_the_print(string change, Action<Screen> make)
    {
        var screen = new Screen();
        int before = screen.Print();
        // An untouched screen must print the same twice; otherwise the difference asserted below
        // would prove nothing.
        Assert.Equal(before, screen.Print());
        make(screen);
        // The row's name is the failure message, so the report says which change went unnoticed.
        Assert.True(before != screen.Print(), change);
    }
}
