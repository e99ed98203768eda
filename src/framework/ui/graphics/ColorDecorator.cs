namespace Operational;

/// <summary>Gives graphics and filters their design colours when its object comes to life.</summary>
public sealed class ColorDecorator(params ColorDecorator.ColorEntry[] entries) : Component
{
    public static readonly IReadOnlyList<Type> AllowedTypes =
    [
        typeof(Label),
        typeof(Image),
        typeof(UILineRendererController),
        typeof(OutlineFilter),
        typeof(ShadowFilter),
        typeof(GradientFilter),
    ];

    public static readonly string ValidateInputMessage =
        "Component must be one of: " + string.Join(", ", AllowedTypes.Select(type => type.Name));

    public void RenderColors() => Array.ForEach(entries, ApplyColor);

    protected override void OnCreate() => RenderColors();

    static void ApplyColor(ColorEntry entry)
    {
        if (entry is not { Component.IsDestroyed: false, Color: { } color })
            return;
        switch (entry.Component)
        {
            case Graphic graphic and (Label or Image or UILineRendererController):
                graphic.Color = color;
                break;
            case ShadowFilter shadow:
                shadow.Color = color;
                break;
            case OutlineFilter outline:
                outline.Color = color;
                break;
            case GradientFilter gradient:
                // White keys are where the gradient leaves the graphic as it is.
                gradient.Keys = [.. gradient.Keys.Select(key => IsWhite(key.Color) ? key : key with { Color = color })];
                break;
        }
    }

    // A key that was mixed or faded to white is white all the same.
    static bool IsWhite(Color color) =>
        new Vector4(color.R - 1, color.G - 1, color.B - 1, color.A - 1).LengthSquared() < 1e-10f;

    /// <summary>A component and its colour. The entry's alpha takes the place of the design colour's.</summary>
    public sealed record ColorEntry(Component? Component, DesignColor? DesignColor, float Alpha = 1)
    {
        public Color? Color => DesignColor?.Color.WithAlpha(Alpha);

        public static bool ValidateComponent(Component? component) =>
            component is null || AllowedTypes.Any(type => type.IsInstanceOfType(component));
    }
}
