namespace Game;

// The welcome offer, which sells once, and the weekly offer, which follows from the calendar alone.
public sealed partial class ShopManager
{
    const string NoOfferShown = "none";

    /// <summary>One offer from Monday to Thursday and another from Friday to Sunday. Null below its level.</summary>
    public LimitedOffer? GetLimitedTimeOffer()
    {
        if (_levelManager.LevelSignal.Value < _levelManager.GetMinLimitedOfferLevel())
            return null;
        var today = LocalCalendar.Today;
        var end = LocalCalendar.ToUnixMilliseconds(LocalCalendar.GetPeriodEnd(today));
        return new LimitedOffer(Countdown.Until(end), PickOffer(today));
    }

    /// <summary>The offer's product, unless its dialog was the last to be shown.</summary>
    public ShopProduct? ShouldShowOfferDialog(LimitedOffer offer) =>
        _lastOfferDialogShown.Value == offer.Offer.ToString() ? null : offer.Offer;

    public void SetLastOfferDialogShown(ShopProduct offer) => _lastOfferDialogShown.Value = offer.ToString();

    public void ResetOfferDialogSeen() => _lastOfferDialogShown.Value = NoOfferShown;

    public void ResetWelcomeOfferAvailable() => SetWelcomeOfferAvailable(true);

    static ShopProduct PickOffer(DateTime day)
    {
        var weekStart = LocalCalendar.GetWeekStart(day);
        var seed = weekStart.Year * 10_000 + weekStart.DayOfYear;
        var offers = ShopProducts.TimeLimitedOffers().ToList();
        var weekdayOffer = offers.GetRandomElement(new Random(seed));
        if (!LocalCalendar.IsWeekendPeriod(day.DayOfWeek))
            return weekdayOffer;
        offers.Remove(weekdayOffer);
        return offers.GetRandomElement(new Random(seed + 1));
    }

    void RetireIfWelcomeOffer(ShopProduct bought)
    {
        if (bought.IsWelcomeOffer())
            SetWelcomeOfferAvailable(false);
    }

    void SetWelcomeOfferAvailable(bool available)
    {
        _welcomeOfferAvailableEntry.Value = available;
        _welcomeOfferAvailableEntry.Save();
        WelcomeOfferAvailableSignal.Value = available;
    }
}
