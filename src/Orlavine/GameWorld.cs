using Orlavine.Engine;

namespace Orlavine;

/// <summary>
/// The whole game, built and wired: the scene with every component and the widget tree of both art
/// sets. The desktop host creates one and ticks its scene; tests do the same without a window.
/// </summary>
public sealed class GameWorld
{
    private GameWorld(Scene scene, PlatformServices services, UIHandler ui, Master master)
    {
        Scene = scene;
        Services = services;
        UI = ui;
        Master = master;
    }

    public Scene Scene { get; }
    public PlatformServices Services { get; }
    public UIHandler UI { get; }
    public Master Master { get; }

    public static GameWorld Create(PlatformServices services, IRandomSource? random = null)
    {
        var scene = new Scene(random);
        var ui = scene.Add(new UIHandler());
        // The components first, so the panels of the activities can hand them their own widgets.
        var master = GameComponents.Create(scene, services, ui);
        SceneBuilder.Build(scene, ui);
        GameComponents.HandOverWidgets(master, ui);
        return new GameWorld(scene, services, ui, master);
    }
}
