using Game;
using Operational;

namespace Driver;

public sealed partial class TestGame
{
    /// <summary>Takes lives, as lost levels would, until so many are left.</summary>
    public void LeaveLives(int lives)
    {
        while (Lives > lives)
            Dependencies.HeartsManager.ConsumeHeart();
    }

    /// <summary>Turns down the offer after a lost board, and then the warning about the life.</summary>
    public void GiveUp()
    {
        Tap($"{nameof(GameOverOverlay)}/CloseButton");
        Tap($"{nameof(QuitOrPlayOnHeartsDialog)}/CloseButton");
    }

    /// <summary>Asks to quit in the level's settings. The warning about the life comes up.</summary>
    public void AskToLeave()
    {
        Tap("GameSettingsButton");
        Tap("DialogGameSettings/QuitButton");
        WaitFor<QuitOrPlayOnHeartsDialog>();
    }

    /// <summary>Opens the gates that keep the boosters out of play, until the next start.</summary>
    public void OpenBoosterGates(int winStreak = 0)
    {
        Dependencies.UserManager.User.SetTestVariant(AbTest.Names.Booster, AbTest.Variant.Treatment);
        Dependencies.LevelManager.BoosterGate = 1;
        while (Dependencies.BoostersManager.WinStreak < winStreak)
            Dependencies.BoostersManager.RecordWin();
    }
}
