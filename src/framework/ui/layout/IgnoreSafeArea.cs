namespace Framework;

/// <summary>Keeps its object, such as a background, out of the layout group around it.</summary>
public sealed class IgnoreSafeArea : Component, ILayoutIgnorer
{
    public bool IgnoresLayout => true;
}
