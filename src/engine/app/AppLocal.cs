namespace Engine;

/// <summary>
/// What would otherwise be a mutable static: one value for each running app, made on first use.
/// A disposable value is disposed when its app ends.
/// </summary>
public sealed class AppLocal<T>(Func<T> create)
{
    readonly int _slot = App.NewSlot();

    public AppLocal()
        : this(static () => default!) { }

    public T Value
    {
        get => App.Current.Local(_slot, create).Value!;
        set => App.Current.Local(_slot, create).Value = value;
    }
}
