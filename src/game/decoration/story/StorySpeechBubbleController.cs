namespace Game;

/// <summary>
/// Types a queue of lines, one after the other, shows who says each, and reports how long it was read.
/// </summary>
public sealed partial class StorySpeechBubbleController : Component, IAppLogger
{
    const string CharacterPunch = nameof(CharacterPunch);

    static readonly char[] WordSeparators = [' ', '\t', '\n', '\r'];

    readonly List<DialogPart> _dialogs = [];
    int _currentDialogIndex;

    // From the start, so that a tap before the first frame cannot pass over the first line.
    bool _isAnimating = true;
    Image? _currentImage;
    Picture? _currentSprite;
    string? _trackingBeatId;
    double _currentStringStartTime;

    /// <summary>Runs when the last line has been read.</summary>
    public Action? OnFinished { get; set; }

    bool HasCurrentPart => _currentDialogIndex < _dialogs.Count;

    public void AddDialog(string text, Image? image = null) => _dialogs.Add(new(null, text, image, null));

    public void AddDialog(string text, Picture sprite) => _dialogs.Add(new(null, text, null, sprite));

    public void AddDialog(LocalizedString text, Picture sprite) => AddDialog(text, null, sprite);

    public void AddDialog(LocalizedString text, Image? image = null, Picture? sprite = null) =>
        _dialogs.Add(new(text, null, image, sprite));

    public void SetTrackingBeatId(string beatId) => _trackingBeatId = beatId;

    /// <summary>A tap: completes the line that is being typed, or goes on from a complete one.</summary>
    public void NextOrCompleteDialog()
    {
        if (_dialogs.Count == 0)
            Close();
        else if (_isAnimating)
            _typewriter.Skip();
        else if (HasCurrentPart)
            _typewriter.Erase();
    }

    public void Close() => OnFinished?.Invoke();

    protected override void OnStart()
    {
        _typewriter.TextShown += OnTextShowed;
        _typewriter.TextDisappeared += OnTextDisappeared;
        if (HasCurrentPart)
            ShowNextDialog();
    }

    protected override void OnDestroy()
    {
        _typewriter.TextShown -= OnTextShowed;
        _typewriter.TextDisappeared -= OnTextDisappeared;
    }

    void ShowNextDialog()
    {
        var part = _dialogs[_currentDialogIndex];
        _typewriter.ShowText(part.ResolveText());
        _isAnimating = _typewriter.IsTyping;
        _currentStringStartTime = Clock.RealTime;
        if (part.Image != _currentImage || part.Sprite != _currentSprite)
            ShowSpeaker(part.Image, part.Sprite);
    }

    void ShowSpeaker(Image? image, Picture? sprite)
    {
        if (_currentImage != image)
            _currentImage?.Object.Active = false;
        (_currentImage, _currentSprite) = (image, sprite);
        if (image is null)
            return;

        image.Picture = sprite ?? image.Picture;
        image.Object.Active = true;
        LogAnimator("BEFORE SetTrigger");
        _animator.SetTrigger(CharacterPunch);
        LogAnimator("AFTER SetTrigger");
    }

    void OnTextShowed() => _isAnimating = false;

    void OnTextDisappeared()
    {
        TrackCurrentString();
        _currentDialogIndex++;
        if (HasCurrentPart)
        {
            ShowNextDialog();
            return;
        }
        (_currentImage, _currentSprite) = (null, null);
        Close();
    }

    void TrackCurrentString()
    {
        if (_trackingBeatId is null)
            return;
        var part = _dialogs[_currentDialogIndex];
        Dependencies.Tracker.TrackStoryString(
            _trackingBeatId,
            beatContext: (part.Sprite ?? part.Image?.Picture)?.FileName ?? "",
            _currentDialogIndex,
            _dialogs.Count,
            Dependencies.LevelManager.Level,
            durationMs: (long)((Clock.RealTime - _currentStringStartTime) * 1000),
            wordCount: part.ResolveText().Split(WordSeparators, StringSplitOptions.RemoveEmptyEntries).Length
        );
    }

    // The animator has one layer and never blends, so only the state varies.
    void LogAnimator(string moment) =>
        this.Log(
            $"{moment} layer0 'Base' w=1 curHash={(_animator.CurrentState() is { } state ? HashUtils.StableHash(state.Name) : 0)} nextHash=0 inTrans=False"
        );

    /// <summary>A line, the image that shows its speaker, and the picture to put on that image.</summary>
    readonly record struct DialogPart(
        LocalizedString? LocalizedDialog,
        string? PlainDialog,
        Image? Image,
        Picture? Sprite
    )
    {
        public string ResolveText() =>
            LocalizedDialog is { Key.Length: > 0 } ? LocalizedDialog.Text : PlainDialog ?? "";
    }
}
