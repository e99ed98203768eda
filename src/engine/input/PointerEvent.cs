namespace Engine;

/// <summary>The state of the mouse or finger, in canvas units.</summary>
/// <param name="Pressed">The object that was hit when the pointer went down.</param>
/// <param name="IsDrag">The pointer has moved far enough since then for a drag to begin.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition, SceneObject? Pressed, bool IsDrag)
{
    /// <summary>The player did not let go: the app lost the pointer, with its focus.</summary>
    public bool IsCancelled { get; init; }
}
