using static Brisomar.Play.TutorialManager.FINGEREVENTTYPE;

namespace Brisomar.Play;

// The finger's demonstrations. Each feeds the real control with the screen points of unseen nodes that move over it.
public sealed partial class TutorialManager
{
    private const float SweepDelaySeconds = 1;

    /// <summary>A sweep eases toward its end, and has all but reached it when its timer stands here.</summary>
    private const float SweepTurn = 0.6f;

    /// <summary>The first use of an item speeds the rigs up by this, for the quick circles round the cup.</summary>
    private const float CupRigSpeedUp = 500;

    /// <summary>The putting drag ends once the putt's speed along z has fallen to this.</summary>
    private const float EasedPuttSpeed = 1.3f;

    /// <summary>The finger of each gesture.</summary>
    private static readonly int[] eventFingerNum = [0, 1, 2, 3, 4, 5, 6, 6, 4, 5, 3, 4, 5, 6];

    private static readonly float[] eventShotRate = [0.96681f, 0.9538232f];

    public required SpriteButton spinButton, spinCloseButton;
    public required CameraControlGui cameraGui;
    public required ShotAreaButton shotAreaButton;
    public required AddressItemWindow itemWindow;
    public required SpriteButton[] itemButton;
    public required SpriteButton itemUseButton;

    /// <summary>One end of the sweep, the moving point, and the other end.</summary>
    public required Node[] spinPointObject;

    /// <summary>The moving point, the two ends of the sweep, and the place of rest.</summary>
    public required Node[] cameraPointObject;

    /// <summary>The aim rig's centre and arm, then the finger rig's arm and centre.</summary>
    public required Node[] rotationPointObject;

    /// <summary>The cup rig's centre, its arm, which starts on the first hold point, and the second hold point.</summary>
    public required Node[] rotationCupPointObject;

    /// <summary>Where the item buttons stand when the drawer is open.</summary>
    public required Node[] itemPointObject;

    /// <summary>The start and end of the drag, the moving point, and the finger's place on it.</summary>
    public required Node[] putterPointObject;

    public required float tutorialMoveSpeed;

    private int fingerCount;
    private Node? nowFinger;
    private FINGEREVENTTYPE fingerState = NUM;
    private float spinTimer;
    private Vector2 nowPos;

    /// <summary>Runs every frame until the page is left.</summary>
    private Action? fingerEventUpdate;

    /// <summary>Runs as the page is left.</summary>
    private Action? fingerEventEnd;

    private Camera guiCamera => field ??= GuiCamera.Find().Camera;
    private Node Finger => typeB.finger[eventFingerNum[fingerCount]];
    private ScaleBouncingAnimation Bounce => Finger.Require<ScaleBouncingAnimation>();

    /// <summary>Brings out the next gesture's finger, and starts the gesture.</summary>
    public void InFingerEvent()
    {
        if (nowFinger is not null)
        {
            nowFinger.SetActive(false);
            fingerCount++;
        }

        nowFinger = Finger;
        ShowFingerAtRest();
        switch (fingerCount)
        {
            case 0 or 6:
                PulseFinger();
                break;
            case 1:
                DemonstrateSpin();
                break;
            case 2:
                DemonstrateCamera();
                break;
            case 3:
                DemonstrateAim();
                break;
            case 4 or 8:
                StartRoutine(ItemMove(0));
                break;
            case 5:
                StopRoutine(nameof(ResetPowerGauge));
                tutorialMoveSpeed *= CupRigSpeedUp;
                PointAtUse();
                break;
            case 7:
                StartSwingAndFreeze();
                break;
            case 9 or 12:
                PointAtUse();
                break;
            case 10:
                StartRoutine(Putter_MovePowerGauge());
                break;
            case 11:
                StartRoutine(ItemMove(1));
                break;
        }
    }

    private void ShowFingerAtRest()
    {
        Tween.Stop(Finger);
        Finger.ScaleTo(Vector2.One);
        Finger.MoveTo(typeB.fingerPos[eventFingerNum[fingerCount]]);
        Finger.SetActive(true);
    }

    private void PulseFinger(bool ignoreTimeScale = false)
    {
        fingerState = FINGER_SCALING;
        Bounce.StartAnimationLoop(ignoreTimeScale);
    }

    private void GlideFinger(Node target, float seconds, float delay = 0) =>
        Tween.Move(Finger, target.Position.XY, new TweenTiming(seconds, Ease.OutQuad) { Delay = delay });

    private Vector2 ScreenPoint(Node point) => guiCamera.WorldToScreen(point.Position).XY;

    private void TouchPad(Node point) => shotAreaButton.UpdateOrbitTouch_Tutorial(ScreenPoint(point));

    private void DemonstrateSpin()
    {
        Node point = spinPointObject[1];
        SpinGaugeManager gauge = SpinGaugeManager.Instance;
        spinButton.onPush = true;
        GlideFinger(point, SweepDelaySeconds * 0.4f, delay: SweepDelaySeconds * 0.5f);
        StartRoutine(Sweep(FINGER_SPIN, point, spinPointObject[0], spinPointObject[2], gauge.UpdateSpinGaugeTutorial));
        fingerEventEnd = () =>
        {
            point.SetPositionX(0);
            gauge.UpdateSpinGaugeTutorial(ScreenPoint(point));
            spinCloseButton.onPush = true;
            IdleGuiManager.Instance.OnSpinEndButtonPressed();
        };
    }

    private void DemonstrateCamera()
    {
        Node[] points = cameraPointObject;
        StartRoutine(Sweep(FINGER_CAMERA, points[0], points[1], points[2], cameraGui.ViewButtonPressed_Tutorial));
        fingerEventEnd = () => cameraGui.ViewButtonPressed_Tutorial(ScreenPoint(points[3]));
    }

    /// <summary>Drags a point to and fro between two ends, unless the page is left before it begins.</summary>
    private IEnumerator<Wait> Sweep(FINGEREVENTTYPE gesture, Node point, Node first, Node second, Action<Vector2> drag)
    {
        fingerState = gesture;
        yield return Wait.Seconds(SweepDelaySeconds);
        if (fingerState != gesture)
            yield break;

        (nowPos, spinTimer) = (first.Position.XY, 0);
        fingerEventUpdate = () =>
        {
            spinTimer += tutorialMoveSpeed;
            point.MoveTo(Vector2.Lerp(point.Position.XY, nowPos, Maths.Clamp01(spinTimer)));
            Finger.MoveTo(point.Position.XY);
            drag(ScreenPoint(point));
            if (spinTimer >= SweepTurn)
                (nowPos, spinTimer) = ((nowPos == first.Position.XY ? second : first).Position.XY, 0);
        };
    }

    private void DemonstrateAim()
    {
        Node[] rig = rotationPointObject;
        fingerState = FINGER_ROTATION;
        fingerEventUpdate = () =>
        {
            Turn(rig[0]);
            TouchPad(rig[1]);
            Turn(rig[3]);
            Finger.MoveTo(rig[2].Position.XY);
        };
        fingerEventEnd = () => StartRoutine(ResetPowerGauge(rotationCupPointObject[1], eventShotRate[0]));
    }

    private void CircleTheCup()
    {
        Node[] rig = rotationCupPointObject;
        fingerEventUpdate = () =>
        {
            Turn(rig[0]);
            TouchPad(rig[1]);
        };
        fingerEventEnd = () => StartRoutine(ResetPowerGauge(rig[2], eventShotRate[1]));
    }

    private void Turn(Node centre) => centre.Rotate(Vector3.Forward * (tutorialMoveSpeed + 1));

    /// <summary>Rests on the pad, which centres the aim. The rate need never match: a later gesture ends the hold.</summary>
    private IEnumerator<Wait> ResetPowerGauge(Node holdPoint, float fixingPowerRate)
    {
        while (DependencyProc.Instance.afterPowerRate != fixingPowerRate)
        {
            TouchPad(holdPoint);
            yield return Wait.NextFrame;
        }
    }

    /// <summary>Opens the drawer and chooses an item. The page cannot be left until its window is up.</summary>
    private IEnumerator<Wait> ItemMove(int button)
    {
        fingerState = FINGER_ITEM;
        filterButton.Node.SetActive(false);
        typeB.skipButton.Node.SetActive(false);
        WithholdNext();
        yield return Wait.For(Tap());
        itemWindow.OnItemWindowShowHideButtonPressed();
        yield return Wait.Seconds(0.3f);

        GlideFinger(itemPointObject[button], 0.3f);
        yield return Wait.For(Tap());
        itemButton[button].onPush = true;
        yield return Wait.Seconds(0.3f);

        InFingerEvent();
        yield return Wait.Seconds(0.5f);
        typeB.skipButton.Node.SetActive(true);
        OfferNext();
    }

    private IEnumerator<Wait> Tap()
    {
        yield return Wait.Seconds(1);
        Bounce.StartAnimationOnes();
        yield return Wait.Seconds(0.2f);
    }

    private void PointAtUse()
    {
        filterButton.Node.SetActive(true);
        PulseFinger();
        fingerEventEnd = () => itemUseButton.onPush = true;
    }

    private IEnumerator<Wait> Putter_MovePowerGauge()
    {
        Node[] points = putterPointObject;
        Node finger = Finger;
        fingerState = FINGER_MOVE;
        finger.MoveTo(points[3].Position.XY);
        yield return Wait.Seconds(0.7f);

        for (float share = 0; DependencyProc.Instance.afterInitialVelocity.Z > EasedPuttSpeed; share += Time.Step)
        {
            points[2].MoveTo(Vector2.Lerp(points[0].Position.XY, points[1].Position.XY, Maths.Clamp01(share)));
            finger.MoveTo(points[3].Position.XY);
            TouchPad(points[2]);
            yield return Wait.NextFrame;
        }
    }
}
