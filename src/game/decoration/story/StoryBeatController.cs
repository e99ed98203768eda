namespace Game;

/// <summary>A scene of the story, played in front of the room. A tap anywhere moves it on.</summary>
[ResourceName("StoryBeat")]
public sealed partial class StoryBeatController : PresentableController<bool>
{
    const string StoryDialogBuildUp = nameof(StoryDialogBuildUp);
    const string StoryDialogExit = nameof(StoryDialogExit);

    /// <summary>
    /// Reads the speakers' pictures and bakes them, and the shade, off the main thread: baked in the frame that first
    /// shows them, they would hold it up for several frames' time.
    /// </summary>
    public static Task Preload(IEnumerable<DecoLightStoryBeat> beats) =>
        Task.WhenAll(beats.Select(beat => BakeSpeaker(beat.ImageAssetId)).Append(Warmup.BakeAsync(Shade, ShadeSize)));

    static async Task BakeSpeaker(string name)
    {
        if (await Resources.LoadPictureAsync(name) is { } speaker)
            await Warmup.BakeAsync(speaker, CharacterSize);
    }

    public void Setup(IEnumerable<DecoLightStoryBeat> beats, string beatId)
    {
        _characterImage.Object.Active = false;
        foreach (var beat in beats)
        {
            var line = new LocalizedString(beat.TextKey);
            if (Resources.LoadPicture(beat.ImageAssetId) is { } speaker)
                _speechBubble.AddDialog(line, _characterImage, speaker);
            else
                _speechBubble.AddDialog(line);
        }
        _speechBubble.SetTrackingBeatId(beatId);
    }

    protected override void OnStart()
    {
        _speechBubble.OnFinished = () => Close().Forget();
        _animator.Play(StoryDialogBuildUp);
    }

    async Task Close()
    {
        await _animator.PlayAsync(StoryDialogExit);
        Resolve(true);
    }
}
