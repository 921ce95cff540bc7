namespace Orlavine.Engine;

/// <summary>
/// The listeners of one widget event. Those bound by the scene are kept apart from those added by code,
/// so code can remove all of its own (<see cref="RemoveAllListeners"/>) and the scene's stay.
/// </summary>
public sealed class Listeners<T>
{
    private readonly List<Action<T>> scene = new();
    private readonly List<Action<T>> code = new();

    public int SceneCount => scene.Count;
    public int CodeCount => code.Count;

    public void BindInScene(Action<T> action) => scene.Add(action);
    public void AddListener(Action<T> action) => code.Add(action);
    public void RemoveListener(Action<T> action) => code.Remove(action);
    public void RemoveAllListeners() => code.Clear();

    public void Invoke(T value)
    {
        // Copies, because a listener may add or remove listeners (a prompt's button rebinds itself).
        foreach (var a in scene.ToArray()) a(value);
        foreach (var a in code.ToArray()) a(value);
    }
}

/// <summary>Listeners of an event without a value.</summary>
public sealed class Listeners
{
    // Its own lists rather than wrappers around Listeners<T>: a wrapper per delegate lost track of a
    // listener added twice, which then could never be removed.
    private readonly List<Action> scene = new();
    private readonly List<Action> code = new();

    public int SceneCount => scene.Count;
    public int CodeCount => code.Count;

    public void BindInScene(Action action) => scene.Add(action);

    /// <summary>Binds what the scene bound here into another event too (a copy of a button presses the same).</summary>
    public void CopySceneBindingsTo(Listeners other) => other.scene.AddRange(scene);

    public void AddListener(Action action) => code.Add(action);
    /// <summary>Takes back one addition of the listener (the earliest), as each AddListener added one.</summary>
    public void RemoveListener(Action action) => code.Remove(action);
    public void RemoveAllListeners() => code.Clear();

    public void Invoke()
    {
        // Copies, because a listener may add or remove listeners (a prompt's button rebinds itself).
        foreach (var a in scene.ToArray()) a();
        foreach (var a in code.ToArray()) a();
    }
}
