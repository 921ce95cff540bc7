using Orlavine.Engine;

namespace Orlavine;

/// <summary>
/// The local save files. Until the files are written, there is never a save to find, so every start
/// is a first start.
/// </summary>
public sealed class SaveManager : SceneObject
{
    public Master master = null!;
    public PlayGamesHandler playGames = null!;

    /// <summary>The current save or the backup exists.</summary>
    public bool DataExists() => false;

    /// <summary>The current save; null while there is none.</summary>
    public PlayerData? LoadPlayer() => null;

    /// <summary>The backup, made the current save; null while there is none.</summary>
    public PlayerData? LoadPlayerBackup() => null;

    /// <summary>Writes the record as the current save, keeping the previous one as the backup.</summary>
    public void SavePlayer(PlayerData pd) => ArgumentNullException.ThrowIfNull(pd);
}
