namespace Engine;

/// <summary>Reveals the text of the label on its object letter by letter.</summary>
public sealed class Typewriter(float charactersPerSecond = 45) : Component
{
    Tween? _typing;

    /// <summary>The whole text is there, by typing or by skipping.</summary>
    public event Action? TextShown;

    public event Action? TextDisappeared;

    public bool IsTyping => _typing is { IsAlive: true };

    Label Label => Object.Get<Label>() ?? throw new InvalidOperationException($"{this} has no label.");

    /// <summary>Replaces the text and types it from the start. An empty text only clears the label.</summary>
    public void ShowText(string text)
    {
        var label = Label;
        _typing?.Kill();
        (label.Text, label.VisibleCharacters) = (text, 0);
        if (text.Length == 0)
            return;
        _typing = Tween
            .Between(
                0,
                label.CharacterCount,
                count => label.VisibleCharacters = (int)count,
                label.CharacterCount / charactersPerSecond
            )
            .Eased(Ease.Linear)
            .Link(this)
            .OnComplete(() =>
            {
                label.VisibleCharacters = int.MaxValue;
                TextShown?.Invoke();
            });
    }

    public void Skip() => _typing?.Kill(complete: true);

    /// <summary>Clears the label, and says so.</summary>
    public void Erase()
    {
        ShowText("");
        TextDisappeared?.Invoke();
    }
}
