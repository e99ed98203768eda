namespace Game;

/// <summary>What the player does about a lost board. Rv is a rewarded video.</summary>
public enum GameOverOverlayResult
{
    PlayOn,
    PlayOnRv,
    PlayOnJoker,
    GiveUp,
}
