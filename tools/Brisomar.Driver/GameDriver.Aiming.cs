using System.Globalization;

namespace Brisomar.Driver;

// The aiming screen's controls, and a way to any lie without playing there.
public sealed partial class GameDriver
{
    private const float DegreesBetweenProbes = 7;
    private const float FarthestDrop = 400;
    private const float PadLockPixels = 25;
    private const int LookFrames = 6;
    private const float GlanceSeconds = 0.2f;
    private const int PadPatienceFrames = 600;

    /// <summary>How many frames the last <see cref="SetPower"/> held the pointer down.</summary>
    public int PadDragFrames { get; private set; }

    /// <summary>
    /// Starts the human's next stroke from the given ground, at least so far from the cup: the first such lie found
    /// turning from the bearing given, in degrees from the way back to the tee.
    /// </summary>
    public GameDriver DropBall(Ground.Type type, float metresFromCup, float bearing = 0)
    {
        UntilAiming();
        (Vector3 point, Ground ground) = FindLie(type, metresFromCup, bearing);
        Human.ball.MoveTo(point + Vector3.Up * Human.ball.Radius);
        Human.ball.ChangeGround(ground);
        // A ball only rests on the cup's green after a stroke that brought it there, which has had its first arrival: its
        // award is decided, and its cut-ins have shown it reach the green.
        Human.ball.onGreenAlready = type == Ground.Type.Green && Human.ball.IsCupGreen();
        if (Human.ball.onGreenAlready)
            Human.ProductionManager_.ReachGreen();
        Human.IdlePlayer();
        Human.IsAddressKaraBallTomarumadeNojoutai = false;
        DependencyProc.Instance.IdleNextPlayer(null, Human);
        return Step(Time.FramesPerSecond);
    }

    /// <summary>Drags from the middle of the aiming pad, and rests there for some frames before letting go.</summary>
    public GameDriver DragPad(Vector2 offset, int frames = 15)
    {
        Vector2 middle = IdleGuiManager.Instance.shotAreaButton.Node.Position.XY + Screen.Size / 2;
        return Press(middle).MoveTo(middle + offset).Step(frames).Release().Step(frames);
    }

    /// <summary>Sets the power in one drag, as a player does who watches the percentage on the knob.</summary>
    /// <remarks>
    /// The player knows how far the knob must move for a point, pulls it clear of the pad's lock first, moves it by how
    /// far the percentage is from the aim, waits for the percentage to settle, and pushes against the pad's edge while
    /// the aim lies beyond what the pad reaches. The mouse moves by whole pixels, and the player looks at the percentage
    /// once a glance, and acts on what it read then. <see cref="PadDragFrames"/> tells how long the drag took.
    /// </remarks>
    /// <param name="percent">The power aimed for.</param>
    /// <param name="glanceSeconds">How long the player takes to read the percentage and move again.</param>
    public GameDriver SetPower(int percent, float glanceSeconds = GlanceSeconds)
    {
        int lookFrames = Math.Max(1, Maths.RoundToInt(glanceSeconds * Time.FramesPerSecond));
        UntilAiming();
        ShotAreaButton pad = IdleGuiManager.Instance.shotAreaButton;
        TextNumberCounter readout = pad.Node.Require<PowerReadout>().percent;
        Bounds area = pad.ShotAreaButtonCollider.Bounds;
        float band = area.Size.Y * pad.SIDE_SIZE_RATIO;
        float bottom = area.Min.Y + Screen.Size.Y / 2;
        float top = area.Max.Y + Screen.Size.Y / 2;
        float least = Hole.GetCurrentClubType() == Club.Type.Patter ? 0 : pad.MIN_SHOT_POWER_RATE;
        float window = Hole.ClubSelecter.GetCurrentShotAreaInnerScale().INNER_SCALE * (1 - least);
        float pixelsPerPoint = (area.Size.Y - 2 * band) / (100 * window);
        int Shown() => Maths.RoundToInt(readout.setNum);

        Vector2 knob = pad.cursorSprite.Position.XY + Screen.Size / 2;
        float y = knob.Y;
        int shown = Shown();
        Press(knob).MoveTo(knob with { Y = y + (percent >= shown ? 1 : -1) * (PadLockPixels + 2) });
        int frames = 2;
        int still = 0;
        int slide = 0;
        bool isFirstLook = true;
        while (frames < PadPatienceFrames)
        {
            Step();
            frames++;
            int now = Shown();
            still = now == shown ? still + 1 : 0;
            shown = now;
            if (frames % lookFrames != 0)
                continue;

            int error = percent - shown;
            if (slide != 0)
            {
                // Back inside as soon as the percentage has come to the aim, and from there by the points still to go.
                if (error * slide <= 0)
                    (slide, y) = (0, slide > 0 ? top - band - 1 : bottom + band + 1);
            }
            else if (isFirstLook || still >= lookFrames)
            {
                if (error == 0 && !isFirstLook)
                    break;

                isFirstLook = false;
                y += error * pixelsPerPoint;
                if (y > top - band)
                    (slide, y) = (1, top + PadLockPixels);
                else if (y < bottom + band)
                    (slide, y) = (-1, bottom - PadLockPixels);
            }

            MoveTo(knob with { Y = MathF.Round(y) });
        }

        PadDragFrames = frames;
        return Release().Step(LookFrames);
    }

    /// <summary>Sets the power in one drag, as a player does who reads the figures drawn on the pad.</summary>
    /// <remarks>
    /// The player moves the knob to where the figures say the power is, overshooting first when that is closer than the
    /// pad's lock; when it lies beyond them, holds the knob in the band on its side until the figure has come well into
    /// the middle band, or the figures have stopped, and takes a glance more to move there. Then the player holds still
    /// until the percentage settles, and lets go. <see cref="PadDragFrames"/> tells how long the drag took.
    /// </remarks>
    public GameDriver SetPowerOnScale(int percent, float glanceSeconds = GlanceSeconds)
    {
        int lookFrames = Math.Max(1, Maths.RoundToInt(glanceSeconds * Time.FramesPerSecond));
        UntilAiming();
        ShotAreaButton pad = IdleGuiManager.Instance.shotAreaButton;
        TextNumberCounter readout = pad.Node.Require<PowerReadout>().percent;
        Bounds area = pad.ShotAreaButtonCollider.Bounds;
        float band = area.Size.Y * pad.SIDE_SIZE_RATIO;
        float bottom = area.Min.Y + band + Screen.Size.Y / 2;
        float top = area.Max.Y - band + Screen.Size.Y / 2;
        float seenInside = (top - bottom) / 5;

        Vector2 knob = pad.cursorSprite.Position.XY + Screen.Size / 2;
        Press(knob);
        int frames = 1;
        float target = ScaleHeight(percent);
        if (target < bottom || target > top)
        {
            int side = target > top ? 1 : -1;
            MoveTo(knob with { Y = side > 0 ? top + band / 2 : bottom - band / 2 });
            frames++;
            int seen = -1;
            float before = float.NaN;
            while (frames < PadPatienceFrames && (seen < 0 || frames - seen < lookFrames))
            {
                Step();
                frames++;
                float now = ScaleHeight(percent);
                if (seen < 0 && ((now >= bottom + seenInside && now <= top - seenInside) || now == before))
                    seen = frames;
                before = now;
            }

            target = Math.Clamp(ScaleHeight(percent), bottom, top);
        }
        else if (MathF.Abs(target - knob.Y) < PadLockPixels + 2)
        {
            MoveTo(knob with { Y = knob.Y + MathF.CopySign(PadLockPixels + 2, target - knob.Y) });
            frames++;
        }

        MoveTo(knob with { Y = MathF.Round(target) });
        frames++;
        int shown = Maths.RoundToInt(readout.setNum);
        for (int still = 0; still < 2 * lookFrames && frames < PadPatienceFrames; frames++)
        {
            Step();
            int now = Maths.RoundToInt(readout.setNum);
            still = now == shown ? still + 1 : 0;
            shown = now;
        }

        PadDragFrames = frames;
        return Release().Step(LookFrames);
    }

    /// <summary>The screen height at which the pad's drawn figures put a power: read between the two figures shown
    /// nearest to it, and beyond the last ones at the same pace.</summary>
    public float ScaleHeight(float percent)
    {
        List<(int Figure, float Y)> figures = ScaleFigures();
        if (figures.Count < 2)
            throw Failure("The pad shows fewer than two figures.");

        (int Figure, float Y) low = figures.Where(f => f.Figure <= percent).DefaultIfEmpty(figures[0]).Last();
        (int Figure, float Y) high = figures.Where(f => f.Figure > low.Figure).DefaultIfEmpty(figures[^1]).First();
        if (high.Figure == low.Figure)
            low = figures[^2];
        return float.Lerp(low.Y, high.Y, (percent - low.Figure) / (float)(high.Figure - low.Figure));
    }

    /// <summary>The power that the pad's drawn figures give a screen height.</summary>
    public float ScaleReading(float y)
    {
        List<(int Figure, float Y)> figures = ScaleFigures();
        (int Figure, float Y) first = figures[0];
        (int Figure, float Y) last = figures[^1];
        return first.Figure + (y - first.Y) / (last.Y - first.Y) * (last.Figure - first.Figure);
    }

    /// <summary>The figures drawn on the pad's ruler, lowest first, and their heights on the screen.</summary>
    public List<(int Figure, float Y)> ScaleFigures() => FindShown("ShotArea/Scale")
        .SelectMany(scale => scale.Children)
        .Where(node => node.IsShown && node.Get<Label>() is { Alpha: > 0.5f }
            && node.Name.StartsWith("Figure", StringComparison.Ordinal))
        .Select(node =>
            (int.Parse(node.Name["Figure".Length..], CultureInfo.InvariantCulture), node.Position.Y + Screen.Size.Y / 2))
        .OrderBy(figure => figure.Item1)
        .ToList();

    /// <summary>Opens the drawer and presses an item's button, which opens the window to use it or to buy it.</summary>
    public GameDriver ChooseItem(SyouhiItem.Types item) => Click("ItemTab").Click($"Item{Math.Max((int)item - 1, 0)}");

    public GameDriver UseItem(SyouhiItem.Types item) => ChooseItem(item).Click("UseWindow/Use").UntilHidden("UseWindow");

    private (Vector3 Point, Ground Ground) FindLie(Ground.Type type, float metresFromCup, float bearing)
    {
        Vector3 toTee = (Hole.StartPosition - Hole.GoalPosition).Flat.Normalized;
        for (float metres = metresFromCup; metres < FarthestDrop; metres += 2)
        {
            for (float degrees = bearing; degrees < bearing + 360; degrees += DegreesBetweenProbes)
            {
                Vector3 above = Hole.GoalPosition + Quaternion.Euler(0, degrees, 0) * toTee * metres + Vector3.Up * FarthestDrop;
                if (Physics.Raycast(above, Vector3.Down, out RayHit hit, 2 * FarthestDrop, Layers.Ground)
                    && hit.Node.Get<Ground>() is { } ground && ground.type == type)
                {
                    return (hit.Point, ground);
                }
            }
        }

        throw Failure($"This hole has no {type} that far from the cup.");
    }
}
