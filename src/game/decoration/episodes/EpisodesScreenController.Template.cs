/*
 * Lays out the rooms page: a wallpaper, a scroll view over a column, and a header that comes after
 * the list so that it lies on top. The other half fills the column through _scrollRect.
 */
namespace Game;

public sealed partial class EpisodesScreenController
{
    const float HeaderHeight = 66;
    const float TabBarHeight = 76;

    /// <summary>
    /// Shared by all instances, and the same object that OnStart keeps and bakes.
    /// </summary>
    static readonly WallpaperPicture Wallpaper = new();

    readonly LocalizedStringFactory _title = new();
    readonly ScrollView _scrollRect;

    public EpisodesScreenController() =>
        this.Named("Episodes")
            .Fill()
            .Backed(Wallpaper)
            .Holding(
                new ScrollView(Ui.Column(22).Padded(new Edges(Top: 50, Bottom: TabBarHeight + 24)))
                    .Fill(new Edges(Top: HeaderHeight))
                    .Into(out _scrollRect),
                Header()
            );

    /// <summary>
    /// Six units taller than the list's top inset, so its lower edge overlaps the list.
    /// </summary>
    SceneObject Header() =>
        Ui.Group(
                "Header",
                Kit.Ribbon(Kit.Body().With(_title), Palette.Hard, width: 316).CenteredOn(Anchor.Bottom, y: 2)
            )
            .Height(HeaderHeight + 6)
            .At(Anchor.Top)
            .FillWidth()
            .Backed(Kit.Panel with { Radius = 0, Rim = default })
            .Shadowed(Palette.Shadow, drop: 3, blur: 3);
}
