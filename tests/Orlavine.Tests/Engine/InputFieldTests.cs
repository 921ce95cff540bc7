using Orlavine.Engine;

namespace Orlavine.Tests.Engine;

public class InputFieldTests
{
    private const string Grin = "\U0001F600";
    private const string Family = "\U0001F468\u200D\U0001F469\u200D\U0001F467"; // three people joined: one character
    private const string Flag = "\U0001F1EB\U0001F1F7";                        // two regional letters: one flag
    private const string WavingDark = "\U0001F44B\U0001F3FF";                  // a hand and its skin tone

    [Theory]
    [InlineData("Zoe" + Grin, "Zoe")]
    [InlineData("Hi " + Family, "Hi ")]
    [InlineData("Go" + Flag, "Go")]
    [InlineData(WavingDark + WavingDark, WavingDark)]
    [InlineData("Chloe\u0301", "Chlo")] // an e with a separate accent is one character, composed to é
    public void Backspace_removes_one_whole_character(string typed, string afterBackspace)
    {
        var field = new InputField("Name");
        field.Type(typed);
        field.Backspace();
        Assert.Equal(afterBackspace, field.Text);
    }

    [Fact]
    public void The_length_limit_counts_whole_characters_and_never_splits_one()
    {
        var field = new InputField("Name") { CharacterLimit = 4 };
        field.Type("ab" + Family + Grin + "c");
        Assert.Equal("ab" + Family + Grin, field.Text);

        field.Text = "xyz" + Flag + Flag;
        Assert.Equal("xyz" + Flag, field.Text);

        field.Type("more");
        Assert.Equal("xyz" + Flag, field.Text);
    }

    [Theory]
    [InlineData("Zoë " + Grin + "!", "Zoë !")]
    [InlineData("Zoe\u0308", "Zoë")] // the accent arrives apart and is composed onto its letter
    [InlineData(Family + Flag, "")]
    [InlineData("tab\there", "tabhere")]
    public void Typed_characters_the_screen_cannot_draw_are_not_taken(string typed, string kept)
    {
        var scene = new Scene(new GameRandom(1));
        var field = scene.Root.Add(new InputField("Name").Box(0, 0, 600, 100));
        // A screen font with Latin letters and their accents only.
        scene.Input.CanDraw = element => element.Length == 1 && element[0] <= '\u00FF';
        scene.Input.Focus(field);

        scene.Input.TypeText(typed);
        scene.Tick(1.0 / 60);

        Assert.Equal(kept, field.Text);
    }
}
