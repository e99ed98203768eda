/*
 * Names where the level configs, the level instances and the unlock thresholds are stored, each
 * with a base, a treatment and an internal path. As constants they are copied into assemblies that
 * use them, which must be rebuilt after a change.
 */
namespace Game;

// The built-in level data: three stores for each test group.
public sealed partial class LevelManager
{
    public const string ConfigsPath = "Levels/level-configs";
    public const string ConfigsPathTreatment = "Levels/level-configs-treatment";
    public const string ConfigsPathInternal = "Levels/level-configs-internal";
    public const string InstancesPath = "Levels/level-instances";
    public const string InstancesPathTreatment = "Levels/level-instances-treatment";
    public const string InstancesPathInternal = "Levels/level-instances-internal";
    public const string ThresholdsPath = "Levels/unlock-thresholds";
    public const string ThresholdsPathTreatment = "Levels/unlock-thresholds-treatment";
    public const string ThresholdsPathInternal = "Levels/unlock-thresholds-internal";
}
