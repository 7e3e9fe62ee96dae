/*
 * Shows the current golfer with name, abilities, gear and first hole, and passes the start and
 * back buttons on to the screen of the current mode. OnEnable fills the window and OnFrame keeps
 * it in step with the saved player, while OnDisable puts the model away unless DeleteModel has
 * done so. The game's mConfirmationWindowFlg is set on opening, and cleared by start and back
 * before the mode's screen is called.
 */
namespace Brisomar.Menus;

/// <summary>
/// The last window before a round of any mode: the golfer, their gear and their abilities, before the first hole.
/// </summary>
public sealed class ConfirmationManager : Behaviour
{
    private const float CameraDelay = 0.05f;

    public required TextNumberCounter numberPower;
    public required TextNumberCounter numberImpact;
    public required TextNumberCounter numberSpin;
    public required TextNumberCounter numberStamina;
    public required Node modelObj;
    public required Player modelMan;
    public required Player modelGirl;
    public required Sprite useClubSprite;
    public required Sprite useBallSprite;
    public required AutoTextSetter useClubName;
    public required AutoTextSetter useBallName;
    public required Label playerName;

    /// <summary>Says which hole the round starts on.</summary>
    public required Label firstHole;
    public required CourseSelect courseSelectScreen;
    public required CarrierGUI? carrierGUIScreen;
    public required MatchPlayOpponentScreen? matchPlayOpponentScreen;
    public required TournamentDetailScreen? tournamentDetailScreen;
    public required Node mainCamera;
    public required Node modelCamera;
    public required Node editScreen;
    public required Node touchFilterScreen;

    /// <summary>Whether the model has been put away since the window last opened.</summary>
    public bool DeleteFlag;

    /// <summary>
    /// Null until the first Refresh, so that one loads the sprites and names. It outlives a closing
    /// of the window: reopening with the same gear loads nothing again.
    /// </summary>
    private (int Club, int Ball)? shownGear;

    private static Game.ModeInfo Mode => Game.Instance.mModeInfo;

    /// <summary>
    /// Looked up afresh at each use, so it follows a change of the saved gender.
    /// </summary>
    private Player Model => Game.Instance.PlayerData.currentUseCharacterGender == Player.Gender.Man ? modelMan : modelGirl;

    public void StartPressed()
    {
        // The cover goes up before anything else, to keep further presses out while the round
        // starts.
        touchFilterScreen.SetActive(true);
        Sound.Play("Decide");
        if (Mode is Game.ModeInfo.Carrier or Game.ModeInfo.Tournament)
            StopModel();
        Game.Instance.mConfirmationWindowFlg = false;

        switch (Mode)
        {
            case Game.ModeInfo.Practice:
                courseSelectScreen.StartGame();
                break;
            case Game.ModeInfo.Carrier:
                carrierGUIScreen?.StartGame();
                break;
            case Game.ModeInfo.Tournament:
                tournamentDetailScreen?.StartGame();
                break;
            case Game.ModeInfo.MatchPlay:
                matchPlayOpponentScreen?.StartGame();
                AdRectangleManager.Instance.ReserveFlag = true;
                break;
        }
    }

    public void OnBackButtonPressed()
    {
        // Undoes OnEnable, which switches the main camera off in all modes but match play.
        if (Mode != Game.ModeInfo.MatchPlay)
            FadeWaitChange.Instance.StartFadeObject(mainCamera, true);
        Game.Instance.mConfirmationWindowFlg = false;
        // This leads to OnDisable, which hides the model.
        Node.SetActive(false);
        Sound.Play("Cancel");

        switch (Mode)
        {
            case Game.ModeInfo.Practice:
                courseSelectScreen.ReturnPlayerSelect();
                break;
            case Game.ModeInfo.Carrier:
                carrierGUIScreen?.ReturnSelect();
                break;
            case Game.ModeInfo.Tournament:
                tournamentDetailScreen?.ReturnSelect();
                break;
            case Game.ModeInfo.MatchPlay:
                matchPlayOpponentScreen?.ReturnSelect();
                break;
        }
    }

    public void EditPressed() => editScreen.SetActive(true);

    public void StopModel()
    {
        Model.UpdateAnimator();
        Model.StopAnimation();
    }

    /// <summary>
    /// A destroyed model or root is passed over, so OnDisable can call this even when they have
    /// gone.
    /// </summary>
    public void ModelActive(bool active)
    {
        Model.IfAlive()?.Node.SetActive(active);
        if (modelObj.IsAlive)
            modelObj.SetActive(active);
    }

    /// <summary>
    /// Only hides the model; nothing is destroyed. The flag tells OnDisable that the work is done,
    /// until OnEnable clears it.
    /// </summary>
    public void DeleteModel()
    {
        ModelActive(false);
        DeleteFlag = true;
    }

    public void ModelCameraActive(bool active) => modelCamera.SetActive(active);

    /// <summary>
    /// Has to be run as a coroutine: a plain call only creates the iterator and leaves the camera
    /// as it was.
    /// </summary>
    public IEnumerator<Wait> ModelCameraON()
    {
        yield return Wait.Seconds(CameraDelay);
        ModelCameraActive(true);
    }

    protected override void OnEnable()
    {
        Game game = Game.Instance;
        DeleteFlag = false;
        game.mConfirmationWindowFlg = true;

        // The model is switched on before it is moved and dressed.
        ModelActive(true);
        Model.ResetPos();
        Model.ModelWearPartsUpdate();
        playerName.Text = game.PlayerData.name;
        // The hole index counts from zero, so index 0 is shown as hole 1.
        firstHole.Text = Texts.Format("confirm/first_hole", Texts.Page("stage/course", game.CurrentCourseIndex),
            game.currentHoleIndex + 1);
        // Fills in abilities and gear at once instead of leaving them to the first frame.
        Refresh();
        if (Mode != Game.ModeInfo.MatchPlay)
            mainCamera.SetActive(false);
    }

    protected override void OnDisable()
    {
        if (!DeleteFlag)
            DeleteModel();
    }

    // Gear and abilities can change while the window stays open.
    protected override void OnFrame() => Refresh();

    /// <summary>
    /// Values above MaxAbility are shown as MaxAbility; the saved value is left alone.
    /// </summary>
    private static void ShowAbility(TextNumberCounter counter, int value) =>
        counter.SetNum(Math.Min(value, SaveData.PlayerData.MaxAbility));

    /// <summary>
    /// Runs each frame, so the abilities are simply set again, while sprites and names are loaded
    /// only when the club or ball differs from the pair last shown.
    /// </summary>
    private void Refresh()
    {
        SaveData.PlayerData player = Game.Instance.PlayerData;
        ShowAbility(numberPower, player.abilityPower);
        ShowAbility(numberImpact, player.abilityImpact);
        ShowAbility(numberSpin, player.abilitySpin);
        ShowAbility(numberStamina, player.abilityStamina);

        int[] worn = Game.Instance.WornParts;
        (int club, int ball) = (worn[(int)ItemTypes.CLUB], worn[(int)ItemTypes.BALL]);
        if (shownGear == (club, ball))
            return;

        shownGear = (club, ball);
        // Sprite names pad the number to two digits and text names do not: club 3 gives
        // item_club_03 but clubset_name_3.
        useClubSprite.SetSprite($"item_club_{club:00}");
        useBallSprite.SetSprite($"item_ball_{ball:00}");
        useClubName.LoadText(0, $"clubset_name_{club}");
        useBallName.LoadText(0, $"ball_name_{ball}");
    }
}
