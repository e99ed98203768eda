namespace Engine;

/// <summary>A component that tells layouts how large its object wants to be.</summary>
public interface ILayoutElement
{
    int Priority => 0;

    LayoutSize Measure(Axis axis);
}

/// <summary>A component that sizes its own object or, as a <see cref="LayoutGroup"/>, places the children.</summary>
public interface ILayoutController
{
    void Arrange(Axis axis);
}

/// <summary>A component that can keep its object out of the layout group around it.</summary>
public interface ILayoutIgnorer
{
    bool IgnoresLayout { get; }
}

/// <summary>A wish along one axis. <paramref name="Flexible"/> is the object's share of the room left over.</summary>
public readonly record struct LayoutSize(float Min, float Preferred, float Flexible = LayoutSize.Unset)
{
    public const float Unset = -1;

    public static readonly LayoutSize None = new(Unset, Unset);

    public static LayoutSize Exactly(float size) => new(size, size, 0);
}
