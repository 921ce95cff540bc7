namespace Orlavine;

/// <summary>What the feedback e-mail tells about the machine the game runs on.</summary>
public interface IDeviceInfo
{
    /// <summary>The device's model name.</summary>
    string DeviceModel { get; }
    /// <summary>The operating system and its version.</summary>
    string OperatingSystem { get; }
}

/// <summary>A device described by fixed texts (tests).</summary>
public sealed class FixedDeviceInfo(string deviceModel, string operatingSystem) : IDeviceInfo
{
    public string DeviceModel => deviceModel;
    public string OperatingSystem => operatingSystem;
}
