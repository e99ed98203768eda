namespace Game;

/// <summary>Has an element drawn and hit above an overlay's darkener, until it is lowered again.</summary>
sealed class Elevation
{
    readonly int? _formerOrder;
    SceneObject? _element;

    public Elevation(SceneObject element, int order)
    {
        (_element, _formerOrder) = (element, element.SortOrder);
        element.SortOrder = order;
    }

    /// <summary>Only the first call counts: by the second, another overlay may have lifted the element.</summary>
    public void Lower()
    {
        _element?.SortOrder = _formerOrder;
        _element = null;
    }
}
