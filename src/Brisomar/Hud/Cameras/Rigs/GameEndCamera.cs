namespace Brisomar.Hud;

/// <summary>Frames a golfer who has holed out. Until it is given a target and an offset, it stays where it was put.</summary>
public sealed class GameEndCamera : CameraBase
{
    public float distance = 10;
    public float height = 5;
    public float lookHeight = 5;
    public Node? mTarget;

    /// <summary>Metres behind the golfer, to the side and up, from which a penalty is watched.</summary>
    private const float CauseBack = 5.2f, CauseSide = 0.7f, CauseHeight = 2;

    /// <summary>How far past the golfer, toward what went wrong, the penalty view looks, and how high there.</summary>
    private const float CauseLookAhead = 10, CauseLookHeight = 0.9f;

    private const float ChestHeight = 1.1f;

    /// <summary>How far up the picture the buttons under a reaction reach.</summary>
    private const float ButtonsTop = 0.19f;

    /// <summary>How far up the picture a golfer's head may come before the result's words above it.</summary>
    private const float WordsFoot = 0.83f;

    private const float StandBackSeconds = 0.8f;

    /// <summary>
    /// How many times further off than in a near framing a building still counts as clutter once the camera has stood back:
    /// the result's card and its words then fill the middle of the picture, and a tower at its edge would stand behind them.
    /// </summary>
    private const float StandBackBuildingReach = 2.5f;

    /// <summary>How many times further off the camera stands once a card is over the golfer.</summary>
    private const float StandBackGrowth = 1.7f;

    private static readonly float[] Swings = [0, 12, -12, 24, -24, 36, -36];

    /// <summary>How far round from straight in front a reaction may be seen, so that the face still shows.</summary>
    private const float MostBearing = 34;

    /// <summary>
    /// Metres by which the point looked at is moved to take the cup out from under the buttons, sending it off the foot of
    /// the picture or up above them, so long as the whole golfer stays in sight.
    /// </summary>
    private static readonly float[] Tilts = [0.15f, -0.15f, 0.3f, -0.3f, 0.45f, -0.45f];

    /// <summary>
    /// Metres the camera steps further back, and how far the point looked at drops, to bring the cup the golfer has just
    /// holed into the picture: beside the feet, or on the grass between them and the buttons.
    /// </summary>
    private static readonly float[] CupReaches = [0, 0.8f, 1.6f, 2.4f];

    private static readonly float[] CupDrops = [0, 0.2f, 0.4f];

    /// <summary>How far in from the picture's sides the cup must lie to count as seen.</summary>
    private const float CupMargin = 0.04f;

    /// <summary>Half the width, in metres, that a golfer's legs hide of the grass behind them.</summary>
    private const float LegsWidth = 0.3f;

    private CameraOffset? cameraOffset;

    // The framing that last showed the cup, kept while it still does; none when no framing near the chosen one could.
    private (Node Target, CameraOffset Offset, bool StandingBack, Framing? Kept)? cupFraming;
    private bool isStandingBack;
    private float standingBack;

    // While a penalty is shown: the golfer who took it, and where the ball was lost.
    private (Node Golfer, Vector3 Place)? cause;

    public void SetCameraOffset(CameraOffset offset) => (cameraOffset, cause) = (offset, null);

    /// <summary>
    /// Shows a golfer's penalty against what caused it: the camera stands behind the golfer's shoulder and looks past
    /// them toward the water or the trees where the ball was lost.
    /// </summary>
    public void ShowCause(Node golfer, Vector3 lostAt)
    {
        cause = (golfer, lostAt with { Y = MathF.Max(lostAt.Y, 0) });
        InnerUpdate();
    }

    public override void SetActive(bool active)
    {
        if (!active)
        {
            (cause, cupFraming) = (null, null);
            ShowMarkers(true);
        }
        base.SetActive(active);
    }

    public void InnerUpdate()
    {
        if (cause is ({ } golfer, Vector3 lostAt))
        {
            FaceCause(golfer.Position, lostAt);
            return;
        }
        if (mTarget is null || cameraOffset is null)
            return;

        standingBack = Maths.MoveTowards(standingBack, isStandingBack ? 1 : 0, Time.Delta / StandBackSeconds);
        if (ShowsCup(mTarget, cameraOffset))
            return;

        // With the cup out of reach, as after a long chip-in: of the bearings near the chosen one, the first that keeps tee
        // markers and buildings out of the picture and the cup clear of the buttons along the foot of the screen.
        // Where every bearing has a tee marker at the camera's feet, as on the tee, the view leaves the markers out.
        foreach (bool countsMarkers in (ReadOnlySpan<bool>)[true, false])
        {
            ShowMarkers(countsMarkers);
            foreach (float swing in Swings.Where(swing => MathF.Abs(cameraOffset.AddRot + swing) <= MostBearing))
            {
                Frame(mTarget, cameraOffset, swing, 0);
                if (IsComposed(countsMarkers))
                    return;
            }
        }
        foreach (float tilt in Tilts)
        {
            Frame(mTarget, cameraOffset, 0, tilt);
            if (!IsCupUnderButtons() && IsWholeGolferSeen(mTarget))
                return;
        }
        Frame(mTarget, cameraOffset, 0, 0);
    }

    private void ShowMarkers(bool shown) =>
        Camera.Mask = shown ? Camera.Mask | Layers.TeeMarker : Camera.Mask & ~Layers.TeeMarker;

    /// <summary>
    /// Steps back and up from the golfer, who then stands small in the middle of the picture, where a result card that
    /// opens over it covers them whole rather than cutting them across.
    /// </summary>
    public void StandBack() => isStandingBack = true;

    /// <summary>
    /// Frames the golfer beside the cup they have just holed: the framing kept from the last frame while it still works,
    /// else the first, nearest the chosen one, that shows the cup, the whole golfer and no clutter.
    /// </summary>
    private bool ShowsCup(Node target, CameraOffset offset)
    {
        if (cupFraming is ({ } keptFor, { } keptOffset, bool keptBack, var kept)
            && keptFor == target && keptOffset == offset && keptBack == isStandingBack)
        {
            if (kept is not { } framing)
                return false;
            if (Shows(framing))
                return true;
        }
        cupFraming = (target, offset, isStandingBack, null);
        foreach (Framing framing in CupFramings(offset))
        {
            if (Shows(framing))
            {
                cupFraming = (target, offset, isStandingBack, framing);
                return true;
            }
        }
        return false;

        bool Shows(Framing framing)
        {
            ShowMarkers(framing.CountsMarkers);
            Frame(target, offset, framing.Swing, -framing.Drop, framing.Reach);
            return IsCupSeen(target) && IsComposed(framing.CountsMarkers);
        }
    }

    private static IEnumerable<Framing> CupFramings(CameraOffset offset) =>
        from reach in CupReaches
        from countsMarkers in (bool[])[true, false]
        from swing in Swings
        where MathF.Abs(offset.AddRot + swing) <= MostBearing
        from drop in CupDrops
        select new Framing(swing, drop, reach, countsMarkers);

    private void Frame(Node target, CameraOffset offset, float swing, float tilt, float reach = 0)
    {
        float back = 1 + StandBackGrowth * Maths.SmoothStep(0, 1, standingBack);
        Vector3 inFront = Quaternion.Euler(0, target.EulerAngles.Y + offset.AddRot + swing,
            0) * Vector3.Forward * (distance * back + reach);
        Vector3 lookPoint = target.Position + Vector3.Up * (lookHeight + tilt) + target.ToWorldDirection(offset.AddLookAt);
        Vector3 eye = target.Position + inFront + Vector3.Up * (height + offset.AddHeight) * back;
        eye -= (lookPoint - eye).Normalized * offset.AddFar;
        Node.Position = Sightline.Clear(eye, lookPoint, mayTurn: true);
        Node.LookAt(lookPoint);
    }

    private bool IsComposed(bool countsMarkers) => !IsCupUnderButtons()
        && IsWholeGolferSeen(mTarget!)
        && SightBlockers.Current?.Clutters(Camera, Node.Position, Node.Rotation, countsMarkers,
            isStandingBack ? StandBackBuildingReach : 1) != true;

    /// <summary>Whether the golfer stands whole between the buttons along the foot and the words at the top.</summary>
    private bool IsWholeGolferSeen(Node golfer)
    {
        float feet = Camera.WorldToViewport(golfer.Position + Vector3.Up * 0.4f).Y;
        float head = Camera.WorldToViewport(golfer.Position + Vector3.Up * 1.8f).Y;
        return feet > ButtonsTop && head < WordsFoot;
    }

    /// <summary>
    /// Whether the whole mouth of the cup lies in the open picture, clear of the sides, the buttons and the words at the
    /// top.
    /// </summary>
    private bool IsCupSeen(Node golfer)
    {
        Vector3 cup = Hole.Stage.GoalPosition;
        Vector3 rim = Node.Right.Flat.Normalized * HoleModel.CupRadius;
        Vector3 left = Camera.WorldToViewport(cup - rim), right = Camera.WorldToViewport(cup + rim);
        return left.Z > 0 && right.Z > 0 && MathF.Min(left.X, right.X) > CupMargin && MathF.Max(left.X, right.X) < 1 - CupMargin
            && left.Y is > ButtonsTop and < WordsFoot && !IsBehind(golfer.Position, cup);
    }

    /// <summary>Whether, seen from the camera, the cup lies behind the golfer's legs.</summary>
    private bool IsBehind(Vector3 golfer, Vector3 cup)
    {
        Vector3 eye = Node.Position.Flat, toGolfer = golfer.Flat - eye, toCup = cup.Flat - eye;
        float along = Vector3.Dot(toCup, toGolfer.Normalized);
        float aside = (toCup - toGolfer.Normalized * along).Length();
        return along > toGolfer.Length() && aside * toGolfer.Length() / along < LegsWidth;
    }

    private bool IsCupUnderButtons()
    {
        Vector3 seen = Camera.WorldToViewport(Hole.Stage.GoalPosition);
        return seen.Z > 0 && seen.X is > -0.05f and < 1.05f && seen.Y is > -0.12f and < ButtonsTop;
    }

    protected override void OnFrame() => InnerUpdate();

    // The golfer stands in the lower left of the frame, seen over the shoulder, with the water or the woods beyond.
    private void FaceCause(Vector3 golfer, Vector3 lostAt)
    {
        Vector3 toCause = (lostAt - golfer).Flat is { } way && way.Length() > 1 ? way.Normalized : Node.Parent!.Forward.Flat;
        Vector3 side = Vector3.Cross(Vector3.Up, toCause).Normalized;
        Vector3 eye = golfer - toCause * CauseBack + side * CauseSide + Vector3.Up * CauseHeight;
        Node.Position = Sightline.Clear(eye, golfer + Vector3.Up * ChestHeight, mayTurn: true);
        Node.LookAt(golfer + toCause * CauseLookAhead + Vector3.Up * CauseLookHeight);
    }

    /// <summary>
    /// A way round the chosen framing: degrees round, metres the point looked at drops and the camera steps back.
    /// </summary>
    private readonly record struct Framing(float Swing, float Drop, float Reach, bool CountsMarkers);

    /// <summary>How one reaction is framed.</summary>
    /// <param name="AddRot">Degrees round the golfer; 0 is straight in front.</param>
    /// <param name="AddFar">Metres to back off after aiming.</param>
    /// <param name="AddLookAt">Moves the point looked at, along the golfer's own axes.</param>
    public sealed record CameraOffset(string Name, float AddHeight, float AddRot, float AddFar, Vector3 AddLookAt);
}
