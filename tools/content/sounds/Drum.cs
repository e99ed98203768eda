namespace Content;

/// <summary>The General MIDI percussion keys in use.</summary>
public enum Drum
{
    Kick = 36,
    SideStick = 37,
    MutedConga = 62,
    HighConga = 63,
    LowConga = 64,
    Shaker = 82,
}
