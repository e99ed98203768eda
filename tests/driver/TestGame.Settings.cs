using Game;

namespace Driver;

public sealed partial class TestGame
{
    public void OpenSettings()
    {
        Tap("SettingsButton");
        WaitFor<DialogSettings>();
    }

    /// <summary>From the home page, with as many taps on the version as it takes.</summary>
    public void OpenDebugMenu()
    {
        OpenSettings();
        do Tap("Version");
        while (!IsShown<DebugDialog>());
    }

    public void OpenDebugTab(string title) => Tap($"DebugDialog/TabBar/{title}");

    /// <summary>Scrolls to a button of the open debug tab and taps it.</summary>
    public void TapDebugItem(string label) => Tap(ScrollTo($"DebugDialog/Content/{label}"));

    /// <summary>The row of the open debug tab that begins with this label.</summary>
    public SceneObject DebugRow(string label) =>
        FindAll("DebugDialog/Content/Row").Single(row => Texts(row)[0] == label);

    public void TypeDebugNumber(string label, string text)
    {
        Tap(DebugRow(label).Find("Input")!);
        Type(text);
    }
}
