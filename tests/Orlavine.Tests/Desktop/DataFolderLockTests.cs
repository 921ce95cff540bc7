/*
 * Checks that one data folder serves one running copy at a time. The first test takes, refuses and
 * retakes the lock directly; the second holds it while Launcher.Run starts on the same folder.
 */
using Orlavine.Desktop;

namespace Orlavine.Tests.Desktop;

public sealed class DataFolderLockTests : IDisposable
{
    /// <summary>
    /// Attribute arguments must be constants, so this mark stands in the row until the test swaps
    /// in the real script path.
    /// </summary>
    private const string ScriptMark = "SCRIPT";
    private readonly string dir = Directory.CreateTempSubdirectory("orlavine-lock").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    [Fact]
    public void A_folder_in_use_refuses_a_second_lock_until_the_first_is_let_go()
    {
        var (first, error) = DataFolderLock.Take(dir);
        Assert.NotNull(first);
        Assert.Null(error);

        var (second, refusal) = DataFolderLock.Take(dir);
        Assert.Null(second);
        Assert.Equal($"the data folder {dir} is in use by another copy of Orlavine", refusal);

        // Letting go of the first lock must be enough for the next Take to succeed, even though
        // the refused attempt came in between.
        first!.Dispose();
        var (third, _) = DataFolderLock.Take(dir);
        Assert.NotNull(third);
        third!.Dispose();
        Assert.Empty(Directory.GetFiles(dir, "*.xml"));
    }

    [Theory]
    [InlineData("--frames", "5")]
    [InlineData("--script", ScriptMark)]
    [InlineData()]
    public void A_second_copy_on_the_same_folder_says_so_in_one_line_and_exits_with_code_2(params string[] extra)
    {
        var (held, _) = DataFolderLock.Take(dir);
        using (held)
        {
            var output = new StringWriter();
            var errors = new StringWriter();

            string script = Path.Combine(Path.GetTempPath(), $"orlavine-lock-{Guid.NewGuid():N}.script");
            File.WriteAllText(script, "wait 1\n");
            // The last row adds nothing, so an ordinary start is refused just like the
            // frame-limited and scripted ones.
            string[] args = new[] { "--data-dir", dir }.Concat(extra.Select(a => a == ScriptMark ? script : a)).ToArray();

            int code = Launcher.Run(args, output, errors);
            File.Delete(script);


            Assert.Equal(2, code);
            Assert.Equal($"Orlavine: the data folder {dir} is in use by another copy of Orlavine" + Environment.NewLine, errors.ToString());
            Assert.Equal("", output.ToString());
        }
    }
}
