namespace Framework;

/// <summary>Like <see cref="LazyComponent{T}"/>, but it also looks on the owner's ancestors.</summary>
public struct LazyParentComponent<T>
    where T : class
{
    T? _value;

    public T? Get(INode owner) => _value ??= owner.Object.GetInParents<T>();
}
