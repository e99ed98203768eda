namespace Engine;

public sealed partial class SceneObject
{
    // Replaced, never changed, so that a loop over it survives components that add or remove others.
    Component[] _components = [];

    public ReadOnlySpan<Component> Components => _components;

    /// <summary>Puts a component on this object, and returns it.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        _components = [.. _components, component];
        component.SyncWithObject();
        return component;
    }

    /// <summary>The object's first component of that type, if any.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add(new T());

    /// <summary>The nearest such component on this object or above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first such component on this object or under it, inactive ones included.</summary>
    public T? GetInChildren<T>()
        where T : class => GetAllInChildren<T>().FirstOrDefault();

    public IEnumerable<T> GetAllInChildren<T>()
        where T : class => SelfAndDescendants().SelectMany(member => member._components).OfType<T>();

    /// <summary>The first such component that is active and enabled.</summary>
    internal T? GetLive<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component.IsActiveAndEnabled && component is T found)
                return found;
        }
        return null;
    }

    internal bool Has<T>()
        where T : class => GetLive<T>() is not null;

    internal void Forget(Component component) => _components = [.. _components.Where(other => other != component)];

    void Notify(Action<Component> call)
    {
        foreach (var component in _components)
            call(component);
    }
}
