/*
 * Chooses which of three sets of level data the player gets and opens its stores. The group comes
 * from the A/B tests, is replaced by Control if its configs are empty, and is then kept in a
 * field, so configs, instances and thresholds stay in step. Thresholds are read synchronously, so
 * PreloadThresholdsAsync has to fill their store before GetThresholds is called.
 */
using System.Diagnostics;
using Framework;
using Game.Solitaire;
using Operational;
using Vantrel.FileStore;

namespace Game;

public sealed partial class LevelManager
{
    /// <summary>
    /// Null until a group has been settled.
    /// </summary>
    TestGroup? _effectiveGroup;
    FileStore? _thresholds;

    /// <summary>The three sets of level data. An A/B test decides which one a player gets.</summary>
    public enum TestGroup
    {
        /// <summary>
        /// The values 0, 1 and 2 are used as indexes into the path lists and the loaded threshold
        /// stores, so a change of order here must be made in the path arguments too.
        /// </summary>
        Control,
        Treatment,
        Internal,
    }

    public async Task<FileStore> GetLevelConfigsAsync() => await ConfigsFor(await ResolveEffectiveGroupAsync());

    public async Task<FileStore> GetInstancesAsync() => await InstancesFor(await ResolveEffectiveGroupAsync());

    /// <summary>Must have completed before anything asks for a threshold.</summary>
    public async Task PreloadThresholdsAsync()
    {
        // Loads the thresholds of all groups. GetValues lists them by value and WhenAll keeps that
        // order, so the group's number finds its store.
        var stores = await Task.WhenAll(Enum.GetValues<TestGroup>().Select(ThresholdsFor));
        _thresholds = stores[(int)await ResolveEffectiveGroupAsync()];
    }

    /// <summary>
    /// Throws the same error when the store has not been loaded and when its value is null.
    /// </summary>
    public UnlockThresholdsDto GetThresholds() =>
        _thresholds?.GetEntryOrThrow<UnlockThresholdsDto>("data").Value
        ?? throw new InvalidOperationException("LevelManager not preloaded — call PreloadThresholdsAsync() first.");

    internal static LevelConfigMetaDto MetaOf(FileStore configs) =>
        configs.GetEntryOrThrow<LevelConfigMetaDto>("meta").Value;

    static Task<FileStore> ConfigsFor(TestGroup group) =>
        StoreFor(group, ConfigsPath, ConfigsPathTreatment, ConfigsPathInternal);

    static Task<FileStore> InstancesFor(TestGroup group) =>
        StoreFor(group, InstancesPath, InstancesPathTreatment, InstancesPathInternal);

    static Task<FileStore> ThresholdsFor(TestGroup group) =>
        StoreFor(group, ThresholdsPath, ThresholdsPathTreatment, ThresholdsPathInternal);

    /// <summary>
    /// Expects one path for each group, in the order of the enum.
    /// </summary>
    static Task<FileStore> StoreFor(TestGroup group, params string[] pathByGroup) =>
        FileStore.GetResource(pathByGroup[(int)group]);

    /// <summary>Settled once, so that a changed test variant cannot mix two groups' data before a restart.</summary>
    async Task<TestGroup> ResolveEffectiveGroupAsync()
    {
        if (_effectiveGroup is { } settled)
            return settled;

        var group = GetTestGroup();
        LogGroup(group);
        // A treatment group whose last level is 0 has nothing to play, so the player gets Control
        // for everything. Control itself is not checked, as there is nothing further to fall back
        // to.
        if (group != TestGroup.Control && MetaOf(await ConfigsFor(group)).LastLevel == 0)
        {
            this.LogWarning($"{group} level configs are empty (lastLevel 0) -> falling back to Control");
            group = TestGroup.Control;
        }
        // Set after the check, so if loading the configs throws, nothing is settled and the next
        // call tries again.
        _effectiveGroup = group;
        return group;
    }

    /// <summary>
    /// Internal is asked first and wins for a player who is in both tests.
    /// </summary>
    TestGroup GetTestGroup() =>
        IsInTreatment(AbTest.Names.LevelConfigsInternal) ? TestGroup.Internal
        : IsInTreatment(AbTest.Names.LevelConfigsPlaceholder) ? TestGroup.Treatment
        : TestGroup.Control;

    /// <summary>
    /// Calls to this are left out of builds without DEBUG, so it must have no effect that other
    /// code needs.
    /// </summary>
    [Conditional("DEBUG")]
    void LogGroup(TestGroup group) => this.Log($"User is in {group} level configs group");
}
