namespace Engine;

/// <summary>The tree of everything that is on show, and the order in which its components are called.</summary>
public sealed class Scene
{
    readonly Queue<Component> _unstarted = new();
    readonly Queue<Action> _doomed = new();
    readonly List<Component> _updaters = [];
    readonly List<Component> _updating = [];

    internal Scene() => Root = SceneObject.CreateRoot(this);

    /// <summary>The object that covers the canvas. Whatever is added to it comes to life.</summary>
    public SceneObject Root { get; }

    /// <summary>Something has changed since the scene was last drawn, visibly or not.</summary>
    internal bool IsChanged { get; set; } = true;

    internal List<SceneObject> StaleLayouts { get; } = [];
    internal bool HasUnstarted => _unstarted.Count > 0;
    internal bool HasUpdaters => _updaters.Count > 0;
    internal bool HasPendingWork => HasUnstarted || _doomed.Count > 0 || StaleLayouts.Count > 0;

    internal void QueueStart(Component component) => _unstarted.Enqueue(component);

    internal void QueueDestruction(Action destroy) => _doomed.Enqueue(destroy);

    internal void AddUpdater(Component component) => _updaters.Add(component);

    internal void RemoveUpdater(Component component) => _updaters.Remove(component);

    internal void StartComponents()
    {
        while (_unstarted.TryDequeue(out var component))
            component.StartIfDue();
    }

    internal void Update() => ForEachUpdater(static component => component.RunUpdate());

    internal void LateUpdate() => ForEachUpdater(static component => component.RunLateUpdate());

    internal void DestroyDoomed()
    {
        while (_doomed.TryDequeue(out var destroy))
            destroy();
    }

    void ForEachUpdater(Action<Component> call)
    {
        _updating.AddRange(_updaters);
        foreach (var component in _updating)
        {
            if (component.IsActiveAndEnabled)
                Log.Guard(call, component);
        }
        _updating.Clear();
    }
}
