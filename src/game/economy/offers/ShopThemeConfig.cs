namespace Game;

/// <summary>How a weekly offer looks and what it is called.</summary>
/// <param name="ThemeSprite">On its card and in its dialog.</param>
public sealed record ShopThemeConfig(Picture ThemeSprite, Picture HomeButtonSprite, LocalizedString Title);
