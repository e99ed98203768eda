namespace Engine;

/// <summary>The canvas that everything is laid out on, in units with y up, and how large it is shown.</summary>
public static class Screen
{
    public const float Width = 360;
    public const float Height = 760;

    static readonly AppLocal<float> CurrentScale = new(() => 1);
    static readonly AppLocal<Edges> CurrentUnsafeEdges = new();
    static readonly AppLocal<Action?> Listeners = new();

    /// <summary>Raised when the scale or the unsafe edges have changed.</summary>
    public static event Action Changed
    {
        add => Listeners.Value += value;
        remove => Listeners.Value -= value;
    }

    public static Vector2 Size => new(Width, Height);
    public static Rect Bounds => new(0, 0, Width, Height);

    /// <summary>Pixels per unit. Set by whoever shows the canvas.</summary>
    public static float Scale
    {
        get => CurrentScale.Value;
        set => Change(CurrentScale, value);
    }

    public static Vector2 PixelSize => Vector2.Round(Size * Scale);

    /// <summary>How many pixels along each edge something covers, such as a notch. None, in a window.</summary>
    public static Edges UnsafeEdges
    {
        get => CurrentUnsafeEdges.Value;
        set => Change(CurrentUnsafeEdges, value);
    }

    /// <summary>The part of the canvas that nothing covers, in pixels.</summary>
    public static Rect SafeArea => new Rect(Vector2.Zero, PixelSize).Inset(UnsafeEdges);

    static void Change<T>(AppLocal<T> setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting.Value, value))
            return;
        setting.Value = value;
        foreach (var listener in Delegate.EnumerateInvocationList(Listeners.Value))
            Log.Guard(listener);
    }
}
