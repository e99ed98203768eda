namespace Game;

/// <summary>One tier of the event's ladder: the tokens that fill it, and what it pays.</summary>
public readonly record struct CollectionEventReward(int Target, Rewards Rewards);
