using Orlavine.Engine;

namespace Orlavine;

/// <summary>What a load running in the background reports while it runs.</summary>
public interface ILoadOperation
{
    /// <summary>How far it is, 0 to 1.</summary>
    float progress { get; }
    bool isDone { get; }
}

/// <summary>
/// The loading screen's bar: at start it begins loading <see cref="scene"/> in the background, then every
/// frame until the load is done the bar shows how far it has come.
/// </summary>
public sealed class Loader : SceneObject
{
    public Loader(FillBar loadingBar, string scene, Func<string, ILoadOperation> beginLoad)
    {
        this.loadingBar = loadingBar;
        this.scene = scene;
        this.beginLoad = beginLoad;
    }

    public readonly FillBar loadingBar;
    public readonly string scene;
    private readonly Func<string, ILoadOperation> beginLoad;
    private ILoadOperation? load;

    public override void Start() => load = beginLoad(scene);

    public override void Update(double deltaTime)
    {
        if (load == null || load.isDone) return;
        loadingBar.Amount = load.progress;
    }
}
