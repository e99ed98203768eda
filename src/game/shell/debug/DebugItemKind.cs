namespace Game;

/// <summary>Which widget shows an item of the debug menu.</summary>
public enum DebugItemKind
{
    Header = 0,
    Button = 1,
    Label = 2,
    Info = 3,
    IntField = 4,
    Choice = 5,
}
