namespace Game;

/// <summary>What a build for outside play-testers would switch on. The game itself calls neither.</summary>
public static class PlayTestCloudOverrides
{
    public static void ApplyAbTestOverrides(User user) =>
        user.SetTestVariant(AbTest.Names.FtuxTutorial, AbTest.Variant.Treatment);

    public static void EnableDebugMenu(DebugManager debugManager)
    {
        if (!debugManager.IsDebugScreenEnabled)
            debugManager.EnableDebugScreen();
    }
}
