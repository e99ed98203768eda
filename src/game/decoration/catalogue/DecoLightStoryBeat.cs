namespace Game;

/// <summary>One line of the story, and the picture of who says it.</summary>
public readonly struct DecoLightStoryBeat(string? textKey, string? imageAssetId)
{
    public string TextKey => textKey ?? "";

    /// <summary>Empty when no character is shown.</summary>
    public string ImageAssetId => imageAssetId ?? "";
}
