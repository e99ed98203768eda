/*
 * Holds the player state that accompanies analytics events. Region, language and creation time are
 * fixed by the constructor, and the other values change through the setters. TallycastTracker
 * keeps a reference to the object it is given and serializes it again in each Track call, so a
 * setter shows in the next event and leaves earlier payloads as they were. FirebaseTracker reads
 * only the three fixed values.
 */
using Vantrel.Tallycast.Models;

namespace Operational;

/// <summary>Where the player stands, sent with every event. The members are written in this order.</summary>
public sealed class UserProperties(string deviceRegion, string deviceLanguage, long userCreatedAt) : IUserProperties
{
    public string DeviceRegion => deviceRegion;
    public string DeviceLanguage => deviceLanguage;
    public long UserCreatedAt => userCreatedAt;
    /// <summary>
    /// Not nullable, so until its setter runs the event reports 0, not a missing value.
    /// </summary>
    public int Level { get; private set; }
    public int Coins { get; private set; }
    public int Stars { get; private set; }
    public int Hearts { get; private set; }

    /// <summary>In minutes.</summary>
    public int? InfiniteHearts { get; private set; }

    /// <summary>
    /// Null until set. SnakeCaseJsonSerializer skips null members, so setting null removes the
    /// property from later events, while 0 is still written.
    /// </summary>
    public int? Joker1 { get; private set; }
    public int? Joker2 { get; private set; }
    public int? Joker3 { get; private set; }
    public string? DecoLightStep { get; private set; }
    public int? CollectionEventMilestone { get; private set; }
    public int? CollectionEventProgress { get; private set; }

    public void SetLevel(int level) => Level = level;

    public void SetCoins(int coins) => Coins = coins;

    public void SetStars(int stars) => Stars = stars;

    public void SetHearts(int hearts) => Hearts = hearts;

    public void SetInfiniteHearts(int? minutes) => InfiniteHearts = minutes;

    public void SetJoker1(int? count) => Joker1 = count;

    public void SetJoker2(int? count) => Joker2 = count;

    public void SetJoker3(int? count) => Joker3 = count;

    public void SetDecoLightStep(string? step) => DecoLightStep = step;

    public void SetCollectionEventMilestone(int? milestone) => CollectionEventMilestone = milestone;

    public void SetCollectionEventProgress(int? progress) => CollectionEventProgress = progress;
}
