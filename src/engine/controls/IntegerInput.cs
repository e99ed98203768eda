using System.Globalization;

namespace Engine;

/// <summary>
/// A field for a whole number, shown in a label. A click starts an edit; the first key replaces the text.
/// </summary>
public sealed class IntegerInput(Label label) : Component, IClickHandler, ITextHandler
{
    const int LongestText = 11;
    const string Caret = "|";

    bool _isEditing;
    bool _isUntouched;

    /// <summary>Carries the text as typed, which can be empty, a lone minus or too large for an integer.</summary>
    public event Action<string>? EditEnded;

    public string Text
    {
        get;
        set
        {
            field = value;
            label.Text = _isEditing ? value + Caret : value;
        }
    } = label.Text;

    public void Show(int value) => Text = value.ToString(CultureInfo.InvariantCulture);

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        Input.Current.KeyboardFocus = this;
        _isEditing = _isUntouched = true;
        label.Text = Text + Caret;
    }

    void ITextHandler.OnText(string text)
    {
        foreach (var typed in text)
        {
            var before = _isUntouched ? "" : Text;
            if (before.Length < LongestText && (char.IsAsciiDigit(typed) || (typed == '-' && before.Length == 0)))
                (Text, _isUntouched) = (before + typed, false);
        }
    }

    void ITextHandler.OnBackspace() => (Text, _isUntouched) = (Text.Length > 0 ? Text[..^1] : "", false);

    void ITextHandler.OnFocusLost()
    {
        _isEditing = false;
        label.Text = Text;
        EditEnded?.Invoke(Text);
    }

    protected override void OnCreate() => Object.IsHitTarget = true;

    protected override void OnDisable()
    {
        if (Input.Current.KeyboardFocus == this)
            Input.Current.KeyboardFocus = null;
    }
}
