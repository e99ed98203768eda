namespace Game.Solitaire;

/// <summary>The sounds of a level that belong to no card.</summary>
public sealed class CoreGameSoundController : Component
{
    readonly AudioClip?[] _pickLetterAudioClips = [Sounds.Tap, Sounds.Tab, Sounds.Attract];
    readonly Dictionary<int, AudioClip?> _gridIndexToClip = [];
    int _scaleIndex;
    int _direction = 1;
    int _lastGridIndex = -1;

    public AudioManager Audio => Dependencies.AudioManager;

    public void PlayLevelCleared() => Audio.Play(Sounds.LevelCleared);

    public void PlayTimerStart() => Audio.Play(Sounds.Heartbeat);

    public void PlayWordWrong() => Audio.Play(Sounds.FlipDeck);

    public void PlayWordRight() => Audio.Play(Sounds.Streak);

    public void PlayWordFound() => Audio.Play(Sounds.CategoryComplete);

    public void ResetSwipe()
    {
        _gridIndexToClip.Clear();
        (_lastGridIndex, _scaleIndex, _direction) = (-1, App.Current.Random.Next(_pickLetterAudioClips.Length), 1);
    }

    /// <summary>New cells of a swipe walk up and down the scale; a cell that is met again keeps its note.</summary>
    public void PlaySwipe(int gridIndex)
    {
        if (gridIndex == _lastGridIndex)
            return;
        _lastGridIndex = gridIndex;
        if (_gridIndexToClip.TryAdd(gridIndex, _pickLetterAudioClips[_scaleIndex]))
            StepScale();
        Audio.Play(_gridIndexToClip[gridIndex]);
    }

    void StepScale()
    {
        if (_scaleIndex + _direction is var next && next >= 0 && next < _pickLetterAudioClips.Length)
            _scaleIndex = next;
        else
            _direction = -_direction;
    }
}
