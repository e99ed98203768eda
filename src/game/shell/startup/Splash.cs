namespace Game;

/// <summary>The coast and the logo: the first thing that the player sees.</summary>
public sealed class Splash : Component
{
    public const string Backdrop = "Brand/splash";

    public Splash() =>
        this.Fill().Holding(Ui.Picture(Backdrop).Fill(), Ui.Picture("Brand/logo").At(Anchor.Top, y: -130));
}
