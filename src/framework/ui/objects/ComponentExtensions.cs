namespace Framework;

/// <summary>Short cuts from a component to its object and its neighbours there.</summary>
public static class ComponentExtensions
{
    /// <summary>The component's rectangle, which is its object.</summary>
    public static SceneObject T(this Component component) => component.Object;

    public static T GetOrCreateComponent<T>(this Component behaviour)
        where T : Component, new() => behaviour.Object.GetOrAdd<T>();

    /// <summary>The cached component while it lives; otherwise the object's, which is cached in its place.</summary>
    public static T? GetOrCacheComponent<T>(this Component component, ref T? cached)
        where T : Component => cached is { IsDestroyed: false } ? cached : cached = component.Object.Get<T>();

    /// <summary>While blocked, the object and everything under it take no pointer input.</summary>
    public static void BlockRaycasts(this INode self, bool block) => self.Object.IgnoresInput = block;
}
