namespace Game;

/// <summary>The title of a dialog about one level: its number on a ribbon, and a badge when it is a hard one.</summary>
public sealed class LevelDialogTitleProp
{
    readonly SceneObject _hardBadge = Badge(Palette.Hard, "skull", "difficulty_hard");
    readonly SceneObject _superHardBadge = Badge(Palette.SuperHard, "flame", "difficulty_super_hard");

    public LevelDialogTitleProp() => Badges = Ui.Row(0, _hardBadge, _superHardBadge).Hidden();

    /// <summary>For the dialog's ribbon.</summary>
    public Label Label { get; } = Kit.Body();

    /// <summary>For the top of the dialog's content.</summary>
    public SceneObject Badges { get; }

    public static LocalizedString LevelText(int level) => new LocalizedString("level_number").With("level", level);

    public void SetUpLevel(int level, Difficulty difficulty)
    {
        Label.SetLocalizedText(LevelText(level));
        Kit.RecolorRibbon(Label, Palette.Of(difficulty));
        Badges.Active = difficulty != Difficulty.Normal;
        _hardBadge.Active = difficulty == Difficulty.Hard;
        _superHardBadge.Active = difficulty == Difficulty.SuperHard;
    }

    static SceneObject Badge(Tone tone, string icon, string key) =>
        Ui.Row(5, Kit.Icon(icon, 22), Kit.Outlined(14, key, tone))
            .Padded(new Edges(10, 3, 14, 5))
            .Backed(tone.Raised(Box.Round, lip: 2));
}
