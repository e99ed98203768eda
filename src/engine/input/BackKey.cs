namespace Engine;

/// <summary>
/// Makes the back key, Escape on a desktop and the back button on a phone, click its object. Of all the objects that
/// carry one, only the topmost takes the key, and only where a click on its middle would reach it.
/// </summary>
public sealed class BackKey : Component;
