/*
 * Switches the large parts of a hole's screen on and off for the code that runs the hole, mostly
 * by setting nodes active. The hole introduction, the snapshot prompt and the clear-target banner
 * are small sequences whose steps depend on state kept here: the list of hidden nodes, the linked
 * button and logo, and the banner's nodes. The banner's sequence ends in
 * OnClearTargetAnimationEnd, which starts the human's game-start animation.
 */
namespace Brisomar.Hud;

/// <summary>The root of a hole's screen: it shows and hides the large parts, and holds the prompts and the cut-ins.</summary>
public sealed partial class InGameGUIManager : Singleton<InGameGUIManager>
{
    /// <summary>
    /// SetVisibleMainGUIFixIN compares node names with this, so the trail node must carry exactly
    /// this name to stay visible.
    /// </summary>
    public const string BlurTrailName = "Debug_ParabolaTrailWithBlur";

    private const float ClearTargetSeconds = 2;

    public required Node mainGUI;
    public required Node idleGUI;
    public required ShotAreaButton shotArea;
    public required NumberCounter shotsNumbers;
    public required GameLimitNumbers gameLimitNumbers;
    public required Node pauseButton;
    public required Node touchCover;
    public required HoleIntroductionGuiManager holeIntroductionGui;

    /// <summary>The cut-ins of each golfer slot; the human's come first.</summary>
    public required ProductionManager[] productionManagers;
    public required Node monitorGuiCamera;
    public required HoleInfoGuiManager m_ShotInfo;
    public required TrainPutter m_TrainPutter;
    public required FallBouncingAnimation clearTarget;

    /// <summary>The clear-target banner's words: Japanese, then English.</summary>
    public required Node[] LimitNum;
    public required Node snapShotGUI;
    public required Node snapOkButton;
    public required Node snapLogo;

    /// <summary>Whether the snapshot prompt belongs to the final result screen.</summary>
    public bool finalResultFlag;

    /// <summary>Seconds added to an opponent's wait before its first shot.</summary>
    public float NpcShotStartTime = 0.5f;

    private readonly List<Node> hiddenForIntroduction = [];

    public ProductionManager PlayerPlayerProductionManager => productionManagers[0];

    public ProductionManager GetProductionManager(int index) => productionManagers[index];

    public void SetVisibleMainGUI(bool visible) => mainGUI.SetActive(visible);

    public void SetVisibleIdle(bool visible)
    {
        idleGUI.SetActive(visible);
        SetVisibleShotArea(visible);
    }

    /// <summary>
    /// With preJitCompileOnly set, the call runs through without changing the screen.
    /// </summary>
    public void SetVisibleShotArea(bool visible, bool preJitCompileOnly = false)
    {
        if (!preJitCompileOnly)
            shotArea.Node.SetActive(visible);
    }

    public void SetVisiblePauseButton(bool visible) => pauseButton.SetActive(visible);

    /// <summary>
    /// The cover swallows touches while it is active, hence the inverted value.
    /// </summary>
    public void SetCanTouch(bool val) => touchCover.SetActive(!val);

    public void SetShotsNum(int num) => shotsNumbers.SetNum(num);

    public void SetShotsNumActive(bool active) => shotsNumbers.SetActive(active);

    public void SetGameLimitType(int limitType) => gameLimitNumbers.SetLimitType(limitType);

    public void SetGameLimitTime(float time) => gameLimitNumbers.SetTime(time);

    public void SetGameLimitStroke(int num) => gameLimitNumbers.SetStroke(num);

    public void SetVisibleGameLimit(bool active) => gameLimitNumbers.Node.SetActive(active);

    public void SetMonitorGuiCameraActive(bool active) => monitorGuiCamera.SetActive(active);

    public void OnStartHoleIntroduction() => SetCanTouch(true);

    public void OnEndHoleIntroduction() => SetCanTouch(false);

    public void HoleIntroductionWindSet(int windLevel) => holeIntroductionGui.WindSet(windLevel);

    /// <summary>
    /// Hiding the introduction also puts the touch cover up, through OnEndHoleIntroduction, so
    /// touch has to be given back by a later SetCanTouch(true).
    /// </summary>
    public void SetVisibleHoleIntroductionGui(bool visible)
    {
        holeIntroductionGui.Node.SetActive(visible);
        if (visible)
        {
            holeIntroductionGui.Open();
            OnStartHoleIntroduction();
        }
        else
        {
            OnEndHoleIntroduction();
        }
    }

    /// <summary>Clears the screen for the hole introduction, remembering what was on it.</summary>
    public void SetVisibleMainGUIFixIN()
    {
        foreach (Node node in mainGUI.Children.Concat(idleGUI.Children))
        {
            // Nodes that are already hidden are left out of the list, or SetVisibleMainGUIFixOut
            // would reveal them. The idle root is skipped because its children are handled one by
            // one, and its own state must not change.
            if (!node.IsShown || node == idleGUI || node.Name == BlurTrailName)
                continue;
            node.SetActive(false);
            hiddenForIntroduction.Add(node);
        }
    }

    public void SetVisibleMainGUIFixOut() => hiddenForIntroduction.ForEach(node => node.SetActive(true));

    /// <summary>
    /// Opens with the button showing and the logo hidden, whatever pose the last snapshot left.
    /// </summary>
    public void DisplaySnapshot(bool flag)
    {
        snapShotGUI.SetActive(flag);
        if (flag)
            PoseForSnapshot(false);
    }

    public void DisplaySnapshotLogo(bool flag) => snapLogo.SetActive(flag);

    /// <summary>Hands the snapshot prompt over to another screen's own button and logo.</summary>
    public void SnapshotObjectLink(Node okButton, Node logo, bool active)
    {
        // The old button's parent must be hidden before the fields are replaced, since afterwards
        // nothing here refers to it.
        snapOkButton.Parent?.SetActive(false);
        (snapOkButton, snapLogo, finalResultFlag) = (okButton, logo, active);
    }

    public void DisplayOkForNext()
    {
        DisplaySnapshot(true);
        snapOkButton.SetPositionX(0);
    }

    public void OnPressOkButton()
    {
        DisplaySnapshot(false);
        Hole.Human.SnapCheckOk();
    }

    public void OnPressShareButton()
    {
        // The pose comes before the share call, so that the button is gone and the logo is up when
        // sharing begins.
        PoseForSnapshot(true);
        Hole.Human.SnapCheckShare(finalResultFlag);
    }

    /// <summary>Drops in a banner with the strokes (limit type 0) or the time within which to clear the hole.</summary>
    public void OpenClearTarget(int limitType, int limitNum)
    {
        bool isJapanese = LanguageManager.IsJapanese;
        string suffix = isJapanese ? "_jp" : "_en";
        Node words = LimitNum[isJapanese ? 0 : 1];
        words.SetActive(true);
        // Limit type 0 in English gives "game_moji_stroke_en", and another type in Japanese gives
        // "game_moji_time_jp". Sprites must exist under these names.
        words.Child("MissionText").Require<Sprite>().SetSprite($"game_moji_{(limitType == 0 ? "stroke" : "time")}{suffix}");
        // The number hangs under the banner itself and not under the words, so it is looked up and
        // shown separately.
        NumberCounter limit = clearTarget.Node.Child("LimitNum" + suffix).Require<NumberCounter>();
        limit.SetNum(limitNum);
        limit.SetActive(true);
        clearTarget.Node.SetActive(true);
        // Without the animation nothing would call the end handler, so it is called directly to
        // hide the banner and let the game start.
        if (Hole.Tuning.skipGameStartAnimations)
            OnClearTargetAnimationEnd();
        else
            clearTarget.StartAnimation(Vector2.One);
    }

    public void CloseClearTarget() => StartRoutine(ClearTargetRoutine());

    /// <summary>
    /// Reached from the falling animation's completed callback, from ClearTargetRoutine after its
    /// wait, or at once when start animations are skipped.
    /// </summary>
    public void OnClearTargetAnimationEnd()
    {
        clearTarget.Node.SetActive(false);
        PlayerPlayerProductionManager.GameStartAnimation();
    }

    protected override void OnStart()
    {
        // A hole that starts while the mode is still Menu is played as practice, so that later
        // checks of the mode meet a playable one.
        if (Game.Instance.gameMode == GameModes.Menu)
            Game.Instance.gameMode = GameModes.Practice;
    }

    protected override void OnFrame()
    {
        if (!Game.Instance.mCourseIntroduction)
            m_ShotInfo.setShotInfo();
    }

    /// <summary>
    /// Button and logo are opposites: one is for the player to press, the other for the picture.
    /// </summary>
    private void PoseForSnapshot(bool posing)
    {
        snapOkButton.SetActive(!posing);
        snapLogo.SetActive(posing);
    }

    private IEnumerator<Wait> ClearTargetRoutine()
    {
        yield return Wait.Seconds(ClearTargetSeconds);
        OnClearTargetAnimationEnd();
    }
}
