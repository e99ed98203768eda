/*
 * Turns a DebugMenu into widgets: Build lays out a header, a bar of tab buttons and one scroll
 * view, and puts a hidden page into it for each tab. _pages, _tabButtons and _refreshers run in
 * parallel, so a tab's index in the menu finds its entry in all three. SelectTab shows one page
 * and then runs its refreshers. Build appends to the lists without clearing them, so call it once
 * per view.
 */
namespace Game;

/// <summary>Shows a debug menu as a bar of tabs over a scrolling page. Every action refreshes the page.</summary>
public sealed partial class DebugMenuView : Component
{
    readonly List<SceneObject> _pages = [];
    readonly List<Button> _tabButtons = [];
    readonly List<List<Action>> _refreshers = [];
    DebugUiStyle _style = new();
    ScrollView? _bodyScroll;
    /// <summary>
    /// Stays -1 until a page is selected; ElementAtOrDefault then gives null, so RefreshActive does
    /// nothing.
    /// </summary>
    int _active = -1;

    public void Build(SceneObject host, DebugMenu menu, DebugUiStyle style, Action onClose)
    {
        _style = style;
        var safeArea = DebugUi.Stretch(DebugUi.Rect("SafeArea", host)).With(new SafeAreaController());
        var root = DebugUi.VerticalList(DebugUi.Stretch(DebugUi.Rect("DebugMenuRoot", safeArea)), spacing: 6, pad: 6);
        BuildHeader(root, onClose);
        BuildTabBar(root, menu);
        _bodyScroll = DebugUi.Scroll(root, Axis.Vertical).FlexWidth().FlexHeight();
        foreach (var tab in menu.Tabs)
            BuildPage(_bodyScroll.Content, tab);
        // Comes after the pages are built, as SelectTab checks its index against _pages; a menu
        // without tabs leaves _active at -1.
        SelectTab(0);
    }

    public void SelectTab(int index)
    {
        if (index < 0 || index >= _pages.Count)
            return;
        _active = index;
        foreach (var (position, page) in _pages.Index())
        {
            page.Active = position == index;
            Highlight(_tabButtons[position], page.Active);
        }
        RefreshActive();
        _bodyScroll?.NormalizedPosition = 1;
    }

    public void RefreshActive() => _refreshers.ElementAtOrDefault(_active)?.ForEach(refresh => refresh());

    void BuildHeader(SceneObject root, Action onClose)
    {
        var header = DebugUi.Row(root, height: 40).Named("Header");
        DebugUi.Text(header, _style, "Debug Menu", 15, Anchor.Left, isBold: true).FlexWidth();
        DebugUi.Button(header, _style, "X", onClose, height: 34).Width(40);
    }

    void BuildTabBar(SceneObject root, DebugMenu menu)
    {
        var grid = new GridLayout(cell: new(92, 38), spacing: new(4)) { Alignment = Anchor.Top };
        var bar = DebugUi.Rect("TabBar", root).With(grid);
        foreach (var (index, tab) in menu.Tabs.Index())
            _tabButtons.Add(DebugUi.Button(bar, _style, tab.Title, () => SelectTab(index), height: 38));
    }

    void BuildPage(SceneObject content, DebugTab tab)
    {
        var page = DebugUi.VerticalList(DebugUi.Rect($"Page_{tab.Title}", content).Hidden(), spacing: 6, pad: 4);
        _pages.Add(page);
        // The items are built here, in their order; OfType drops a null from BuildItem, so such an
        // item has nothing to refresh.
        _refreshers.Add([.. tab.Items.Select(item => BuildItem(page, item)).OfType<Action>()]);
    }

    void Highlight(Button button, bool isCurrent) =>
        button.Object.Get<Image>()!.Color = isCurrent ? _style.Accent : _style.Button;
}
