/*
 * Tells the player about an unlocked hole and a coin bonus, one after the other, before returning
 * to the title. Closing the unlock notice opens the bonus notice if there is one, and closing that
 * saves and leaves.
 */
namespace Brisomar.Results;

// The notices of a hole whose clearing unlocks another or carries a bonus.
public sealed partial class ResultGUIManager
{
    public required string[] courseSpriteNames;
    public required Node unlockWindow;
    public required Sprite unlockClass;
    public required NumberCounter unlockStageDouble;
    public required Node bonusWindow;

    private static (int Class, int Stage) Unlocked => ((int)Stage.Reward.UnlockClass, Stage.Reward.UnlockStageID);

    /// <summary>
    /// A negative stage means that the hole unlocks nothing. Ask before OpenUnlock, which unlocks
    /// the stage and so turns the answer to false.
    /// </summary>
    public static bool IsUnlock() => Unlocked.Stage >= 0 && !Game.IsUnlockStage(Unlocked.Class, Unlocked.Stage);

    public static bool IsBonus() => Stage.Reward.BonusCoin > 0;

    public void OpenUnlock()
    {
        unlockWindow.SetActive(true);
        unlockClass.SetSprite(courseSpriteNames[Unlocked.Class]);
        unlockStageDouble.SetActive(true);
        // Stages count from 0 but are shown from 1.
        unlockStageDouble.SetNum(Unlocked.Stage + 1);
        Game.UnlockStage(Unlocked.Class, Unlocked.Stage);
    }

    public void CloseUnlock()
    {
        unlockWindow.SetActive(false);
        if (IsBonus())
            OpenBonus();
        else
            Stage.GotoTitle();
    }

    public void OpenBonus() => bonusWindow.SetActive(true);

    public static void CloseBonus()
    {
        Game.Save();
        Stage.GotoTitle();
    }
}
