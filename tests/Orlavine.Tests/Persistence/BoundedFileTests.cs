/*
 * Checks that BoundedFile refuses content over its byte limit, whether read whole or through an
 * open stream, and that a missing file raises a different exception from an oversized one.
 */
namespace Orlavine.Tests.Persistence;

/// <summary>The shared reader's limit holds while reading too: a file may grow after its size was checked.</summary>
public class BoundedFileTests
{
    [Fact]
    public void A_file_that_grows_past_the_limit_while_it_is_read_is_refused()
    {
        using var folder = new SaveFolder();
        string path = Path.Combine(folder.Path, "growing.json");
        File.WriteAllBytes(path, new byte[8]);

        using Stream input = BoundedFile.OpenRead(path, maxBytes: 16);
        // The 8 bytes pass the limit of 16 at opening; the append makes them 108, so the refusal
        // has to come from the reading. The sharing mode lets the writer in beside the open
        // reader.
        using (var writer = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) writer.Write(new byte[100]);

        Assert.Throws<InvalidDataException>(() => input.CopyTo(Stream.Null));
    }

    [Theory]
    [InlineData(16, true)]
    [InlineData(15, false)]
    public void A_file_is_read_whole_up_to_its_limit(int maxBytes, bool read)
    {
        using var folder = new SaveFolder();
        string path = Path.Combine(folder.Path, "exact.json");
        File.WriteAllBytes(path, Enumerable.Range(0, 16).Select(i => (byte)i).ToArray());

        // The limit is inclusive: 16 bytes pass at 16, while at 15 the read throws and returns no
        // shortened data.
        if (read) Assert.Equal(16, BoundedFile.ReadAll(path, maxBytes).Length);
        else Assert.Throws<InvalidDataException>(() => BoundedFile.ReadAll(path, maxBytes));
    }

    [Fact]
    public void A_missing_file_is_told_apart_from_a_damaged_one()
    {
        using var folder = new SaveFolder();
        Assert.Throws<FileNotFoundException>(() => BoundedFile.ReadAll(Path.Combine(folder.Path, "none.json"), 10));
        if (OperatingSystem.IsLinux()) Assert.Equal(FileKind.Other, FileKinds.Of("/dev/null"));
        Assert.Equal(FileKind.Folder, FileKinds.Of(folder.Path));
    }
}
