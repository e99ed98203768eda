/*
 * Fills the system, A/B test, player and info tabs. The editable items pair a getter, which is
 * called again at each refresh, with a setter that goes through a manager, so the menu holds no
 * copy of the state. Two setters do more than pass a value on: SetLives moves one heart at a time,
 * and JumpToRoom also updates what the scene shows.
 */
using Game.Solitaire;

namespace Game;

// The tabs that show and change what is stored.
public sealed partial class DebugDialog
{
    // A step can change nothing, as while lives are infinite.
    const int MostHeartSteps = 99;

    static int Lives => DebugManager.HeartsSignal.Peek.AvailableHeartsCount();

    static void FillSystem(DebugTab tab) =>
        tab.Header("Language")
            .Choice("Locale", ["en", "de"], () => Localization.Locale, SelectLocale)
            .Header("Consent")
            .Button("Reset Consent", () => DebugManager.ResetConsent().Forget())
            .Header("Stores")
            .Button("Flush Stores", DebugManager.FlushStores)
            .Button("Reset Stores", () => DebugManager.ResetStores().Forget());

    static void FillAbTests(DebugTab tab)
    {
        // Variants pass through the menu as text: the option is the enum value's name, which
        // Enum.Parse turns back into the value at the tap.
        foreach (var test in AbTestManager.AllTestsData)
            tab.Header($"{test.Name}")
                .Choice(
                    "Variant",
                    [.. test.Variants.Select(variant => $"{variant}")],
                    () => $"{CurrentVariant(test)}",
                    name => SelectVariant(test, Enum.Parse<AbTest.Variant>(name))
                );
    }

    static void FillPlayer(DebugTab tab)
    {
        tab.IntField("Level", () => DebugManager.Level, DebugManager.SetLevel, min: 1)
            .IntField("Coins", () => DebugManager.Coins, DebugManager.SetCoins, step: 100, min: 0)
            .IntField("Hearts", () => Lives, SetLives, min: 0)
            .IntField("Stars", () => DebugManager.Stars, DebugManager.SetStars, min: 0);
        foreach (var (number, kind) in Jokers)
            tab.IntField(
                $"Joker {number}",
                () => DebugManager.GetJokers(kind),
                count => DebugManager.SetJokers(kind, count),
                min: 0
            );
        tab.IntField("DecoLight Room", () => Dependencies.RoomsManager.DebugFlatRoomIndex, JumpToRoom)
            .Header("Stats")
            .Label("Fail Rate", () => DebugManager.FailRateInfo)
            .Button("Reset Fail Rate", DebugManager.ResetFailRate);
    }

    static void FillInfo(DebugTab tab) =>
        tab.Info("User ID", () => DebugManager.UserId)
            .Info("Device", DebugManager.GetDeviceInfos)
            .Info("Consent", DebugManager.GetConsentInfo);

    static void SelectLocale(string code)
    {
        // A code that is offered in the menu but missing from Locales is ignored, and the refresh
        // after the tap highlights the unchanged locale again.
        if (Localization.Locales.Contains(code))
            Localization.Locale = code;
    }

    /// <summary>
    /// A user in none of the test's variants is shown as having the default one, so the choice
    /// still has an option to highlight.
    /// </summary>
    static AbTest.Variant CurrentVariant(AbTest test) =>
        test.Variants.FirstOrDefault(
            variant => Dependencies.AbTestManager.IsUserInTestAndVariant(test.Name, variant),
            test.DefaultVariant
        );

    static void SelectVariant(AbTest test, AbTest.Variant variant)
    {
        Dependencies.UserManager.User.SetTestVariant(test.Name, variant);
        Dependencies.UserManager.SaveUser();
    }

    static void SetLives(int target)
    {
        // One count bounds both loops together. Going from 2 lives to 5 takes three replenishing
        // steps and leaves the second loop nothing to do; if the steps change nothing, the loop
        // gives up after 99.
        var steps = 0;
        for (; Lives < target && steps < MostHeartSteps; steps++)
            DebugManager.ReplenishOneHeart();
        for (; Lives > target && steps < MostHeartSteps; steps++)
            DebugManager.ConsumeHeart();
    }

    static void JumpToRoom(int index)
    {
        Dependencies.RoomsManager.DebugSetFlatRoomIndex(index);
        var scene = App.Current.Scene.Root;
        // The display and the button are told separately. Either may be absent from the scene and
        // is then skipped.
        scene.GetInChildren<RoomsDisplayController>()?.Reinitialize();
        scene.GetInChildren<RoomsButtonController>()?.UpdateText(animated: false);
    }
}
