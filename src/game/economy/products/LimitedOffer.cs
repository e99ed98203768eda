namespace Game;

/// <summary>The current weekly offer.</summary>
/// <param name="TimeRemaining">Until the offer switches, counted from the moment it was asked for.</param>
public sealed record LimitedOffer(TimeSpan TimeRemaining, ShopProduct Offer);
