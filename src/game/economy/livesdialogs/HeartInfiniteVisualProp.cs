namespace Game;

/// <summary>Switches between the pictures for infinite lives and those for ordinary ones.</summary>
public sealed class HeartInfiniteVisualProp(List<SceneObject> infinitePictures, List<SceneObject> finitePictures)
{
    public void SetUp()
    {
        var isInfinite = Dependencies.HeartsManager.HeartsSignal.Peek.IsInfinite();
        infinitePictures.ForEach(picture => picture.Active = isInfinite);
        finitePictures.ForEach(picture => picture.Active = !isInfinite);
    }
}
