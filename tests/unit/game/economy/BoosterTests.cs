/*
 * Checks the two booster slots: their inventory, the choice made before a level, infinite periods
 * and the gifts for a winning streak. UseChosenBoosters combines these into the numbers for one
 * board and takes the chosen boosters from the inventory. The level and the test variants decide
 * whether that happens at all and which booster type fills a slot.
 */
using Game;
using Operational;
using static Game.BoosterType;

namespace Tablorn.UnitTests;

public sealed class BoosterTests
{
    [Fact]
    public void The_internal_test_has_an_inventory_of_its_own_and_the_gates_stay_shut()
    {
        using var app = new Economy("{ 'user_level': 5000 }");
        var boosters = app.Boosters;
        boosters.AddCount(0, 3);
        Assert.Equal((TimeInLetter, 3), (boosters.GetTypeByIndex(0), boosters.GetCount(0)));

        // Slot 0 now holds Time instead of TimeInLetter and counts from zero, so the 3 added
        // before do not show.
        app.User.SetTestVariant(AbTest.Names.BoosterInternal, AbTest.Variant.Treatment);
        boosters.AddCount(0, 1);
        boosters.Toggle(0);
        boosters.RecordWin();

        // With the gates shut the choice gives nothing and costs nothing, and the win does not
        // count for the streak.
        Assert.Equal(new() { [Time] = 0, [Compass] = 0 }, boosters.UseChosenBoosters());
        Assert.Equal((1, 0, false), (boosters.GetCount(0), boosters.WinStreak, boosters.IsBoostersUnlocked));
    }

    [Fact]
    public void Past_the_gates_a_board_gets_the_chosen_the_infinite_and_the_gifts()
    {
        using var app = new Economy("{ 'user_level': 1000000000 }");
        app.User.SetTestVariant(AbTest.Names.Booster, AbTest.Variant.Treatment);
        var boosters = app.Boosters;
        boosters.AddCount(0, 2);
        boosters.SetInfinite(1, 60);
        boosters.SetInfinite(1, 15);
        boosters.Toggle(0);
        // Slot 0 comes from the inventory, which falls from 2 to 1, and slot 1 from the infinite
        // period without any stock.
        Assert.Equal(new() { [TimeInLetter] = 1, [Compass] = 1 }, boosters.UseChosenBoosters());

        app.Wait(15 * 60 + 1);
        boosters.Toggle(1);
        for (var win = 0; win < 7; win++)
            boosters.RecordWin();
        // The inventory of slot 0 is still 1 at the end, so its three boosters here are gifts for
        // the seven wins.
        Assert.Equal(new() { [TimeInLetter] = 3, [Compass] = 2 }, boosters.UseChosenBoosters());

        boosters.RecordLoss();
        app.Restart(crash: true);
        Assert.Equal((1, 0), (app.Boosters.GetCount(0), app.Boosters.WinStreak));
    }

    [Fact]
    public void Counts_stop_at_zero_and_bad_arguments_are_refused()
    {
        using var app = new Economy();
        app.Boosters.AddCount(1, 3);

        app.Boosters.DecreaseCount(1, 5);

        Assert.Equal(0, app.Boosters.GetCount(1));
        Assert.Throws<ArgumentException>(() => app.Boosters.AddCount(0, 0));
        Assert.Throws<ArgumentException>(() => app.Boosters.GetTypeByIndex(2));
    }
}
