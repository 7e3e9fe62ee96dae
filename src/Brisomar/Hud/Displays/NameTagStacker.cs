namespace Brisomar.Hud;

/// <summary>
/// Lays out the names over the opponents' balls once each golfer has put its own: a name that would lie on another, on the
/// cup, the flag, the landing marker, the ball, the preview line, the carry read-out, the inset, the human's figure or the
/// interface (its controls, its panels and the row of read-outs along the top) steps aside, up, down or to a side, by the
/// least that clears it, and keeps well clear of the banners that open a turn. A name that finds no clear place near its
/// ball, where it still reads as the ball's, or whose ball lies under the interface, is left out rather than piled on the
/// rest or set afloat, and one that stands high over a ball close to the eye comes down to just over it. Under a card's
/// shade, and while the meet gauge runs and the player's eye is on it, no name is drawn at all.
/// </summary>
public sealed class NameTagStacker : Behaviour
{
    /// <summary>Screen units between two names stacked one over the other.</summary>
    public const float Gap = 3;

    /// <summary>How many lines up or down a name may step from its place.</summary>
    private const int Lines = 3;

    /// <summary>
    /// How a name may be fitted by its ball, in order: its size, as a share of its own, and the most it may stand over or
    /// under its ball and the marker over it, in lines, so that the eye still ties it to the ball. A name that finds no
    /// room right by its ball at its own size is drawn smaller there rather than left out; only while the player aims, and
    /// wants to know whose ball is whose, may it stand a little farther off as a last resort.
    /// </summary>
    private static readonly (float Shrink, float Lift)[] Fits = [(1, 1), (0.82f, 1), (0.68f, 1), (1, 1.5f), (0.82f, 1.5f)];

    private const float InsetFrame = 8;

    /// <summary>
    /// How far from its ball, across, the nearer end of a name that has stepped aside may stand; farther off, it would seem
    /// to belong to something else.
    /// </summary>
    private const float NearReach = 28;

    /// <summary>Screen units kept clear between a name and the flag or the cup, so that the target stands alone.</summary>
    private const float PinRoom = 24;

    /// <summary>
    /// Screen units kept clear round the banners that open a turn: a name just beside one reads as a part of it, or as a word
    /// left over from it.
    /// </summary>
    private const float BannerRoom = 24;

    /// <summary>Screen units kept between a name and the carry read-out, so that the two never read as one.</summary>
    private const float ReadoutRoom = 16;

    /// <summary>Screen units kept clear round the controls and panels, so that a name never seems pressed against one.</summary>
    private const float ControlRoom = 30;

    /// <summary>
    /// Frames for which a name's own place must stay free before a name that has stepped aside goes back to it, so that a
    /// name does not hop to and fro as the view settles or as something passes by.
    /// </summary>
    private const int FramesFreeToGoHome = 20;

    /// <summary>The name of the layer of the banners that open a turn.</summary>
    public const string BannersLayer = "Banners";

    private readonly List<Rect> taken = [];
    private readonly List<Rect> banners = [];
    private readonly List<Rect> pictures = [];
    private readonly List<Vector2> moves = [];
    private readonly List<float> lifts = [];
    private readonly List<Label> shown = [];
    private readonly HashSet<Label> hiddenForNow = [];

    /// <summary>
    /// Where each name stood last frame, from its own place, by which of the <see cref="Fits"/>, and for how many frames its
    /// own place at its own size has been free.
    /// </summary>
    private readonly Dictionary<Label, (Vector2 Move, int Fit, int HomeFree)> kept = [];

    private readonly List<Label> placed = [];
    private Camera? keptFor;

    public required MarkerTag readouts;

    /// <summary>The hole's interface, whose pictures the names keep off.</summary>
    public required Node hud;

    /// <summary>After the golfers and the carry read-out have put themselves.</summary>
    public override int Order => 10;

    protected override void OnLateFrame()
    {
        shown.Clear();
        foreach (Node child in Node.Children)
        {
            if (child.IsShown && child.Get<Label>() is { } name)
                shown.Add(name);
        }

        if (ScreenCover.IsAnyShown || (IdleGuiManager.IsAlive && IdleGuiManager.Instance.meetGuiBehaviour.Node.IsShown))
        {
            foreach (Label name in shown.Where(name => name.Alpha > 0))
            {
                name.Alpha = 0;
                hiddenForNow.Add(name);
            }
            kept.Clear();
            return;
        }

        foreach (Label name in hiddenForNow)
            name.Alpha = 1;
        hiddenForNow.Clear();
        if (StageFlowBase.Instance?.playerKanrenArray is [{ currentCamera.Node: { } eye }, ..]
            && eye.Get<Camera>() is { IsRunning: true } view)
            StepAside(view);
    }

    private void StepAside(Camera view)
    {
        // In a new view every name finds its place afresh.
        if (view != keptFor)
            kept.Clear();
        keptFor = view;
        taken.Clear();
        TargetMarks.Collect(view, taken);
        TargetMarks.CollectPin(view, taken, PinRoom);
        TargetMarks.CollectFigure(view, taken);
        TargetMarks.CollectPreview(view, taken);
        TargetMarks.CollectBalls(view, taken);
        if (readouts.OnScreen is { } box)
            taken.Add(box.Grown(ReadoutRoom));
        if (IdleGuiManager.Instance is { } turn)
        {
            if (turn.monitorUi.IsShown)
                taken.Add(Inset(view));
            if (HudRoom.TopRow(turn) is { } row)
                taken.Add(row);
        }
        pictures.Clear();
        HudRoom.Collect(hud, readouts.Node, pictures);
        taken.AddRange(pictures.Select(picture => picture.Grown(ControlRoom - HudRoom.Clearance)));
        if (hud.FindChild(BannersLayer) is { } shownBanners)
        {
            banners.Clear();
            HudRoom.Collect(shownBanners, null, banners);
            taken.AddRange(banners.Select(banner => banner.Grown(BannerRoom - HudRoom.Clearance)));
        }

        placed.Clear();
        foreach (Label name in shown)
        {
            if (name.Alpha <= 0 || !TargetMarks.TryProject(view, name.Node.Position, out Vector3 middle))
                continue;
            // The outline and the shadow reach past the text's box, and two names must not touch even there.
            Vector2 drawn = name.Block.Size + new Vector2(name.Block.Overhang);
            Vector2 size = drawn * name.Node.LocalScale.XY / view.ScreenUnitAt(name.Node.Position);
            if (Place(view, name, middle.XY, size) is not var (place, shrink))
            {
                name.Alpha = 0;
                continue;
            }

            placed.Add(name);
            taken.Add(Rect.Around(place, size * shrink));
            if (place != middle.XY)
                name.Node.Position = view.ScreenToWorld(new Vector3(place, middle.Z));
            // The name's billboard sizes it afresh each frame.
            if (shrink < 1 && name.Node.Get<CameraBillboard>() is { fake2dScale: true, TargetCamera: not null })
                name.Node.LocalScale *= shrink;
        }
        foreach (Label gone in kept.Keys.Where(name => !placed.Contains(name)).ToList())
            kept.Remove(gone);
    }

    /// <summary>
    /// Where a name stands this frame, and how much smaller than its own size: where it stood last frame, beside its own
    /// place, while that is still free, and back at its own place once that has been free at its own size for a while;
    /// anywhere else only when it must move, at its own size if it can. None when its ball lies under the interface or no
    /// size finds room by it.
    /// </summary>
    private (Vector2 Place, float Shrink)? Place(Camera view, Label name, Vector2 middle, Vector2 size)
    {
        (Vector2 home, Rect? ball) = Home(view, name, middle, size, Fits[0].Lift);
        // A ball under the interface is not seen, and a name by the control over it would seem to be the control's.
        if (ball is { } spot && pictures.Any(picture => picture.Grown(-HudRoom.Clearance).Contains(spot.Centre)))
            return null;

        bool isHomeFree = IsFree(view, home, size, ball, Fits[0].Lift);
        if (kept.TryGetValue(name, out var last) && (last.Move != Vector2.Zero || last.Fit > 0))
        {
            int homeFree = isHomeFree ? last.HomeFree + 1 : 0;
            (float shrink, float lift) = Fits[last.Fit];
            Vector2 keptSize = size * shrink;
            Vector2 keptHome = Home(view, name, middle, keptSize, lift).Home;
            if (homeFree < FramesFreeToGoHome && IsFree(view, keptHome + last.Move, keptSize, ball, lift))
            {
                kept[name] = (last.Move, last.Fit, homeFree);
                return (keptHome + last.Move, shrink);
            }
        }
        bool isAiming = IdleGuiManager.Instance?.shotAreaButton.Node.IsShown == true;
        for (int fit = 0; fit < Fits.Length; fit++)
        {
            (float shrink, float lift) = Fits[fit];
            if (lift > Fits[0].Lift && !isAiming)
                break;
            Vector2 fitSize = size * shrink;
            Vector2 fitHome = fit == 0 ? home : Home(view, name, middle, fitSize, lift).Home;
            if ((fit == 0 && isHomeFree ? fitHome : FreePlace(view, fitHome, fitSize, ball, lift)) is { } place)
            {
                kept[name] = (place - fitHome, fit, 0);
                return (place, shrink);
            }
        }
        return null;
    }

    /// <summary>
    /// Where a name would stand: where its golfer put it, but no higher than so many lines over the top of its ball, which
    /// a ball near the eye would otherwise leave far below its name; and the room of the ball on the screen, if it is seen.
    /// </summary>
    private static (Vector2 Home, Rect? Ball) Home(Camera view, Label name, Vector2 middle, Vector2 size, float mostLift)
    {
        if (StageFlowBase.Instance?.playerKanrenArray.FirstOrDefault(golfer => golfer.NameTextOnBallScreenPosition == name) is not
            { ball.Node: { } ball } || !TargetMarks.TryProject(view, ball.Position, out Vector3 spot))
            return (middle, null);
        float highest = spot.Y + TargetMarks.BallRoom + size.Y / 2 + mostLift * (size.Y + Gap);
        // The marker over a ball at rest is a part of it: its name may stand as near the one as the other.
        var seen = Rect.Around(spot.XY, new Vector2(2 * TargetMarks.BallRoom));
        if (ball.Get<Ball>()?.Model.Get<RestMarker>()?.ScreenBox(view) is { } arrow)
            seen = Rect.FromCorners(Vector2.Min(seen.Min, arrow.Min), Vector2.Max(seen.Max, arrow.Max));
        return (middle with { Y = MathF.Min(middle.Y, highest) }, seen);
    }

    /// <summary>The inset in which opponents are watched, with its frame, which would cut a name under it.</summary>
    private static Rect Inset(Camera view)
    {
        Rect area = CameraRigs.MonitorViewport;
        Vector2 min = view.PixelRect.Min + area.Min * view.PixelRect.Size;
        return Rect.FromCorners(min - new Vector2(InsetFrame), min + area.Size * view.PixelRect.Size + new Vector2(InsetFrame));
    }

    /// <summary>
    /// The nearest place to a name's own, up to three lines up or down and so far to a side that its nearer end still
    /// reaches to within <see cref="NearReach"/> of its ball, where it lies whole on the screen and on nothing; none if
    /// every such place is taken. On each line it tries steps of half a width, and the places just clear of either side of
    /// each thing in the way, so that a name beside a thin mark such as the preview line stands right by it rather than
    /// half a width off.
    /// </summary>
    private Vector2? FreePlace(Camera view, Vector2 home, Vector2 size, Rect? ball, float mostLift)
    {
        moves.Clear();
        float widest = size.X / 2 + Gap + NearReach;
        float highest = Lines * (size.Y + Gap);
        lifts.Clear();
        for (int lines = -Lines; lines <= Lines; lines++)
            lifts.Add(lines * (size.Y + Gap));
        // And the heights just clear over and under each thing beside the name's way, so that a name finds a narrow band
        // between two of them.
        var reach = Rect.Around(home, size + new Vector2(2 * widest, 2 * highest));
        foreach (Rect other in taken)
        {
            if (!other.Overlaps(reach))
                continue;
            AddLift(other.Max.Y - (home.Y - size.Y / 2) + Gap);
            AddLift(other.Min.Y - (home.Y + size.Y / 2) - Gap);
        }

        foreach (float lift in lifts)
        {
            for (int halves = -3; halves <= 3; halves++)
            {
                if (MathF.Abs(halves * (size.X + Gap) / 2) <= widest)
                    moves.Add(new Vector2(halves * (size.X + Gap) / 2, lift));
            }

            Rect row = Rect.Around(home + new Vector2(0, lift), size);
            foreach (Rect other in taken)
            {
                if (!other.Overlaps(row))
                    continue;
                AddMove(other.Max.X - row.Min.X + Gap, lift);
                AddMove(other.Min.X - row.Max.X - Gap, lift);
            }
        }
        // Upward before downward and right before left when two moves are as long, so that the layout does not flicker.
        moves.Sort((a, b) => (a.LengthSquared(), -a.Y, -a.X).CompareTo((b.LengthSquared(), -b.Y, -b.X)));

        foreach (Vector2 move in moves)
        {
            if (IsFree(view, home + move, size, ball, mostLift))
                return home + move;
        }
        return null;

        // This runs for every name in every frame: the candidates are gathered without a closure or an array apiece.
        void AddLift(float lift)
        {
            if (MathF.Abs(lift) <= highest)
                lifts.Add(lift);
        }

        void AddMove(float aside, float lift)
        {
            if (MathF.Abs(aside) <= widest)
                moves.Add(new Vector2(aside, lift));
        }
    }

    /// <summary>
    /// Whether a name may stand at a place: whole on the screen, on nothing, and up or down no farther from its ball than
    /// where it is put at most, so that it is still read as the ball's.
    /// </summary>
    private bool IsFree(Camera view, Vector2 place, Vector2 size, Rect? ball, float mostLift)
    {
        var box = Rect.Around(place, size);
        float farthest = mostLift * (size.Y + Gap) + Gap;
        if (ball is { } spot && MathF.Max(box.Min.Y - spot.Max.Y, spot.Min.Y - box.Max.Y) > farthest)
            return false;
        Rect screen = view.PixelRect;
        if (!screen.Contains(box.Min) || !screen.Contains(box.Max))
            return false;
        foreach (Rect other in taken)
        {
            if (other.Overlaps(box))
                return false;
        }
        return true;
    }
}
