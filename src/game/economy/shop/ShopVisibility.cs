namespace Game;

/// <summary>What counts as having been seen in the shop's list.</summary>
public static class ShopVisibility
{
    public static bool IsAtLeastHalfVisible(SceneObject card, SceneObject viewport)
    {
        var bounds = card.WorldBounds;
        return Area(bounds) > 0 && Area(bounds.Intersect(viewport.WorldBounds)) / Area(bounds) >= 0.5f;
    }

    public static bool IsAtBottom(ScrollView list) => list.NormalizedPosition <= 0.01f;

    static float Area(Rect rect) => Math.Max(rect.Width, 0) * Math.Max(rect.Height, 0);
}
