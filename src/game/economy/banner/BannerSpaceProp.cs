namespace Game;

/// <summary>Has the safe area on its object leave room for the banner, even while that is hidden.</summary>
public sealed class BannerSpaceProp : Component
{
    public void Apply()
    {
        var scale = Screen.Scale > 0 ? Screen.Scale : 1;
        Object.Get<SafeAreaController>()!.MinBottomInset = BannerAdCoordinator.BannersActive
            ? AdManager.GetBannerAreaHeight() / scale
            : 0;
    }

    protected override void OnCreate()
    {
        Apply();
        Reactive.Scope(this).Watch(Apply);
    }
}
