/*
 * Turns raw pointer and key events into calls on the handlers of scene objects. Press picks the
 * press, click and drag targets from the topmost object hit, and they stay the candidates until
 * EndPress clears them. Move may turn the press into a drag, which can take the press and the
 * click from other objects; Release or Cancel ends it. Typed text goes to KeyboardFocus instead,
 * and Back clicks an object without touching the press under way.
 */
namespace Engine;

/// <summary>
/// Takes the host's pointer and keyboard events, between frames, and hands them to the scene's handlers.
/// </summary>
public sealed class Input
{
    const float DragThreshold = 3;

    static readonly AppLocal<Input> Instance = new(() => new Input());

    PointerEvent? _pointer;
    SceneObject? _pressTarget;
    SceneObject? _clickTarget;
    SceneObject? _dragTarget;

    Input() =>
        App.Current.FocusChanged += focused =>
        {
            if (!focused)
                Cancel();
        };

    public static Input Current => Instance.Value;

    public ITextHandler? KeyboardFocus
    {
        get;
        set
        {
            // The new focus is in place before the former handler hears of its loss, so a handler
            // that reads this property sees its successor. Setting the same value again tells
            // nobody.
            var former = field;
            if (former == value)
                return;
            field = value;
            App.Current.Host.SetTextInput(value is not null);
            if (former is not null)
                Log.Guard(former.OnFocusLost);
        }
    }

    public void Press(Vector2 position)
    {
        // Ends a press still under way, so that its handlers get their release, and takes the
        // keyboard focus away wherever the new press lands.
        Cancel();
        var hit = HitFinder.TopmostAt(position);
        _pointer = new PointerEvent(position, position, hit, IsDrag: false);
        (_pressTarget, _clickTarget, _dragTarget) = (
            Nearest<IPressHandler>(hit),
            Nearest<IClickHandler>(hit),
            Nearest<IDragHandler>(hit)
        );
        Send<IPressHandler>(_pressTarget, static (handler, pointer) => handler.OnPress(pointer));
    }

    public void Move(Vector2 position)
    {
        if (_pointer is not { } before || before.Position == position)
            return;
        // A drag needs a drag target and a distance of 3 from the press: a move by (2, 2), about
        // 2.8, is none, while (3, 0) is. Once begun it stays a drag, even if the pointer returns.
        var isDrag =
            before.IsDrag
            || (_dragTarget is not null && Vector2.Distance(position, before.PressPosition) >= DragThreshold);
        _pointer = before with { Position = position, IsDrag = isDrag };
        if (isDrag && !before.IsDrag)
            BeginDrag();
        if (isDrag)
            Send<IDragHandler>(_dragTarget, static (handler, pointer) => handler.OnDrag(pointer));
    }

    public void Release(Vector2 position)
    {
        // The last stretch counts as a move, so it can still begin a drag and lose the click
        // before the click is judged.
        Move(position);
        // Two nulls also compare equal here, which is harmless because Deliver ignores a null
        // target.
        if (_pointer is not null)
            EndPress(isClick: _clickTarget == Nearest<IClickHandler>(HitFinder.TopmostAt(position)));
    }

    public void Wheel(Vector2 position, float notches)
    {
        if (Nearest<IWheelHandler>(HitFinder.TopmostAt(position))?.GetLive<IWheelHandler>() is { } handler)
            Log.Guard(handler.OnWheel, notches);
    }

    /// <summary>
    /// The back key clicks the topmost <see cref="BackKey"/> that a click could reach, unless a key around it has an
    /// answer of its own. Where none can be reached, as on a screen that offers no way back or under one that covers
    /// it, the key does nothing.
    /// </summary>
    public void Back()
    {
        if (HitFinder.TopmostWith<BackKey>() is not { } target || !HitFinder.IsReachable(target))
            return;
        // An answer replaces the click, and the nearest one wins, from the target itself up to the
        // root.
        if (Answering(target) is { } answer)
        {
            Log.Guard(answer);
            return;
        }
        var middle = target.WorldBounds.Center;
        Deliver<IClickHandler>(
            Nearest<IClickHandler>(target),
            new PointerEvent(middle, middle, target, IsDrag: false),
            static (handler, pointer) => handler.OnClick(pointer)
        );
    }

    public void Type(string text) => KeyboardFocus?.OnText(text);

    public void Backspace() => KeyboardFocus?.OnBackspace();

    public void Submit() => KeyboardFocus = null;

    static Action? Answering(SceneObject? from) =>
        from is null ? null : from.GetLive<BackKey>()?.Answer ?? Answering(from.Parent);

    static SceneObject? Nearest<T>(SceneObject? from)
        where T : class => from is null || from.Has<T>() ? from : Nearest<T>(from.Parent);

    void BeginDrag()
    {
        // The press target is released early only when another object drags. If one object has
        // both roles, it stays pressed until the drag ends, and a click target that is also the
        // drag target can still be clicked.
        if (_pressTarget != _dragTarget)
            ReleasePressTarget();
        if (_clickTarget != _dragTarget)
            _clickTarget = null;
        Send<IDragHandler>(_dragTarget, static (handler, pointer) => handler.OnBeginDrag(pointer));
    }

    void Cancel()
    {
        KeyboardFocus = null;
        if (_pointer is not { } pointer)
            return;
        // Marked before EndPress, so that OnRelease and OnEndDrag can tell a cancelled press from
        // a finished one.
        _pointer = pointer with { IsCancelled = true };
        EndPress(isClick: false);
    }

    /// <summary>
    /// Handlers hear the release first, then the click, then the end of the drag. The pointer is
    /// cleared last because Send delivers nothing without it.
    /// </summary>
    void EndPress(bool isClick)
    {
        ReleasePressTarget();
        if (isClick)
            Send<IClickHandler>(_clickTarget, static (handler, pointer) => handler.OnClick(pointer));
        if (_pointer is { IsDrag: true })
            Send<IDragHandler>(_dragTarget, static (handler, pointer) => handler.OnEndDrag(pointer));
        (_pointer, _clickTarget, _dragTarget) = (null, null, null);
    }

    void ReleasePressTarget()
    {
        Send<IPressHandler>(_pressTarget, static (handler, pointer) => handler.OnRelease(pointer));
        // Forgotten at once, so that a press released by BeginDrag is not released again by
        // EndPress.
        _pressTarget = null;
    }

    void Send<T>(SceneObject? target, Action<T, PointerEvent> deliver)
    {
        if (_pointer is { } pointer)
            Deliver(target, pointer, deliver);
    }

    static void Deliver<T>(SceneObject? target, PointerEvent pointer, Action<T, PointerEvent> deliver)
    {
        if (target is null)
            return;
        // Also to a handler that was switched off since the press: it must hear the end of what it began.
        foreach (var component in target.Components)
        {
            if (component is T handler && component is { Enabled: true, IsDestroyed: false })
                Log.Guard(static call => call.deliver(call.handler, call.pointer), (deliver, handler, pointer));
        }
    }
}
