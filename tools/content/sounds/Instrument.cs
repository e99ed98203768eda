namespace Content;

/// <summary>The General MIDI programs in use, counted from zero.</summary>
public enum Instrument
{
    Celesta = 8,
    Glockenspiel = 9,
    Vibraphone = 11,
    Marimba = 12,
    Accordion = 21,
    NylonGuitar = 24,
    SteelGuitar = 25,
    UprightBass = 32,
    Harp = 46,
    Flute = 73,
    SteelDrum = 114,

    /// <summary>No program but the drum channel, whose keys are the values of <see cref="Drum"/>.</summary>
    Percussion = -1,
}
