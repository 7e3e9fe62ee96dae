namespace Brisomar.Hud;

/// <summary>
/// The pad on which one drag both aims (across) and sets the power (up and down), and the owner of the shot button.
/// </summary>
public sealed partial class ShotAreaButton : Behaviour
{
    public required ParabolaTrail parabolaTrail;
    public required SpriteButton shotAreaButton;
    public required Node cursorSprite;
    public required MeetGuiBehaviour meetGui;
    public required Button shotButton;

    /// <summary>The share of the remaining way that aim and power ease each frame.</summary>
    public required float lerpCoeff;

    private Vector3 defaultCursorPosition;

    public BoxCollider ShotAreaButtonCollider => field ??= shotAreaButton.Node.Require<BoxCollider>();

    [System.Diagnostics.CodeAnalysis.AllowNull]
    private Player player
    {
        get => field ??= Hole.Human.player;
        set;
    }

    private Bounds Area => ShotAreaButtonCollider.Bounds;

    public static Vector2 GetGuiCameraResolutionScale() => Utility.GetResolutionScale();

    public static void OptFuncTest() => Log.Info("a");

    /// <summary>Eases the power toward what the finger asks for. The turn hub calls it just before it polls.</summary>
    public void Execute()
    {
        if (!IsRunning)
            return;

        currentShotPowerRate = MathF.Min(float.Lerp(currentShotPowerRate, wantedShotPowerRate, lerpCoeff), 1);
        ShowPreview();
    }

    public void UpdateTrail(bool isMarkerPosChangeImmediate)
    {
        StageFlowBase stage = Hole.Stage;
        float lieFactor = stage.mBall.GetCurrentContactGroundType() switch
        {
            Ground.Type.Rough => stage.Tuning.roughShotRate,
            Ground.Type.Bunker => stage.Tuning.bunkerShotRate,
            _ => 1,
        };
        Vector3 velocity = player.CalcShotPower() / stage.mBall.ballRigidbody.Mass * lieFactor;
        parabolaTrail.UpdateTrail(
            stage.mBall.Node.Position, velocity, player.Node.Forward, player.Node.Right, isMarkerPosChangeImmediate);
    }

    /// <summary>Ends the aiming: starts the swing and the meet gauge.</summary>
    public void OnShotButtonPressed()
    {
        player.Owner.shotflag = true;
        InGameGUIManager.Instance.SetVisibleShotArea(false);
        meetGui.Node.SetActive(true);
        if (!Hole.Tuning.dispDebugShotInfo)
        {
            if (Hole.Tuning.DebugBlurSimulation)
                Hole.Hub.Debug_BlurParabolaTrail.SetEnabled(false);
            parabolaTrail.SetEnabled(false);
        }

        IdleGuiManager.Instance.OnShotButtonPressed();
        meetGui.shotFlag = true;

        // The ball may leave the club before the player has tapped, and until then the shot counts as a miss.
        player.meetPowerCoefficient = meetGui.GetMeetCoefficient(Hole.HasPutter, MeetGuiBehaviour.MeetLevels.MISS);
        isUpdateOrbitTouch = false;
        cursorSprite.Position = defaultCursorPosition;
        meetGui.StartControl();
    }

    protected override void OnCreate()
    {
        defaultCursorPosition = cursorSprite.Position;
        shotAreaButton.ButtonDownEvent += ButtonDownShotArea;
        cursorSprite.Require<SpriteButton>().ButtonDownEvent += ButtonDownShotArea;
        shotButton.ButtonPressedEvent += OnShotButtonPressed;
    }

    // Hiding the pad ends its touch routine, which then cannot clear the flag itself.
    protected override void OnDisable() => isUpdateOrbitTouch = false;

    private void ShowPreview()
    {
        if (Hole.Tuning.DebugBlurSimulation)
            Hole.Hub.Debug_BlurParabolaTrail.SetEnabled(!Hole.HasPutter);
        parabolaTrail.SetEnabled(true);
    }

    private void MoveCursor(Vector2 position) => cursorSprite.Position = new Vector3(position, cursorSprite.Position.Z);
}
