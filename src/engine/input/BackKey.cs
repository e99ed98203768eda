namespace Engine;

/// <summary>
/// Makes the back key, Escape on a desktop and the back button on a phone, click its object. Of all the objects that
/// carry one, only the topmost takes the key, and only where a click on its middle would reach it.
/// </summary>
/// <remarks>
/// A key given an <see cref="Answer"/> runs that in place of a click, and speaks for every key inside its object: a
/// screen can so decide for itself what back means, above the buttons that would otherwise take the key.
/// </remarks>
public sealed class BackKey : Component
{
    public Action? Answer { get; set; }
}
