/*
 * Builds all levels and writes them as JSON stores of configs, first deals and unlock thresholds.
 * Cast goes through the levels one by one, because the categories open to a level depend on those
 * its predecessors took. The slow search for deals then runs in parallel, each level drawing on
 * from the Random that Cast handed over, so thread timing does not affect the draws. Report prints
 * a line for each level before Write saves them.
 */
using Game.Solitaire;
using Newtonsoft.Json;
using static Game.LevelManager;

namespace Content;

/// <summary>Writes the level stores. Every level has its own seed, so each run gives the same bytes.</summary>
public static class LevelMaker
{
    /// <summary>
    /// For level 20, words avoid the categories of levels 8 to 19 and pictures those of 14 to 19.
    /// Both kinds of pool count as used.
    /// </summary>
    const int WordRestLevels = 12;
    const int PictureRestLevels = 6;

    static readonly UnlockThresholdsDto Thresholds = new(
        appRating: [8, 20],
        cardStreak: 4,
        collectionEvent: 12,
        joker1: 3,
        joker2: 6,
        joker3: 9,
        limitedOffer: 15
    );

    public static void MakeAll()
    {
        // AsOrdered matters: Write finds the levels for random play by their position in this
        // list.
        var levels = Cast(ShippedCards.Load())
            .AsParallel()
            .AsOrdered()
            .Select(level => Dealer.Design(level.Shape, BoardGenerator.BuildRawCards(level.Pools), level.Rng))
            .ToList();
        levels.ForEach(Report);

        Write(levels, ConfigsPath, InstancesPath, ThresholdsPath);
        // Without levels of their own, the test groups fall back to the plain stores.
        Write([], ConfigsPathTreatment, InstancesPathTreatment, ThresholdsPathTreatment);
        Write([], ConfigsPathInternal, InstancesPathInternal, ThresholdsPathInternal);
    }

    /// <summary>Gives each level its categories. Those of the levels just before it are resting.</summary>
    static List<(LevelConfigDto Shape, List<WordPoolDto> Pools, Random Rng)> Cast(CardContentManager content)
    {
        var generator = new BoardGenerator(new(), new(content), new(content), new());
        List<(LevelConfigDto Shape, List<WordPoolDto> Pools, Random Rng)> cast = [];
        for (var level = 1; level <= LevelCurve.LastLevel; level++)
        {
            // Shape, pools and deals draw from this one generator in turn. An extra draw early on
            // changes the rest of the level and, through resting, perhaps the categories of later
            // ones.
            var rng = new Random(level);
            var isLesson = level <= Lessons.Count;
            var shape = Label(isLesson ? Lessons.ShapeOf(level) : LevelCurve.ShapeOf(level, rng), level);
            var pools = isLesson
                ? Lessons.PoolsOf(level, content)
                : generator.BuildPools(
                    shape,
                    rng,
                    new() { ExcludeCategories = Resting(WordRestLevels) },
                    new() { ExcludeCategories = Resting(PictureRestLevels) }
                );
            cast.Add((shape, pools, rng));
        }
        return cast;

        HashSet<string> Resting(int levels) =>
            [.. cast.TakeLast(levels).SelectMany(level => level.Pools).Select(pool => pool.CategoryKey)];
    }

    /// <summary>
    /// Must come before Dealer.Design, which reads Level to find the beat and copies Id into the
    /// deal as its ConfigId.
    /// </summary>
    static LevelConfigDto Label(LevelConfigDto shape, int level) =>
        shape with
        {
            Id = $"config-{level:D3}",
            Level = level,
            Difficulty = LevelCurve.BeatOf(level).Difficulty,
            Comment = LevelCurve.BeatOf(level).Name,
        };

    static void Write(List<DesignedLevel> levels, string configs, string instances, string thresholds)
    {
        // With 200 levels, Skip(140) leaves 141 to 200 for random play. An empty list gives
        // LastLevel 0 and no random levels.
        var meta = new LevelConfigMetaDto
        {
            LastLevel = levels.Count,
            LevelsAllowedInRandom =
            [
                .. levels.Skip(LevelCurve.FirstRandomLevel - 1).Select(level => level.Config.Level),
            ],
        };
        WriteStore(configs, [("meta", meta), .. ByLevel(level => level.Config)]);
        WriteStore(instances, ByLevel(level => level.Deal));
        WriteStore(thresholds, [("data", Thresholds)]);

        IEnumerable<(string, object)> ByLevel(Func<DesignedLevel, object> value) =>
            levels.Select(level => ($"{level.Config.Level}", value(level)));
    }

    /// <summary>One entry a line, so that a changed level is a changed line.</summary>
    static void WriteStore(string name, IEnumerable<(string Key, object Value)> entries)
    {
        // Leaves out unset properties, such as IconDifficulties after level 12.
        var settings = new JsonSerializerSettings { NullValueHandling = NullValueHandling.Ignore };
        // Keys are not escaped, so they must stay plain text like "meta" or "17".
        var lines = entries.Select(entry =>
            $"\n  \"{entry.Key}\": {JsonConvert.SerializeObject(entry.Value, settings)}"
        );
        File.WriteAllText(Repository.Asset($"{name}.json"), $"{{{string.Join(',', lines)}\n}}\n");
    }

    static void Report(DesignedLevel level)
    {
        var (config, deal) = level;
        // One initial for each word category, then a p for each picture category: lesson 3 shows
        // as "EEEp", and its piles as "3 over 2334".
        var words = string.Concat(config.Categories.WordDifficulties.Select(difficulty => $"{difficulty}"[0]));
        Console.WriteLine(
            $"{config.Level, 3} {config.Comment, -9}{deal.CollectCards().Count, 3} cards  "
                + $"{words + new string('p', config.Categories.IconCounts.Length), -13}"
                + $"{config.FoundationPilesCount} over {string.Concat(config.Tableau.CardCounts), -6}"
                + $"best {deal.MinMoveCount, 3} of {config.InitialAvailableMoves, 3}  forgives {level.Forgiveness:P0}"
        );
    }
}
