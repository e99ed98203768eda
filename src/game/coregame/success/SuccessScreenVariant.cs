namespace Game;

/// <summary>What the success screen celebrates.</summary>
public enum SuccessScreenVariant
{
    CoreGame,
    Purchase,
    DecoLightReward,
    RewardReceived,
}
