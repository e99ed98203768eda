using System.Globalization;
using Framework;
using Vantrel.FileStore;

namespace Game.Solitaire;

/// <summary>
/// Supplies the board of each level and attempt. Designed levels come first, as designed and then reshuffled for each
/// retry; random ones follow. Whatever needs solving is made on a worker thread, ahead of time where it can be.
/// </summary>
public sealed partial class BoardProvider(FileStore store, BoardGenerator generator, LevelManager levelManager)
    : IAppLogger
{
    const int PregenerationRetries = 100;
    const double RetrySeconds = 1;

    readonly Dictionary<(int Level, int Attempt), Subject<Board>> _boardSubjectCache = [];

    public static int DealSeed(int level, int attempt) => unchecked(attempt + level * 100003);

    /// <summary>
    /// Designed levels are played in order whatever the player's level, so none added later is missed.
    /// </summary>
    public static int GetTargetInstanceLevel(
        int userLevel,
        int lastDesignerLevelCompleted,
        int lastDesignerLevelAvailable
    ) => lastDesignerLevelCompleted < lastDesignerLevelAvailable ? lastDesignerLevelCompleted + 1 : userLevel;

    /// <summary>One result, shared by all who ask until its game ends. A failed one is not kept.</summary>
    public Subject<Board> GetNextBoardSubject(int userLevel, int attempt)
    {
        if (!_boardSubjectCache.TryGetValue((userLevel, attempt), out var subject))
        {
            // Cached first, because the generation can fail before it returns.
            _boardSubjectCache[(userLevel, attempt)] = subject = new();
            Settle(subject, userLevel, attempt).Forget();
        }
        return subject;
    }

    public async Task<Board> GetNextBoard(int userLevel, int attempt)
    {
        var stores = await Task.WhenAll(levelManager.GetLevelConfigsAsync(), levelManager.GetInstancesAsync());
        var (configs, instances) = (stores[0], stores[1]);
        var meta = LevelManager.MetaOf(configs);
        var target = GetTargetInstanceLevel(userLevel, _lastDesignerLevelCompleted.Value, meta.LastLevel);
        var rng = new Random(DealSeed(userLevel, attempt));

        if (instances.HasKey(KeyOf(target)))
        {
            var config = Read<LevelConfigDto>(configs, target);
            var deal = Read<LevelInstanceCardsDto>(instances, target);
            return attempt == 1
                ? generator.FromInstance(config, deal, userLevel)
                : await Jobs.Run(() => generator.Reshuffle(config, deal, rng, userLevel));
        }

        if (meta.LevelsAllowedInRandom is [])
            throw new InvalidOperationException(
                "No levels are allowed in random mode (meta.LevelsAllowedInRandom is empty)."
            );
        var drawn = Read<LevelConfigDto>(configs, meta.LevelsAllowedInRandom.GetRandomElement(new Random(userLevel)));
        return await Jobs.Run(() => generator.GenerateRandom(drawn, rng, userLevel));
    }

    /// <summary>Prepares the coming retry, and the next level too when that will need solving.</summary>
    public async Task PregenerateNextAttemptAndNextLevel(int userLevel, int attempt)
    {
        PregenerateAsync(userLevel, attempt, PregenerationRetries).Forget();
        if (!await HasDesignerLevelsLeft())
            PregenerateAsync(userLevel + 1, 1, PregenerationRetries).Forget();
    }

    public async Task PregenerateAsync(int userLevel, int attempt, int maxRetries)
    {
        for (var tries = 1; tries <= maxRetries; tries++)
        {
            if (tries > 1)
                await Wait.Seconds(RetrySeconds);
            try
            {
                await GetNextBoardSubject(userLevel, attempt).Task;
                return;
            }
            catch (Exception e)
            {
                this.LogWarning(
                    $"Board pregeneration {tries}/{maxRetries} failed (level {userLevel}, attempt {attempt}): {e.Message}"
                );
            }
        }
        this.LogError($"Board pregeneration exhausted {maxRetries} retries (level {userLevel}, attempt {attempt})");
    }

    async Task Settle(Subject<Board> subject, int userLevel, int attempt)
    {
        try
        {
            subject.Resolve(await GetNextBoard(userLevel, attempt));
        }
        catch (Exception e)
        {
            _boardSubjectCache.Remove((userLevel, attempt));
            subject.Reject(e);
        }
    }

    static T Read<T>(FileStore levels, int level) => levels.GetEntryOrThrow<T>(KeyOf(level)).Value;

    static string KeyOf(int level) => level.ToString(CultureInfo.InvariantCulture);
}
