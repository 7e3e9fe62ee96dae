/*
 * Builds the gauge's panel, bars, moving icon, hit marks and button, and hands them with the
 * tuning values to one MeetGuiBehaviour. The correction tables go on the same node, because the
 * behaviour looks them up there when it judges a hit. Each bar is made of four named parts whose
 * colliders serve twice, for measuring widths and for finding which part was hit.
 */
namespace Brisomar.Hud;

/// <summary>Lays out the meet gauge along the foot of the screen, with its button where the shot button was.</summary>
public static class MeetGaugeLayout
{
    private const float TrackY = -420;
    private const float CapWidth = 2;

    public static MeetGuiBehaviour Build(Box parent)
    {
        HudTuning.MeetValues tuning = HudTuning.Values.Meet;
        Box root = parent.Group("MeetGaugeStuff");
        Sprite panel = root.Glass("Panel", 392, 110, 22).At(-60, AimControlsLayout.ShotButtonCentre.Y);
        panel.Text("hud/meet_hint", Styles.Small.Light(), 370).Dock(Anchor.Bottom, 6);
        root.Track("Track", 372, 34).At(-60, TrackY + 6);

        // Stands at x 0, unlike the panel and the track at -60, because the tuned x values of the
        // icon and the force line are counted from here.
        Box line = root.Group("Line", 0, 0).At(0, TrackY + 6);
        MeetGuiBehaviour.BarPartsPack nice = Bar(line, "NiceShotBar", Tone.Sea, 26);
        MeetGuiBehaviour.BarPartsPack perfect = Bar(line, "PerfectShotBar", Tone.Gold, 34);
        Node perfectLine = line.Panel("PerfectLine", 2, 42, Color.White, 1).Node;
        LerpAnimation icon = line.Sprite("ClubIcon", ControlArt.Needle).At(tuning.IconStartX, 0).Node.Add(new LerpAnimation
        {
            moveTime = tuning.MoveTime,
            targetPosition = new Vector2(tuning.ForceX, line.Node.Position.Y),
        });
        icon.CheckStarted();

        Node hitCursor = line.Sprite("HitCursor", ControlArt.HitCursor).Hidden().Node;
        HitEffect flash = Effect(line.Sprite("ClubLuminescence", ControlArt.Flash), 1.6f);
        HitEffect shockWave = Effect(line.Sprite("ShockWave", ControlArt.ShockWave), 1.9f);
        // Marks the same x that the icon is sent to.
        Node forceLine = line.Group("ForceShotPosition", 0, 0).At(tuning.ForceX, 0).Node;

        // The button is made anew for every shot, at the depth that is kept for it here.
        float buttonZ = root.Group("ImpactPlace").Node.LocalPosition.Z;
        // Must share a node with the MeetGuiBehaviour below, whose GetMeetCoefficient requires the
        // table from its own node.
        root.Node.Add(new MeetHoseiTable
        {
            putterIgaiMeetHoseiTable = HudTuning.ToRanges(tuning.Power),
            putterMeetHoseiTable = HudTuning.ToRanges(tuning.PutterPower),
        });
        return root.Node.Add(new MeetGuiBehaviour
        {
            centerX = tuning.CenterX,
            clubIcon = icon,
            impactButton = root.Node.AddChild(ImpactButton(buttonZ)).Require<Button>(),
            impactButtonTemplate = () => ImpactButton(buttonZ),
            hitCursor = hitCursor,
            hitEffect_ShockWave = shockWave,
            hitEffect_ClubLuminescence = flash,
            clubIconForceShotPosition = forceLine,
            uiDeleteTime = tuning.UiDeleteTime,
            absSideSpinInfluenceCoeffs = HudTuning.ToRanges(tuning.SideSpinKick),
            absTopSpinInfluenceCoeffs = HudTuning.ToRanges(tuning.TopSpinKick),
            niceShotBarPartsPack = nice,
            perfectShotBarPartsPack = perfect,
            perfectLine = perfectLine,
            NORMAL_SCALE = new(0, 0, tuning.NiceScale, -tuning.NiceScale, tuning.PerfectScale, -tuning.PerfectScale),
            niceShotbarCoeff = tuning.NiceCoeff,
            perfectShotbarCoeff = tuning.PerfectCoeff,
        });
    }

    /// <summary>
    /// Builds the button under a throwaway parent, to be attached by the caller, as Build does with
    /// AddChild. The depth is passed in so that each new button gets the same one.
    /// </summary>
    private static Node ImpactButton(float z)
    {
        Node button = AimControlsLayout.BigButton(Ui.In(new Node("Template")), "Impact", "hud/hit", Tone.Coral).Node;
        button.LocalPosition = button.LocalPosition with { Z = z };
        return button;
    }

    /// <summary>A part lies to the left of its node unless mirrored. An inside part is as wide as its scale.</summary>
    private static MeetGuiBehaviour.BarPartsPack Bar(Box parent, string name, Tone tone, float height)
    {
        Box bar = parent.Group(name);
        // The picture is drawn at the width of a cap, 2, and scaled per part: a cap keeps 2 / 2 =
        // 1, and an inside part takes 1 / 2 to become one unit wide. A node scale of 48 then makes
        // an inside part 48 wide.
        SpriteImage piece = ControlArt.BarPiece(tone, CapWidth, height);
        foreach ((string partName, float width) in MeetGuiBehaviour.barComponentNames.Zip([1, 1, CapWidth, CapWidth]))
        {
            Sprite part = bar.Sprite(partName, piece);
            (part.Pivot, part.Scale) = (new Vector2(1, 0.5f), new Vector3(width / CapWidth, 1, 1));
            // Covers the same area as the picture, from the node leftwards. Stretch reads widths
            // from it and GetHitCursorContactBarPart tests hits against it, so it has to change
            // along with the picture.
            part.Node.Add(new BoxCollider { Centre = Vector3.Left * width / 2, Size = new Vector3(width, height, 0.01f) });
        }

        // Finds the parts by name, so it can be made only after the loop has added them.
        var pack = new MeetGuiBehaviour.BarPartsPack(bar.Node);
        // Turns the right cap outwards. The right inside part needs no such step, since its
        // negative scale from the tuning mirrors it.
        pack.barRightSide.SetLocalScaleX(-1);
        return pack;
    }

    /// <summary>
    /// Starts hidden. HitEffect resets its age when enabled, so activating the node is enough to
    /// play the flash for 0.35 seconds.
    /// </summary>
    private static HitEffect Effect(Sprite sprite, float endScale) =>
        sprite.Hidden().Node.Add(new HitEffect { sprite = sprite, seconds = 0.35f, endScale = endScale });
}
