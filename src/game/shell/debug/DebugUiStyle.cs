namespace Game;

/// <summary>The debug menu's look, which is sober on purpose: nobody should take it for a part of the game.</summary>
public sealed record DebugUiStyle
{
    public Font Font { get; init; } = Font.SemiBold;
    public Font BoldFont { get; init; } = Font.ExtraBold;

    /// <summary>White, to be tinted.</summary>
    public Picture ButtonSprite { get; init; } = new Box(Color.White, 8);

    public Color Background { get; init; } = new(0.11f, 0.12f, 0.15f, 0.7f);
    public Color Text { get; init; } = Color.White;
    public Color HeaderText { get; init; } = new(0.66f, 0.72f, 0.85f);
    public Color Button { get; init; } = new(0.2f, 0.22f, 0.28f);
    public Color Accent { get; init; } = new(0.23f, 0.48f, 0.86f);
    public Color Field { get; init; } = new(0, 0, 0, 0.35f);
    public Color TabBar { get; init; } = new(0, 0, 0, 0.25f);
    public Color DisabledText { get; init; } = new(0.45f, 0.47f, 0.52f);
}
