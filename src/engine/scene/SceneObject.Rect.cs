namespace Engine;

// Local space has its origin at the pivot, with y up. World space is the canvas, with its origin bottom left.
public sealed partial class SceneObject
{
    /// <summary>
    /// The lower left of the two anchors, as fractions of the parent. Apart, they stretch the object.
    /// </summary>
    public Vector2 AnchorMin
    {
        get;
        set => ChangeExtent(ref field, value);
    } = Anchor.Center;

    public Vector2 AnchorMax
    {
        get;
        set => ChangeExtent(ref field, value);
    } = Anchor.Center;

    /// <summary>The size beyond what the anchors span: the whole size, when they coincide.</summary>
    public Vector2 SizeDelta
    {
        get;
        set => ChangeExtent(ref field, value);
    }

    /// <summary>The point that the object is placed by, and turns and scales about, as fractions of its size.</summary>
    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;

    /// <summary>Where the pivot is, measured from the anchors.</summary>
    public Vector2 Position
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>
    /// A displacement on top of <see cref="Position"/>, so that an animation need not fight a layout.
    /// </summary>
    public Vector2 Shift
    {
        get;
        set => Change(ref field, value);
    }

    public Vector2 Scale
    {
        get;
        set => Change(ref field, value);
    } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation
    {
        get;
        set => Change(ref field, value);
    }

    public Vector2 Size { get; private set; }

    /// <summary>The rectangle in local space.</summary>
    public Rect Bounds => new(-Pivot * Size, Size);

    public Rect WorldBounds => Bounds.Transform(LocalToWorld);

    /// <summary>The lower left corner, measured from the lower left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => Position - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner, measured from the upper right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => Position + SizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>Where the pivot is in the parent's local space.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint + Position + Shift;
        set => Position = value - AnchorPoint - Shift;
    }

    public Vector2 WorldPosition
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Matrix3x2 LocalToWorld => Parent is null ? LocalToParent : LocalToParent * Parent.LocalToWorld;

    internal Matrix3x2 LocalToParent
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale);
            if (Rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    Vector2 AnchorPoint => Parent?.Bounds.PointAt(AnchorMin + (AnchorMax - AnchorMin) * Pivot) ?? Vector2.Zero;
    Vector2 AnchorSpan => (Parent?.Size ?? Vector2.Zero) * (AnchorMax - AnchorMin);

    (Vector2 Position, Vector2 Scale, float Rotation) WorldPose
    {
        get
        {
            var outer = Parent?.WorldPose ?? (Vector2.Zero, Vector2.One, 0);
            return (WorldPosition, Scale * outer.Item2, Rotation + outer.Item3);
        }
        set
        {
            var (_, outerScale, outerRotation) = Parent?.WorldPose ?? (Vector2.Zero, Vector2.One, 0);
            if (outerScale.X == 0 || outerScale.Y == 0)
                return;
            (WorldPosition, Scale, Rotation) = (
                value.Position,
                value.Scale / outerScale,
                value.Rotation - outerRotation
            );
        }
    }

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    /// <summary>A canvas point in local space; the origin, while the object is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 world) => TryToLocal(world, out var local) ? local : Vector2.Zero;

    public bool TryToLocal(Vector2 world, out Vector2 local)
    {
        var isInvertible = Matrix3x2.Invert(LocalToWorld, out var inverse);
        local = Vector2.Transform(world, inverse);
        return isInvertible;
    }

    /// <summary>Sets the width or the height, whatever the anchors span.</summary>
    public void SetSize(Axis axis, float size) => SizeDelta = SizeDelta.With(axis, size - AnchorSpan.Along(axis));

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        Position = min + SizeDelta * Pivot;
    }

    public bool IsStretched(Axis axis) => AnchorMin.Along(axis) != AnchorMax.Along(axis);

    void ChangeExtent(ref Vector2 field, Vector2 value)
    {
        if (Change(ref field, value))
            Resize();
    }

    void Resize()
    {
        var size = AnchorSpan + SizeDelta;
        if (size == Size)
            return;
        Size = size;
        for (var i = 0; i < _children.Count; i++)
            _children[i].Resize();
        if (!IsActiveInScene)
            return;
        Layout.NoteResized(this);
        Notify(static component => component.NotifyResized());
    }
}
