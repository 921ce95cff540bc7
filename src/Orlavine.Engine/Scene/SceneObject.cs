namespace Orlavine.Engine;

/// <summary>
/// A long-lived component of the scene. The scene calls it every frame and tells it when the app goes
/// to the background, comes back, or is asked to quit.
/// </summary>
public abstract class SceneObject
{
    /// <summary>The scene this component lives in; set when it is added.</summary>
    public Scene Scene { get; internal set; } = null!;

    /// <summary>Called once, when the scene starts, in the order the components were added.</summary>
    public virtual void Start() { }

    /// <summary>Called once a frame, after timers and routines.</summary>
    public virtual void Update(double deltaTime) { }

    /// <summary>The app lost focus or was minimised (true), or came back (false).</summary>
    public virtual void OnPause(bool paused) { }

    /// <summary>
    /// The app is asked to quit. Return false to cancel; the component may finish its work and ask
    /// again later through <see cref="Scene.RequestQuit"/>.
    /// </summary>
    public virtual bool WantsToQuit() => true;

    /// <summary>The app is really leaving.</summary>
    public virtual void OnQuit() { }
}
