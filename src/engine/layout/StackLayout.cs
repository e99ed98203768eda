/*
 * Places the children of a group one after another along one axis and aligns each by itself on the
 * other. Measure adds up the children's wishes along the direction and takes the largest across
 * it, while Arrange deals out the room that the group really got. Both ask for the wishes afresh,
 * one axis at a time, so neither relies on results kept from the other.
 */
namespace Engine;

/// <summary>
/// A row or a column. Short of room, children shrink towards their minimum; the flexible share what is spare.
/// </summary>
public sealed class StackLayout(Axis direction) : LayoutGroup
{
    public Axis Direction => direction;

    public float Spacing
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Children fill the stack's breadth, unless they were given an exact size.</summary>
    public bool StretchChildren
    {
        get;
        set => Change(ref field, value);
    }

    public override LayoutSize Measure(Axis axis)
    {
        var wishes = Members.ConvertAll(child => Wish(child, axis));
        var padding = Padding.Along(axis);
        // Max throws on an empty list, so a stack without children is answered here with its
        // padding alone.
        if (wishes.Count == 0)
            return new LayoutSize(padding, padding);
        return axis == direction
            ? new LayoutSize(
                padding + Length(wishes, wish => wish.Min),
                padding + Length(wishes, wish => wish.Preferred)
            )
            : new LayoutSize(padding + wishes.Max(wish => wish.Min), padding + wishes.Max(wish => wish.Preferred));
    }

    public override void Arrange(Axis axis)
    {
        if (axis == direction)
            ArrangeAlong(axis);
        else
            ArrangeAcross(axis);
    }

    void ArrangeAlong(Axis axis)
    {
        var members = Members;
        var wishes = members.ConvertAll(child => Wish(child, axis));
        var (min, preferred) = (Length(wishes, wish => wish.Min), Length(wishes, wish => wish.Preferred));
        var shares = wishes.Sum(wish => wish.Flexible);
        // With min 100, preferred 200 and room 150 this is 0.5, and each child stops half way
        // between its two sizes. Below min it stays 0, so children overflow rather than shrink
        // further. The test avoids dividing by zero.
        var granted = preferred > min ? Math.Clamp((Room(axis) - min) / (preferred - min), 0, 1) : 1;
        var spare = shares > 0 ? Math.Max(Room(axis) - preferred, 0) : 0;

        var offset = StartOffset(axis, float.Lerp(min, preferred, granted) + spare);
        foreach (var (child, wish) in members.Zip(wishes))
        {
            var size = float.Lerp(wish.Min, wish.Preferred, granted) + (spare > 0 ? spare * wish.Flexible / shares : 0);
            Place(child, axis, offset, size);
            offset += size + Spacing;
        }
    }

    void ArrangeAcross(Axis axis)
    {
        foreach (var child in Members)
        {
            var wish = Wish(child, axis);
            // Stretching looks at the child's own measure: a Flexible of exactly zero there opts
            // out, any other value does not.
            var fills = wish.Flexible > 0 || (StretchChildren && Layout.Measure(child, axis).Flexible != 0);
            var size = fills ? Room(axis) : Math.Max(wish.Min, Math.Min(wish.Preferred, Room(axis)));
            Place(child, axis, StartOffset(axis, size), size);
        }
    }

    /// <summary>
    /// Gaps lie only between children; Max keeps an empty list from counting minus one gap.
    /// </summary>
    float Length(List<LayoutSize> wishes, Func<LayoutSize, float> size) =>
        wishes.Sum(size) + Spacing * Math.Max(wishes.Count - 1, 0);
}
