namespace Game;

/// <summary>Why the refill dialog opened. Analytics get the name.</summary>
public enum HeartsReplenishDialogTrigger
{
    Home,
    TryAgain,
    BoosterTryAgain,
}
