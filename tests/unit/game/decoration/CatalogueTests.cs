/*
 * Loads decoration catalogues, both broken or shuffled ones written in shorthand and the shipped
 * one, and checks what the loader makes of them. The synthetic tests replace decolight.json
 * through AppWith, while the shipped catalogue is read by a plain TestApp. For the shipped one,
 * the tests paint each task's picture to see whether its sparkles lie on it, and look up the named
 * texts and pictures.
 */
using Game;
using SkiaSharp;
using Svg.Skia;
using static Tablorn.UnitTests.Decoration;

namespace Tablorn.UnitTests;

public sealed class CatalogueTests
{
    /// <summary>
    /// Room puts a step 0 in front of the steps it is given, and the loader drops that one. So
    /// Room(0) has a single step and is refused, and the empty list in the third case is step 2,
    /// not step 1. The two task cases stand just outside the range, with 0 and 32 tasks.
    /// </summary>
    public static TheoryData<string, string> BrokenCatalogues =>
        new()
        {
            { Catalogue([Room(0, [1]), Room(2, [1])]), "room 2 of Ostrevel 0 should have the id 1" },
            { Catalogue([Room(0, [1])], [Room(0)]), "room 0 of Ostrevel 1 needs at least two steps" },
            { Catalogue([Room(0, [1], [])]), "step 2 in room 0 of Ostrevel 0 needs from 1 to 31 tasks" },
            { Catalogue([Room(0, new int[32])]), "step 1 in room 0 of Ostrevel 0 needs from 1 to 31 tasks" },
            { $"{{ '1': {{ 'rooms': [{Room(0, [1])}] }} }}", "Ostrevel 1 should have the id 0" },
            { "{ '0': {} }", "Ostrevel 0 has no rooms" },
            { "", "Failed to load decolight from Resources" },
            { "{}", "In decolight, there is no Ostrevel." },
        };

    [Theory]
    [MemberData(nameof(BrokenCatalogues))]
    public void A_broken_catalogue_fails_to_load_and_says_where(string catalogue, string message)
    {
        using var app = AppWith(catalogue);

        Assert.Contains(message, Assert.ThrowsAny<Exception>(app.StartRooms).Message);
    }

    [Fact]
    public void Records_are_ordered_by_id_and_each_rooms_lowest_step_is_dropped()
    {
        // The ids run from 10 down to 1 and 0 comes last in the text, so the loader has to sort.
        // Having both 1 and 10 tells numeric order from text order, which would put 10 before 2.
        var others = Enumerable.Range(1, 10).Reverse().Select(id => $"'{id}': {{ 'rooms': [{Room(0, [1])}] }}");
        using var app = AppWith(
            $$"""
            { {{string.Join(", ", others)}}, '0': { 'rooms': [
              { 'roomId': 1, 'steps': [
                { 'stepId': 5, 'tasks': [{ 'taskId': 1, 'spawnPoints': [{ 'x': 0.5, 'y': 0.25, 'radius': 0.1 }] }] },
                { 'stepId': 3, 'tasks': [{ 'taskId': 0 }] },
                { 'stepId': 4, 'preStoryBeats': [{ 'textKey': 'hello' }], 'tasks': [{ 'taskId': 7 }, { 'taskId': 2 }] }
              ] },
              {{Room(0, [1])}}
            ] } }
            """
        );

        var ostrevels = app.Await(DecoLightDataProvider.GetOstrevels());

        // Room 1 is written before room 0, so index 1 finds it only after sorting.
        var room = ostrevels[0].Rooms[1];
        Assert.Equal(Enumerable.Range(0, 11), ostrevels.Select(ostrevel => ostrevel.Id));
        // Step 3 is the lowest and goes, with its task 0. What remains is step 4 with tasks 2 and
        // 7, then step 5 with task 1. The flat index counts on across steps, and index 3, one past
        // the end, gives null.
        Assert.Equal(
            ["0_1_4_2", "0_1_4_7", "0_1_5_1", null],
            Enumerable.Range(0, 4).Select(index => room.GetTaskByFlatIndex(index)?.UniqueId)
        );
        // The beat names no picture, which reads as an empty string and not as null.
        Assert.Equal([("hello", "")], room.Steps[0].PreStoryBeats.Select(beat => (beat.TextKey, beat.ImageAssetId)));
        Assert.Equal([new(0.5f, 0.25f, 0.1f)], room.Tasks.SelectMany(task => task.SpawnPoints));
        // A second request hands out the list already loaded, so callers share one instance.
        Assert.Same(ostrevels, app.Await(DecoLightDataProvider.GetOstrevels()));
    }

    [Fact]
    public void Every_sparkle_of_the_shipped_catalogue_rises_from_the_piece_it_reveals()
    {
        using var app = new TestApp();
        var tasks = app.StartRooms().Ostrevels.SelectMany(ostrevel => ostrevel.Rooms).SelectMany(room => room.Tasks);

        // Gathers the points that miss instead of stopping at the first, so that a failure lists
        // them all.
        List<string> astray = [];
        foreach (var task in tasks)
        {
            using var piece = Paint(task.AssetId);
            astray.AddRange(
                from point in task.SpawnPoints
                where OpacityNear(piece, point) < QuarterOpaque
                select $"{task.LocaKey} at ({point.X}, {point.Y})"
            );
        }

        Assert.Empty(astray);
    }

    /// <summary>
    /// On the alpha scale from 0 to 255.
    /// </summary>
    const int QuarterOpaque = 64;

    /// <summary>
    /// The caller owns the bitmap and must dispose of it; the drawing and the canvas end here.
    /// </summary>
    static SKBitmap Paint(string picture)
    {
        using var drawing = SKSvg.CreateFromFile(Path.Combine(Resources.Folder, picture + ".svg"));
        var bounds = drawing.Picture!.CullRect;
        var bitmap = new SKBitmap((int)bounds.Width, (int)bounds.Height);
        using var canvas = new SKCanvas(bitmap);
        // Unpainted pixels must have alpha 0, or a point beside the piece could pass as lying on
        // it.
        canvas.Clear();
        canvas.DrawPicture(drawing.Picture);
        return bitmap;
    }

    /// <summary>The most opaque pixel within a few of the point, so that a hairline of light counts.</summary>
    static int OpacityNear(SKBitmap piece, DecoLightSpawnPoint point)
    {
        // Points are given as fractions of the picture's size: x 0.5 in a picture 200 wide is
        // pixel 100.
        var (x, y) = ((int)(point.X * piece.Width), (int)(point.Y * piece.Height));
        var most = 0;
        // Looks at a square of 7 by 7 pixels. Clamping repeats the border pixels where the square
        // reaches over the edge, as with x = 1, which lands one pixel outside.
        for (var dy = -3; dy <= 3; dy++)
        for (var dx = -3; dx <= 3; dx++)
            most = Math.Max(
                most,
                piece.GetPixel(Math.Clamp(x + dx, 0, piece.Width - 1), Math.Clamp(y + dy, 0, piece.Height - 1)).Alpha
            );
        return most;
    }

    [Fact]
    public void Every_text_and_picture_that_the_shipped_catalogue_names_exists()
    {
        using var app = new TestApp();
        var rooms = app.StartRooms().Ostrevels.SelectMany(ostrevel => ostrevel.Rooms).ToList();
        var tasks = rooms.SelectMany(room => room.Tasks).ToList();
        var beats = rooms
            .SelectMany(room => room.Steps)
            .SelectMany(step => step.PreStoryBeats.Concat(step.PostStoryBeats))
            .ToList();
        string[] keys = [.. tasks.Select(task => task.LocaKey), .. beats.Select(beat => beat.TextKey)];
        // A story beat may go without a picture, and its empty name is left out. The names of
        // rooms and tasks are not filtered, so an empty one there fails the test.
        string[] pictures =
        [
            .. rooms.SelectMany(room => new[] { room.BaseAssetId, room.PolaroidAssetId }),
            .. tasks.SelectMany(task => new[] { task.AssetId, task.PreviewAssetId }),
            .. beats.Select(beat => beat.ImageAssetId).Where(picture => picture != ""),
        ];

        // With no tasks at all, the checks on their texts and pictures would pass without having
        // looked at anything.
        Assert.NotEmpty(tasks);
        Assert.Empty(keys.Except(Localization.Table.Keys));
        Assert.DoesNotContain(pictures, picture => !File.Exists(Path.Combine(Resources.Folder, picture + ".svg")));
    }
}
