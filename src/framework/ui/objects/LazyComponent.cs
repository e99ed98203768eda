namespace Framework;

/// <summary>
/// A field for a component of the owner's object, looked up until it is found. It must not be readonly.
/// </summary>
public struct LazyComponent<T>
    where T : class
{
    T? _value;

    public T? Get(INode owner) => _value ??= owner.Object.Get<T>();
}
