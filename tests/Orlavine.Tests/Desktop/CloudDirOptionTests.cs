/*
 * Feeds argument lists to OptionParser and checks the cloud folder or the error that comes back.
 */
using Orlavine.Desktop;

namespace Orlavine.Tests.Desktop;

public class CloudDirOptionTests
{
    [Theory]
    [InlineData(new[] { "--cloud-dir", "/mnt/sync/Orlavine" }, "/mnt/sync/Orlavine", null)]
    [InlineData(new[] { "--cloud-dir=Dropbox/Orlavine" }, "Dropbox/Orlavine", null)]
    [InlineData(new string[0], null, null)]
    [InlineData(new[] { "--cloud-dir" }, null, "--cloud-dir needs a value")]
    [InlineData(new[] { "--cloud-dir", " " }, null, "--cloud-dir needs a folder name")]
    public void The_cloud_folder_is_named_on_the_command_line(string[] args, string? folder, string? error)
    {
        // A blank value gets a different message from a missing one. Without the option there is
        // neither an error nor a folder.
        var r = OptionParser.Parse(args);
        Assert.Equal(error, r.Error);
        if (error == null) Assert.Equal(folder, r.Options!.CloudDirectory);
        Assert.Contains("--cloud-dir DIR", OptionParser.Usage);
    }
}
