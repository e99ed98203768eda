namespace Game.Solitaire;

/// <summary>Hands out colour sets in random order, each once before any comes again.</summary>
public sealed class CoreColorSettingsProp(IReadOnlyList<ColorCollection> colorCollection)
{
    List<ColorCollection>? _available;
    int _cycleIndex;

    public ColorCollection? Current { get; private set; }

    public List<ColorCollection> Available => _available ??= [.. colorCollection];

    public ColorCollection NewRandom()
    {
        _cycleIndex %= Available.Count;
        if (_cycleIndex == 0)
            Available.Shuffle();
        return Current = Available[_cycleIndex++];
    }

    /// <summary>Takes a set out of the round. When all are used up, all are available again.</summary>
    public void Use(ColorCollection collection)
    {
        Available.Remove(collection);
        _cycleIndex = 0;
        if (Available.Count == 0)
            _available = null;
    }
}
