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
    private readonly Listeners<bool> inner = new();
    private readonly Dictionary<Action, Action<bool>> wrappers = new();

    public int SceneCount => inner.SceneCount;
    public int CodeCount => inner.CodeCount;

    public void BindInScene(Action action) => inner.BindInScene(_ => action());

    public void AddListener(Action action)
    {
        Action<bool> w = _ => action();
        wrappers[action] = w;
        inner.AddListener(w);
    }

    public void RemoveListener(Action action)
    {
        if (wrappers.Remove(action, out var w)) inner.RemoveListener(w);
    }

    public void RemoveAllListeners()
    {
        wrappers.Clear();
        inner.RemoveAllListeners();
    }

    public void Invoke() => inner.Invoke(true);
}
