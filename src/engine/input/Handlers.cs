namespace Engine;

// Each kind of event goes to the nearest object, at or above the one hit, that has an enabled handler of that kind.

public interface IPressHandler
{
    void OnPress(PointerEvent pointer);

    /// <summary>
    /// Follows every press: when the pointer lifts, wherever that is, or when another object takes the drag.
    /// </summary>
    void OnRelease(PointerEvent pointer) { }
}

public interface IClickHandler
{
    /// <summary>The pointer went down and up on this handler, and no other object dragged it away.</summary>
    void OnClick(PointerEvent pointer);
}

public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}

public interface IWheelHandler
{
    /// <param name="notches">Positive when the wheel turns away from the user.</param>
    void OnWheel(float notches);
}

/// <summary>Takes the keyboard while it is <see cref="Input.KeyboardFocus"/>.</summary>
public interface ITextHandler
{
    void OnText(string text);

    void OnBackspace();

    /// <summary>By the return key, a press anywhere, or the loss of the app's focus.</summary>
    void OnFocusLost();
}
