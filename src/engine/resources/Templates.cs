namespace Engine;

/// <summary>
/// Screens by name. A template is a function that builds a detached tree; to copy it is to run it again.
/// </summary>
public static class Templates
{
    static readonly AppLocal<Dictionary<string, Func<Component>>> Registry = new(() => []);

    public static void Register(string name, Func<Component> template) => Registry.Value[name] = template;

    /// <summary>
    /// A new, detached instance, or null when no template of that name makes a <typeparamref name="T"/>.
    /// </summary>
    public static T? Build<T>(string name)
        where T : class
    {
        if (!Registry.Value.TryGetValue(name, out var template))
            return null;
        var instance = template();
        instance.Object.Name = name;
        return instance as T;
    }
}
