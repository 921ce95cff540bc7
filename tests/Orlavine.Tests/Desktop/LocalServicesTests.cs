using System.Diagnostics;
using Orlavine.Desktop;

namespace Orlavine.Tests.Desktop;

public sealed class LocalServicesTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each one starts with an empty folder, and
    /// Dispose removes it with all it holds.
    /// </summary>
    private readonly string dir = Directory.CreateTempSubdirectory("orlavine-services").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_local_profile_signs_in_unless_offline_and_is_kept_in_a_json_file(bool online)
    {
        var profile = new LocalProfileService(dir, online);
        // Stays null until the callback runs, so the comparison below also proves that SignIn
        // answers before it returns, offline as well as online.
        bool? answer = null;

        profile.SignIn(ok => answer = ok);

        Assert.Equal(online, answer);
        Assert.Equal(online, profile.IsSignedIn);
        Assert.Equal(LocalProfileService.DefaultName, profile.PlayerName);
        Assert.True(File.Exists(Path.Combine(dir, LocalProfileService.FileName)));
        Assert.Empty(Directory.GetFiles(dir, "*.xml"));
    }

    [Fact]
    public void The_window_size_is_remembered_and_a_damaged_file_means_the_default()
    {
        var store = new WindowSizeStore(dir);
        Assert.Null(store.Load());

        // A second store reads the size back, which proves it went to disk. The first store must
        // then give null once the file is damaged, so Load reads the file again and does not
        // repeat the size it saved.
        store.Save(720, 1280);
        Assert.Equal((720, 1280), new WindowSizeStore(dir).Load());

        File.WriteAllText(store.FilePath, "{ not json");
        Assert.Null(store.Load());
        Assert.Empty(Directory.GetFiles(dir, "*.xml"));
    }

    [Theory]
    [InlineData("mailto:support@example.com?subject=Orlavine%20feedback", true)]
    [InlineData("https://example.com/help", true)]
    [InlineData("http://example.com", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("https://example.com/a\nrm -rf /", false)]
    [InlineData("--help", false)]
    public async Task Only_mail_and_https_links_reach_the_opener_and_as_one_argument(string url, bool opened)
    {
        var started = new List<ProcessStartInfo>();
        // Records each launch and reports exit code 0, so a false answer can come only from the
        // check of the link itself. The https link with a line break shows that a good scheme is
        // not enough.
        var opener = new OsUrlOpener(run: psi => { started.Add(psi); return Task.FromResult<int?>(0); });

        Assert.Equal(opened, await opener.Open(url));
        Assert.Equal(opened ? 1 : 0, started.Count);
        if (opened)
        {
            Assert.False(started[0].UseShellExecute);
            Assert.Equal([url], started[0].ArgumentList);
        }
    }

    // xdg-open starts whether or not a mail app is set up, and says by its exit code (3: no tool, 4: failed).
    [Theory]
    [InlineData(0, true)]
    [InlineData(3, false)]
    [InlineData(4, false)]
    [InlineData(null, false)]
    public async Task A_link_counts_as_opened_only_when_the_opener_exits_saying_so(int? exitCode, bool opened)
    {
        // Only 0 counts as success; null, with no exit code at all, counts as a failure.
        var opener = new OsUrlOpener(run: _ => Task.FromResult(exitCode));
        Assert.Equal(opened, await opener.Open("mailto:hi@example.org?subject=x"));
    }

    [Fact]
    public void Only_a_folder_that_exists_given_by_its_full_path_reaches_the_opener_and_as_one_argument()
    {
        var started = new List<ProcessStartInfo>();
        var opener = new OsUrlOpener(start: psi => { started.Add(psi); return true; });
        // The name is full of shell syntax but is a real folder, so it must be accepted and arrive
        // unchanged as a single argument.
        string odd = Path.Combine(dir, "exports; rm -rf ~ $(id)");
        Directory.CreateDirectory(odd);

        Assert.True(opener.OpenFolder(odd));
        Assert.False(opener.OpenFolder(Path.Combine(dir, "missing")));
        Assert.False(opener.OpenFolder("exports"));
        Assert.False(opener.OpenFolder("--help"));
        Assert.False(opener.OpenFolder(dir + "\n"));

        // Five calls were made and one start was recorded, so the four refusals came before the
        // start delegate.
        var psi = Assert.Single(started);
        Assert.False(psi.UseShellExecute);
        Assert.Equal([odd], psi.ArgumentList);
    }

    [Fact]
    public void The_music_loop_is_a_quiet_seamless_loop_of_about_thirteen_seconds()
    {
        var pcm = MusicSynth.Generate();

        Assert.Equal((int)Math.Round(MusicSynth.LengthSeconds * MusicSynth.SampleRate), pcm.Length);
        Assert.InRange(MusicSynth.LengthSeconds, 8, 16);
        // Widened to int first, because Math.Abs on a short throws for -32768. The peak must lie
        // between 8191 and 16383, a quarter to a half of full scale.
        int peak = pcm.Max(s => Math.Abs((int)s));
        Assert.InRange(peak, short.MaxValue / 4, short.MaxValue / 2);
        // The jump from the last sample back to the first is no bigger than a usual step.
        int seam = Math.Abs(pcm[0] - pcm[^1]);
        // The largest step between neighbours inside the loop is the limit: a bigger jump at the
        // seam would be heard as a click on each repeat.
        double usual = Enumerable.Range(1, pcm.Length - 1).Max(i => Math.Abs(pcm[i] - pcm[i - 1]));
        Assert.True(seam <= usual, $"seam {seam} > largest step {usual}");
    }
}
