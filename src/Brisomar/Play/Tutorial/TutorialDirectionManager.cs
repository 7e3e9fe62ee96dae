namespace Brisomar.Play;

/// <summary>Takes the game into the tutorial and out again. Meanwhile the golfer plays with borrowed gear.</summary>
public sealed class TutorialDirectionManager : PersistentSingleton<TutorialDirectionManager>
{
    private const int LentClubSet = 0;
    private const int LentBall = 0;

    /// <summary>The script of the loaded tutorial hole.</summary>
    public TutorialManager? stageTutorial;

    /// <summary>Half pulses a second of every guide page's next button.</summary>
    public float nextButtonAnimationTime = 1.5f;

    /// <summary>Seconds for which a new page cannot be left, so that a double click does not turn two.</summary>
    public float nextButtonWaitTime = 0.5f;

    private readonly HoleInfo[] currentCourseInfos = [new() { sceneName = HoleScene.TutorialName }];

    public void GoToTutorial()
    {
        var game = Game.Instance;
        game.mCourseIntroduction = true;
        game.screenTransitionHistory.Push(ScreenTransitionInfo.MakeSimple(Screens.ApplicationStart));
        game.mStageCourseNum = game.CurrentCourseType = 0;
        game.mStageNo = game.currentHoleIndex = game.startHoleIndex = 0;
        game.mFirstCameraNo = 0;
        game.playerOderIndex = 0;
        game.mPlayerNo = game.PlayerData.currentUseCharacterGender;
        game.InitializeHoleList(currentCourseInfos);
        LendGear(game);
        (game.mModeInfo, game.gameMode) = (Game.ModeInfo.Tutorial, GameModes.Tutorial);
        ScoreManager.InstanceOrNull?.InitTutorialScore();
        game.GameStart();
    }

    public void SetStageTutorialManager(TutorialManager tutorial)
    {
        stageTutorial = tutorial;
        tutorial.closeButton.message = Close;
    }

    public TutorialManager? GetStageTutorialManager() => stageTutorial;

    /// <summary>Starts the script, once the hole is ready to be played.</summary>
    public void StartEvent()
    {
        if (stageTutorial.IfAlive() is not { } tutorial)
            return;

        tutorial.Node.SetParent(Node);
        tutorial.FirstEvent();
    }

    /// <summary>The one way out: returns the golfer's own gear and leaves for the menu.</summary>
    public void Close()
    {
        var game = Game.Instance;
        game.GetSaveData.RestoreAfterTutorial();

        // The practice screen's entry marks the lesson as such; the holes played after it must not be taken for lessons.
        game.mIsTutorial = false;
        if (game.SystemData.tutorialFlag)
        {
            game.SystemData.tutorialFlag = false;
            game.Save();
        }

        Time.Scale = 1;
        game.LoadMenuScene();
        stageTutorial.IfAlive()?.Node.Destroy();
    }

    private static void LendGear(Game game)
    {
        game.GetSaveData.BackUpForTutorial();
        int[] worn = game.OwnedItemsData.GetCurrentWearParts(game.mPlayerNo);
        worn[(int)ItemTypes.CLUB] = LentClubSet;
        worn[(int)ItemTypes.BALL] = LentBall;
    }
}
