namespace Game;

/// <summary>One line of an unlock overlay, and the picture of whoever says it.</summary>
public sealed record DialogPart(LocalizedString Dialog, Picture? Image = null)
{
    public DialogPart(string key, string character)
        : this(new LocalizedString(key), Resources.Picture($"Characters/{character}")) { }
}
