namespace Game;

/// <summary>How a dialog enters and leaves.</summary>
public enum DialogAnimation
{
    /// <summary>A short punch of the panel; the darkener is switched at once.</summary>
    Default,

    /// <summary>The panel slides in from the left; the darkener fades.</summary>
    Slide,
}
