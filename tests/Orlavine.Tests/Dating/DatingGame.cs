using Orlavine.Engine;
using Orlavine.Tests.Presentation;

namespace Orlavine.Tests.Dating;

/// <summary>A started game on a data folder of its own, which a second game can start on again.</summary>
internal sealed class DatingGame
{
    public DatingGame(string? folder = null, double cash = 0)
    {
        Folder = folder ?? Path.Combine(Path.GetTempPath(), "orlavine-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Folder);
        World = GameWorld.Create(new PlatformServices { DataDirectory = Folder, UtcNow = () => TestWorlds.RecentInstall.AddDays(3) }, new GameRandom(7));
        World.Scene.Start();
        World.Run(0.2);
        if (cash > 0) Master.cash = cash;
    }

    public string Folder { get; }
    public GameWorld World { get; }
    public Master Master => World.Master;
    public DatingFamily Dating => World.Master.datingFamily;
    public string WardrobePath => Path.Combine(Folder, WardrobeFile.FileName);

    public AestheticItem Catalogue(string label) =>
        Dating.outfits.Concat(Dating.shoes).Concat(Dating.jewelry).First(i => i.label == label);

    /// <summary>The text on the buttons of an owned list, in order.</summary>
    public static string[] Buttons(List<ItemEntry> rows) => rows.Select(r => r.itemPrice.Text).ToArray();
}
