using System.Reflection;

namespace Framework;

/// <summary>A screen, dialog or overlay: the component at the root of a template that the presenter can show.</summary>
public abstract class PresentableController : Component
{
    public virtual string ID => GetType().Name;

    /// <summary>Makes the public parameterless constructor of each presentable in an assembly its template.</summary>
    public static void RegisterTemplates(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes().Where(IsConcretePresentable))
        {
            if (type.GetConstructor(Type.EmptyTypes) is { } constructor)
                Templates.Register(
                    GetResourceName(type),
                    () => (Component)ConstructorInvoker.Create(constructor).Invoke()
                );
        }
    }

    private protected static string GetResourceName(Type type) =>
        type.GetCustomAttribute<ResourceNameAttribute>()?.Name ?? type.Name;

    static bool IsConcretePresentable(Type type) =>
        type is { IsAbstract: false, ContainsGenericParameters: false }
        && type.IsSubclassOf(typeof(PresentableController));
}

/// <summary>A presentable that ends with a result for whoever showed it.</summary>
public abstract class PresentableController<TResult> : PresentableController, IAppLogger
{
    readonly Subject<TResult> _subject = new();

    internal Task<TResult> ResultTask => _subject.Task;

    public static T GetInstance<T>()
        where T : PresentableController<TResult> => GetInstanceByName<T>(GetResourceName(typeof(T)));

    public static T GetInstance<T>(Func<T> template)
        where T : PresentableController<TResult> => template();

    public static T GetInstanceByName<T>(string resourceName)
        where T : PresentableController<TResult> => Templates.Build<T>(resourceName) ?? throw NotFound(resourceName);

    public static async Task<T> GetInstanceAsync<T>()
        where T : PresentableController<TResult>
    {
        var name = GetResourceName(typeof(T));
        return await Resource.LoadAsync<T>(name) ?? throw NotFound(name);
    }

    /// <summary>Hands over the result, of which only the first counts, and destroys the presentable.</summary>
    public void Resolve(TResult response)
    {
        _subject.Resolve(response);
        Object.Destroy();
    }

    /// <summary>Ends the wait for a result that will never come, as a cancellation.</summary>
    internal void Abandon() => _subject.Reject(new OperationCanceledException($"{ID} was destroyed without a result."));

    static Exception NotFound(string resourceName) => new($"Could not load prefab for {resourceName}");
}
