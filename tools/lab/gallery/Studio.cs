/*
 * Starts apps and games in one language, gathers their pictures and faults, and joins the pictures
 * into a contact sheet when disposed. Snap is the one way in for pictures: it numbers them by the
 * length of _files, and Dispose reads the same paths back from disk, so the files must stay in
 * place until then.
 */
using Driver;
using Framework;
using Game;
using SkiaSharp;

namespace Lab;

/// <summary>
/// Where one page is shot in one language. It leaves a folder of pictures, and beside it a contact sheet.
/// </summary>
sealed class Studio : IDisposable
{
    const int SheetColumns = 5;
    const int SheetGap = 8;

    readonly string _folder;
    readonly List<string> _files = [];

    public Studio(string folder, string locale)
    {
        (_folder, Locale) = (folder, locale);
        // Clears out an earlier run, whose pictures would otherwise linger under numbers or names
        // no longer used.
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }

    public string Locale { get; }
    public List<string> Faults { get; } = [];

    /// <summary>An empty app in the studio's language.</summary>
    public TestApp NewApp()
    {
        var app = new TestApp();
        Localization.Locale = Locale;
        return app;
    }

    /// <summary>A returning player's game in the studio's language, not yet started.</summary>
    public TestGame Prepare(int level = 1, int? coins = null, int stars = 0, string dataFolder = "data")
    {
        var game = TestGame.Prepare(level, coins, stars, dataFolder);
        // Set before the game starts, for the host's system locale as well as the static
        // Localization.
        Localization.Locale = game.Host.SystemLocale = Locale;
        return game;
    }

    /// <summary>As <see cref="TestGame.Launch"/>, in the studio's language.</summary>
    public TestGame Launch(
        int level = 1,
        int? coins = null,
        int stars = 0,
        Action<TestGame>? arrange = null,
        string dataFolder = "data"
    )
    {
        var game = Prepare(level, coins, stars, dataFolder);
        // Runs before Start, so it can change what the game finds when starting.
        arrange?.Invoke(game);
        game.Start();
        return game;
    }

    public void Snap(TestApp app, string name, float scale = 1.5f)
    {
        // The count is read before the path is added, so the first picture is 01. Two digits keep
        // name order equal to shooting order up to 99.
        _files.Add(Path.Combine(_folder, $"{_files.Count + 1:00}-{name}.png"));
        app.SavePicture(_files[^1], scale);
        // Text that overflows is recorded as a fault and does not stop the page.
        Faults.AddRange(
            app.OverflowingLabels.Select(label => $"in {name}, \"{label.Text}\" does not fit {label.Object.Path}")
        );
    }

    public void SnapAfter(TestApp app, double seconds, string name)
    {
        app.Wait(seconds);
        Snap(app, name);
    }

    /// <summary>Shows a dialog over whatever is there, takes its picture, and closes it again.</summary>
    public void SnapDialog<T, TResult>(TestGame game, string name, Action<T>? setUp = null, double seconds = 1)
        where T : PresentableController<TResult>
        where TResult : struct
    {
        // Not awaited, because the dialog stays open until Resolve below ends it. The result is
        // the struct's default, false for a bool.
        Dependencies.Presenter.Show<T, TResult>(setUp).Forget();
        SnapAfter(game, seconds, name);
        game.Find<T>().Resolve(default);
        game.Step();
    }

    public void Dispose()
    {
        // Without pictures the sheet would have a negative width, 0 columns less the gap.
        if (_files.Count == 0)
            return;
        var cell = Screen.Size + new Vector2(SheetGap);
        // Rows round up: 12 files give 5 columns and (12 + 4) / 5 = 3 rows. A cell includes one
        // gap, and the last gap is taken off the sheet's edges.
        var (columns, rows) = (Math.Min(_files.Count, SheetColumns), (_files.Count + SheetColumns - 1) / SheetColumns);
        using var sheet = new SKBitmap((int)cell.X * columns - SheetGap, (int)cell.Y * rows - SheetGap);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(SKColors.White);
        foreach (var (index, file) in _files.Index())
        {
            using var picture = SKImage.FromEncodedData(file);
            // Index 7 with 5 columns lands in column 2 of row 1, both counted from 0.
            var place = SKRect.Create(index % columns * cell.X, index / columns * cell.Y, Screen.Width, Screen.Height);
            canvas.DrawImage(picture, place, new SKSamplingOptions(SKCubicResampler.CatmullRom));
        }
        using var output = File.Create(_folder + ".png");
        sheet.Encode(output, SKEncodedImageFormat.Png, quality: 100);
    }
}
