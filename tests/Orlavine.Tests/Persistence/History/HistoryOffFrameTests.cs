using Orlavine.Tests.NumberText;
using Orlavine.Tests.Presentation;

namespace Orlavine.Tests.Persistence.History;

/// <summary>
/// In the host's game the history and the lifetime figures are written on a worker: the minutes played
/// reach the file as appended blocks, and the quit leaves both files holding all of play.
/// </summary>
[Collection(ShortFormSwitch.Name)]
public class HistoryOffFrameTests
{
    [Fact]
    public void Minutes_played_off_the_frame_are_appended_and_the_quit_leaves_the_files_whole()
    {
        using var folder = new SaveFolder();
        var world = folder.Started();
        var m = world.Master;
        m.save.writesOffFrame = true;
        string path = Path.Combine(folder.Path, HistoryFile.FileName);

        world.Run(61);
        m.history!.OnQuit();
        long afterOne = new FileInfo(path).Length;
        m.history.CountBook();
        world.Run(120);
        m.history.OnQuit();

        var log = m.history.log;
        Assert.Equal(3, log.Samples.Count);
        Assert.Equal(log.Samples, HistoryFile.Read(folder.Path, _ => { }).Samples);
        // Two more minutes, two blocks of one sample each after the first write: nothing written again.
        Assert.Equal(afterOne + 2 * (HistoryFile.BlockHeaderBytes + HistoryFile.SampleBytes + HistoryFile.ChecksumBytes), new FileInfo(path).Length);
        Assert.Equal(1, LifetimeFile.Read(folder.Path, _ => { })!.books);
    }
}
