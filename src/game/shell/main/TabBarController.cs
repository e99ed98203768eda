namespace Game;

/// <summary>The bar along the bottom of the main screen, which marks at most one of its tabs.</summary>
public sealed class TabBarController : Component, IAppLogger
{
    const float BarHeight = 60;

    readonly TabController[] _tabs;

    public TabBarController(params TabController[] tabs)
    {
        _tabs = tabs;
        var plank = new Box(Palette.Sea.Lip, 20) { FillBottom = Palette.Sea.Deep, Rim = (3, Palette.Sea.Face) };
        this.Named("TabBar")
            .Height(BarHeight)
            .At(Anchor.Bottom)
            .FillWidth()
            .Hittable()
            .With(new SafeAreaController())
            .Holding(
                // Its sides and bottom lie beyond the screen, so that only the top shows a rim.
                Ui.Image(plank).Fill(new Edges(-3, 0, -3, -24)).Shadowed(Palette.Shadow, drop: -2, blur: 3),
                Ui.Row(0, [.. tabs.Select(tab => tab.FlexWidth().FlexHeight())]).Padded(Edges.Symmetric(10, 0)).Fill()
            );
    }

    public void SetActiveTab(int index)
    {
        if (index >= 0 && index < _tabs.Length)
            Mark(_tabs[index]);
    }

    protected override void OnCreate() => Array.ForEach(_tabs, tab => tab.OnClick += OnTabClicked);

    protected override void OnDestroy() => Array.ForEach(_tabs, tab => tab.OnClick -= OnTabClicked);

    void OnTabClicked(TabController tab)
    {
        this.Log("Tab clicked: " + tab.Object.Name);
        Mark(tab);
    }

    void Mark(TabController active) => Array.ForEach(_tabs, tab => tab.IsActive.Value = tab == active);
}
