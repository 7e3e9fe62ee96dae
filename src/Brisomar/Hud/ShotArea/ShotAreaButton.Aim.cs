namespace Brisomar.Hud;

public sealed partial class ShotAreaButton
{
    /// <summary>How much of its width the cursor's range loses from top to bottom.</summary>
    public const float ClampTaper = 0.35f;

    /// <summary>The width of the strips at both sides in which a resting finger keeps turning.</summary>
    public const float CameraStripWidth = 25;

    private const float LockDistance = 25;
    private const int PutterAimDelayFrames = 31;
    private const float PutterTurnFadePerFrame = 0.01f;

    /// <summary>Degrees that the aim leaves the base angle with the finger at the edge of the inner zone.</summary>
    public required float idleCameraRotationSpeedDegree;
    public required float repeatCoefficient;
    public required float maxDegreeSpeed;

    private float currentBaseRotateAngle;
    private float wantedBaseRotateAngle;
    private Vector2 currentBallOrbit;
    private Vector2 wantedBallOrbit;
    private bool isUpdateOrbitTouch;
    private TouchAreaType lastTouchAreaType;
    private Vector3 returnPositionIfLeaveCameraArea;
    private int repeatCount;

    public enum TouchAreaType
    {
        SHOT_POWER_AREA,
        CAMERA_AREA,
    }

    /// <summary>
    /// What one drag sets, chosen by the way the finger first leaves the lock: across aims, up or down sets the power.
    /// A hand never moves quite straight, and this way a drag for the one does not spoil the other.
    /// </summary>
    public enum DragAxis
    {
        Undecided,
        Aim,
        Power,
    }

    /// <summary>The cursor's height: 1 at the bottom edge and 0 at the top.</summary>
    public float HeightRatio { get; private set; }

    public Vector3 Bottom => Area.Centre with { Y = Area.Min.Y };

    private float AimSpeed => Hole.Tuning is { debugGuiEnabled: true, idleCameraRotationSpeedDegree: >= 0 and var debugSpeed }
        ? debugSpeed
        : idleCameraRotationSpeedDegree;

    private float HalfWidth => Area.Extents.X * (1 - ClampTaper * HeightRatio);

    private float InnerHalfWidth => HalfWidth - CameraStripWidth * Utility.GetResolutionScale().X;

    private static bool IsTutorial => Game.Instance.gameMode == GameModes.Tutorial;

    public void OnStartIdle(float playerBaseRotateAngle)
    {
        currentBaseRotateAngle = wantedBaseRotateAngle = playerBaseRotateAngle;
        currentBallOrbit = wantedBallOrbit = new Vector2(0, playerBaseRotateAngle);
    }

    public void ButtonDownShotArea(SpriteButton source)
    {
        if (isUpdateOrbitTouch)
            return;

        isUpdateOrbitTouch = true;
        player = Hole.Human.player;
        StartRoutine(UpdateOrbitTouch());
    }

    public void LeaveShotArea()
    {
        repeatCount = 0;
        isUpdateOrbitTouch = false;
        if (lastTouchAreaType == TouchAreaType.CAMERA_AREA)
            cursorSprite.Position = returnPositionIfLeaveCameraArea;
    }

    /// <summary>One step of a touch at a screen point that the tutorial supplies: no lock, no gate and no damping.</summary>
    public void UpdateOrbitTouch_Tutorial(Vector2 posPoint)
    {
        player = Hole.Human.player;
        Vector2 pointer = ShotAreaGuiHelper.ToGuiSpace(posPoint);
        isUpdateOrbitTouch = ShotAreaGuiHelper.CursorIsInIsoscelesTrapezoid(pointer, Area);
        if (!isUpdateOrbitTouch)
            return;

        Aim(FollowPointer(pointer), damping: 1, gate: 1);
        SetScriptedPower();
        ShowAim();
        if (!Input.PointerHeld)
            LeaveShotArea();
    }

    private IEnumerator<Wait> UpdateOrbitTouch()
    {
        Vector2 touchDown = ShotAreaGuiHelper.ToGuiSpace(Input.PointerPosition);
        if (!ShotAreaGuiHelper.CursorIsInIsoscelesTrapezoid(touchDown, Area))
        {
            isUpdateOrbitTouch = false;
            yield break;
        }

        lastTouchAreaType = TouchAreaType.SHOT_POWER_AREA;
        dragZoom = 0;
        Vector3 knob = cursorSprite.Position;
        float knobOffset = KnobOffset();
        var axis = DragAxis.Undecided;
        float previousOffset = 0;
        int moveFrames = 0;
        while (true)
        {
            Vector2 pointer = ShotAreaGuiHelper.ToGuiSpace(Input.PointerPosition);

            // A finger that has barely moved since it came down changes nothing, so that a stray tap is harmless; the knob
            // waits where it rests, at the power it shows, until the drag has chosen what it sets.
            if (axis == DragAxis.Undecided && Vector2.Distance(pointer, touchDown) >= LockDistance)
            {
                Vector2 moved = pointer - touchDown;
                axis = MathF.Abs(moved.X) > MathF.Abs(moved.Y) ? DragAxis.Aim : DragAxis.Power;
            }

            float offset = axis switch
            {
                DragAxis.Aim => FollowPointer(pointer with { Y = knob.Y }),
                DragAxis.Power => FollowPointer(pointer, knobOffset),
                _ => 0,
            };
            if (axis != DragAxis.Undecided)
            {
                if (offset * previousOffset < 0)
                    repeatCount = 0;
                previousOffset = offset;
                Track(offset, moveFrames++, axis);
            }

            if (!Input.PointerHeld)
                break;
            yield return Wait.NextFrame;
        }

        LeaveShotArea();
        if (axis == DragAxis.Power)
            RestKnobOnPower();
    }

    /// <summary>Moves the cursor after the pointer, and answers its offset: ±1 at the inner zone's edges.</summary>
    /// <param name="keptOffset">An offset to keep, whatever the pointer's x, as the height narrows or widens the pad.</param>
    private float FollowPointer(Vector2 pointer, float? keptOffset = null)
    {
        Bounds area = Area;
        HeightRatio = ShotAreaGuiHelper.HeightRatio(pointer.Y, area);
        float x = Math.Clamp(
            keptOffset is { } kept ? area.Centre.X + kept * InnerHalfWidth : pointer.X,
            area.Centre.X - HalfWidth,
            area.Centre.X + HalfWidth);
        MoveCursor(new Vector2(x, Math.Clamp(pointer.Y, area.Min.Y, area.Max.Y)));
        return ShotAreaGuiHelper.Normalize1d(x, area.Centre.X, InnerHalfWidth);
    }

    /// <summary>The resting knob's offset across the inner zone, from −1 to 1.</summary>
    private float KnobOffset()
    {
        HeightRatio = ShotAreaGuiHelper.HeightRatio(cursorSprite.Position.Y, Area);
        return Math.Clamp(ShotAreaGuiHelper.Normalize1d(cursorSprite.Position.X, Area.Centre.X, InnerHalfWidth), -1, 1);
    }

    /// <summary>Moves the resting knob to another height, at the same offset across the inner zone.</summary>
    private void MoveKnobTo(float height)
    {
        float offset = KnobOffset();
        Bounds area = Area;
        HeightRatio = 1 - height;
        MoveCursor(new Vector2(area.Centre.X + offset * InnerHalfWidth, float.Lerp(area.Min.Y, area.Max.Y, height)));
    }

    private void Track(float offset, int moveFrames, DragAxis axis)
    {
        bool isDamped = !IsTutorial && !Hole.HasPutter;
        float zoom = isDamped ? Maths.Clamp01(IdleGuiManager.Instance.cameraControlGui.GetRatio()) : 0;
        if (axis == DragAxis.Aim)
            Aim(offset, ZoomDamping(zoom), IsTutorial || isDamped ? 1 : PutterGate(offset, moveFrames));
        else
            SetTouchPower(zoom, isFirstMove: moveFrames == 0);
        ShowAim();
    }

    /// <summary>The nearer the camera is to the landing point, the finer the controls become.</summary>
    private static float ZoomDamping(float zoom) => 1 - 0.8f * zoom;

    /// <summary>A putt's line holds still for a moment, so that a drag for power alone does not spoil it.</summary>
    private static float PutterGate(float offset, int moveFrames)
    {
        if (MathF.Abs(offset) > 1)
            return MathF.Min(PutterTurnFadePerFrame * moveFrames, 1);

        Log.Info($"patter adjust count:{moveFrames}");
        return moveFrames < PutterAimDelayFrames ? 0 : 1;
    }

    private void Aim(float offset, float damping, float gate)
    {
        PlayerCamera camera = Hole.Stage.mPlayerCamera;
        float baseAngle = player.BaseRotateAngle;
        float lead = Math.Clamp(offset, -1, 1) * damping * AimSpeed * gate;
        if (MathF.Abs(offset) <= 1)
        {
            repeatCount = 0;
            lastTouchAreaType = TouchAreaType.SHOT_POWER_AREA;
            wantedBaseRotateAngle = baseAngle;
        }
        else
        {
            float side = MathF.Sign(offset);
            repeatCount++;
            lastTouchAreaType = TouchAreaType.CAMERA_AREA;
            returnPositionIfLeaveCameraArea = cursorSprite.Position with { X = side * InnerHalfWidth };
            camera.mState = PlayerCamera.State.Move;
            baseAngle += side * damping * gate * MathF.Min(repeatCoefficient * repeatCount, maxDegreeSpeed);
            wantedBaseRotateAngle = baseAngle + side * AimSpeed * gate * Time.Delta;
        }

        wantedBallOrbit = new Vector2(0, baseAngle + lead);
        camera.wantedDegree = wantedBaseRotateAngle;
        currentBaseRotateAngle += (wantedBaseRotateAngle - currentBaseRotateAngle) * lerpCoeff;
        currentBallOrbit += (wantedBallOrbit - currentBallOrbit) * lerpCoeff;
        player.BallOrbit = currentBallOrbit;
        player.BaseRotateAngle = currentBaseRotateAngle;
    }

    private void ShowAim()
    {
        player.UpdatePosition();
        ShowPreview();
    }
}
