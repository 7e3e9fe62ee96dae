/*
 * Turns a drag on the round gauge into a spin ratio, and stores the slope and meet spins for
 * others to read. A press starts a routine that moves the cursor each frame and records the wanted
 * ratio; Interpolation then eases the current ratio towards it. A caller that watches for changes
 * has to call Interpolation, then UiSpinHasChanged, then UpdatePreviousUiSpinRatio, because the
 * last one makes the two compared values equal.
 */
namespace Brisomar.Hud;

/// <summary>
/// The round gauge on which the player picks where to strike the ball, and the keeper of a shot's two other spins: the one
/// from a sloping lie and the kick from a mistimed hit. In each, x is side spin.
/// </summary>
public sealed class SpinGaugeManager : Singleton<SpinGaugeManager>
{
    public const float RADIUS = 63;

    /// <summary>
    /// Share of the remaining gap closed by each Interpolation call: from 0 towards 1 the ratio
    /// goes to 0.41, then to about 0.65.
    /// </summary>
    private const float Easing = 0.41f;
    private const float DeadZoneShare = 0.9f;

    public required SpriteButton spinGaugeAreaButton;
    public required Node spinCursorTransform;
    public required RangeF absTumasakiSpinRange;
    public required RangeF absHidariAsiSpinRange;
    public required float tumasakiFlatApproxEpsilonMeter;
    public required float hidariAsiFlatApproxEpsilonMeter;

    /// <summary>The gauge's visible parts, shown and hidden as a whole.</summary>
    public required Node matomrari;

    public Vector2 _UiSpinRatioCur;
    public Vector2 meetGaugeSpin;

    private Vector2 _UiSpinRatioWanted;
    private Vector2 _UiSpinRatioPrev;
    private float movementAmount = RADIUS / 10;
    /// <summary>
    /// Sizes of the slope spin without their sign: x for the toe lie, y for the foot lie. It is
    /// zero, and so is the slope spin, until DecideSpinRandomThisShot draws it.
    /// </summary>
    private Vector2 spinRandomThisShot;

    private Vector2 Centre => spinGaugeAreaButton.Node.Position.XY;

    /// <summary>
    /// Scaled because the pointer is measured in screen pixels while RADIUS is a layout size.
    /// </summary>
    private static float Radius => RADIUS * Utility.GetResolutionScale().X;

    public void SetVisible(bool visible) => matomrari.SetActive(visible);

    public void ButtonDownSpinGaugeArea(SpriteButton source) => StartRoutine(UpdateSpinGauge());

    public void UpdateSpinGaugeTutorial(Vector2 nowPos) => DragTo(nowPos);

    /// <summary>
    /// Sets the wanted, current and previous ratios together, so nothing is left to ease and
    /// UiSpinHasChanged answers false.
    /// </summary>
    public void ResetCursorTransform()
    {
        _UiSpinRatioWanted = _UiSpinRatioCur = _UiSpinRatioPrev = Vector2.Zero;
        MoveCursor(Centre);
    }

    public void Interpolation()
    {
        if (IsRunning)
            _UiSpinRatioCur += (_UiSpinRatioWanted - _UiSpinRatioCur) * Easing;
    }

    /// <summary>
    /// An exact comparison: it stays true while the ratio eases and until UpdatePreviousUiSpinRatio
    /// is called.
    /// </summary>
    public bool UiSpinHasChanged() => _UiSpinRatioCur != _UiSpinRatioPrev;

    public void UpdatePreviousUiSpinRatio() => _UiSpinRatioPrev = _UiSpinRatioCur;

    /// <summary>The cursor's offset from the centre, in radii.</summary>
    public Vector2 GetSpinRatio() => Hole.Tuning is { isDebugMode: true, disableIconSpin: true }
        ? Vector2.Zero
        : (spinCursorTransform.Position.XY - Centre) / Radius;

    public Vector2 GetCurSpinRatio() => _UiSpinRatioCur;

    public Vector2 GetMeetGaugeSpin() =>
        Hole.Tuning is { isDebugMode: true, disableMeetSpin: true } ? Vector2.Zero : meetGaugeSpin;

    public void SetMeetGaugeSpin(Vector2 spin) => meetGaugeSpin = spin;

    /// <summary>
    /// Draws sizes only. The signs come from the lie each time GetGroundSlopeSpinRatio is asked, so
    /// the sizes hold until the next draw while the direction follows the golfer's stance.
    /// </summary>
    public void DecideSpinRandomThisShot() => spinRandomThisShot = new Vector2(
        Rng.Range(absTumasakiSpinRange.min, absTumasakiSpinRange.max),
        Rng.Range(absHidariAsiSpinRange.min, absHidariAsiSpinRange.max));

    /// <summary>This turn's random slope spin, signed by how the ground lies under the golfer's feet.</summary>
    public Vector2 GetGroundSlopeSpinRatio()
    {
        if (Hole.Tuning is { isDebugMode: true, disableGroundSpin: true })
            return Vector2.Zero;

        float side = ToeLie switch
        {
            Utility.TumasakiSagari.TumasakiSagari => -1,
            Utility.TumasakiSagari.TumasakiAgari => 1,
            _ => 0,
        };
        float back = FootLie switch
        {
            Utility.HidariAsiAgari.HidariAsiAgari => -1,
            Utility.HidariAsiAgari.HidariAsiSagari => 1,
            _ => 0,
        };
        // Multiplied by component, so a flat lie cancels its own axis only. Sizes of (0.2, 0.1)
        // with the toes down and the left foot down give (-0.2, 0.1).
        return spinRandomThisShot * new Vector2(side, back);
    }

    public void SetSpinGaugeAreaRealRadius(float realRadius) => movementAmount = realRadius / 10;

    private Utility.TumasakiSagari ToeLie => Utility.IsTumasakiSagari(tumasakiFlatApproxEpsilonMeter, Hole.Human.player.Node);

    private Utility.HidariAsiAgari FootLie => Utility.IsHidariAsiAgari(hidariAsiFlatApproxEpsilonMeter, Hole.Human.player.Node);

    protected override void OnStart()
    {
        spinGaugeAreaButton.ButtonDownEvent += ButtonDownSpinGaugeArea;
        ResetCursorTransform();
        SetSpinGaugeAreaRealRadius(Radius);
    }

    protected override void OnFrame()
    {
        if (!Hole.ShowsDebugGui)
            return;

        DebugOverlay.Label(new Rect(300, 280, 240, 20), $"つま先下がりか？: {ToeLie}", 19, Color.Black);
        DebugOverlay.Label(new Rect(300, 300, 240, 20), $"左足上がりか？：{FootLie}", 19, Color.Black);
    }

    /// <summary>
    /// Ends when the pointer is released and leaves the cursor where it was. A drag that leaves the
    /// gauge goes on, held at its edge.
    /// </summary>
    private IEnumerator<Wait> UpdateSpinGauge()
    {
        while (Input.PointerHeld)
        {
            DragTo(Input.PointerPosition);
            yield return Wait.NextFrame;
        }
    }

    /// <summary>
    /// The clamp comes first, so the ratio's length stays within 1. The dead zone is 0.9 of a tenth
    /// of the radius: at a radius of 63, a pointer 5 from the centre is under 5.67 and snaps to no
    /// spin, while one 100 to the right stops at 63 and gives (1, 0).
    /// </summary>
    private void DragTo(Vector2 screenPoint)
    {
        Vector2 target = ShotAreaGuiHelper.ClampCursorPositionCircle(ShotAreaGuiHelper.ToGuiSpace(screenPoint), Centre, Radius);
        MoveCursor(Vector2.Distance(target, Centre) < DeadZoneShare * movementAmount ? Centre : target);
        // Read back from the cursor, so the cursor has to be moved before this.
        _UiSpinRatioWanted = GetSpinRatio();
    }

    private void MoveCursor(Vector2 position) =>
        spinCursorTransform.Position = new Vector3(position, spinCursorTransform.Position.Z);
}
