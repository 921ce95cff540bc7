using Orlavine.Engine;

namespace Orlavine;

/// <summary>
/// The whole game, built and wired: the scene with every component and the widget tree of both art
/// sets. The desktop host creates one and ticks its scene; tests do the same without a window.
/// </summary>
public sealed class GameWorld
{
    private GameWorld(Scene scene, PlatformServices services)
    {
        Scene = scene;
        Services = services;
    }

    public Scene Scene { get; }
    public PlatformServices Services { get; }

    public static GameWorld Create(PlatformServices services, IRandomSource? random = null)
    {
        var scene = new Scene(random);
        var title = scene.Root.Add(new Label("Title", "Orlavine") { FontSize = 96, Bold = true, Color = Rgba.White });
        title.Fill();
        ((Panel)scene.Root).Color = new Rgba(0.16f, 0.2f, 0.32f);
        return new GameWorld(scene, services);
    }
}
