/*
 * Builds the nodes of the hole's read-outs and wires each set to the component that drives it.
 * Each method adds its panel, sprites and labels under the box it is given, then returns the
 * component with its references filled in; updating the values is left to that component and to
 * the caller. No state is kept between calls. The column's places are fixed offsets from the top
 * left, so a change to one read-out's height means moving those below it, while the carry and
 * height sit about the middle of a tag that MarkerTag moves.
 */
namespace Brisomar.Hud;

/// <summary>Lays out the read-outs: a column of them in the top left corner, and two that follow the landing marker.</summary>
public static class ReadoutLayout
{
    public const float ColumnWidth = 170;

    public static readonly Vector2 StaminaBarSize = new(128, 16);

    public static HoleInfoGuiManager HoleInfo(Box parent, Camera birdView, out Label shotInfo)
    {
        Sprite panel = parent.Glass("HoleInfo", ColumnWidth, 64).Dock(Anchor.TopLeft);
        Sprite plate = panel.Plate("Plate", Tone.Sun, 46, 48).Dock(Anchor.Left, 8);
        // Offsets run from the panel's middle, 85 units in. The plate ends at 8 + 46 = 54, and
        // this label starts at 85 + 28 - 51 = 62, as the par label does at 85 + 9 - 32.
        shotInfo = panel.Label("ShotInfo", Styles.Tag.In(Palette.Gold), 102, align: TextAlign.Left).At(28, -13);
        panel.Icon("ball", 13).At(54, 12);
        return panel.Node.Add(new HoleInfoGuiManager
        {
            textFotterHole = plate.Label("Hole", Styles.Heading.On(Tone.Sun), 42).Counting(),
            strokeLimit = panel.Label("Par", Styles.Strong.Light(), 64, align: TextAlign.Left).At(9, 12)
                .Counting(Texts.Get("hud/par") + " "),
            stroke = panel.Label("Stroke", Styles.Tag.Light(), 18).At(71, 12).Counting(),
            m_BirdViewCamera = birdView,
        });
    }

    public static GaugeManager Stamina(Box parent)
    {
        Sprite panel = parent.Glass("Stamina", ColumnWidth, 28, Surfaces.Round).Dock(Anchor.TopLeft, Ui.Margin, 84);
        // With its 4 units at the right the 132-wide track takes 136 of the panel's 170, which
        // leaves 34 for the heart.
        Sprite track = panel.Track("Track", StaminaBarSize.X + 4, StaminaBarSize.Y + 4).Dock(Anchor.Right, 4);
        Sprite bar = track.Sprite("Bar", "bar_stamina_03").At(-StaminaBarSize.X / 2, 0);
        // Pivoting on the left end, set 64 units left of the track's middle, keeps that end still
        // as the bar is scaled: at 0.05, 6.4 of its 128 units remain.
        bar.Pivot = new Vector2(0, 0.5f);
        panel.Icon("heart", 18, Palette.Green).Dock(Anchor.Left, 10);
        return panel.Node.Add(new GaugeManager
        {
            horizontalBar = bar,
            barScaleRange = new RangeF(0.05f, 1),
            text = track.Label("Points", Styles.Small.Outlined(), 70),
        });
    }

    public static CupDistanceDisplay CupDistance(Box parent)
    {
        Sprite frame = parent.Sprite("CupDistance", "cup_distance_frame").Dock(Anchor.TopLeft, Ui.Margin, 118);
        Label number = frame.Label("Distance", Styles.Strong.Light(), 112, align: TextAlign.Right).Dock(Anchor.Right, 16);
        return frame.Node.Add(new CupDistanceDisplay { frame = frame, number = number.Counting(suffix: " yd") });
    }

    public static WindGuiManager Wind(Box parent)
    {
        // Used for the arrow's first pose and for the component's default, which must agree.
        const float tilt = -62;
        Sprite disc = parent.Sprite("Wind", Surfaces.GlassDisc(84)).Dock(Anchor.TopLeft, Ui.Margin, 164);

        // The view has no perspective, so the arrow can be squashed into a sliver of the interface's depth.
        Node stage = disc.Stage("Arrow", 0, 0, depth: 1);
        (stage.LocalPosition, stage.LocalScale) = (stage.LocalPosition with { Y = 11 }, new Vector3(1, 1, 0.02f));
        // The arrow turns beneath the squashed stage, so the flattening stays along the view's
        // depth whichever way it points.
        Node arrow = stage.AddChild("Icon");
        arrow.LocalEulerAngles = new Vector3(tilt, 0, 0);
        Material material = WindArrow.NewMaterial();
        arrow.AddChild("wind_00").Add(new MeshRenderer(WindArrow.Mesh, material));
        return disc.Node.Add(new WindGuiManager
        {
            numberText = disc.Label("Speed", Styles.Tag.Light(), 14).At(-18, -22).Counting(),
            unit = disc.Label("Unit", Styles.Small.Light(), 34, align: TextAlign.Left).At(8, -22),
            windDirectionIcon3d = arrow,
            material = material,
            defaultWindDirectionIcon3dEulerX = tilt,
            textureCoordVScrollSpeedCoefficient = 0.9f,
        });
    }

    /// <summary>The limit, and the human's strokes beside it. Both appear only on a hole that has a limit.</summary>
    public static GameLimitNumbers Limit(Box parent, out NumberCounter shots)
    {
        // Level with the wind disc's middle: 188 + 18 = 164 + 42 = 206.
        Box limit = parent.Group("GameLimit", 112, 36).Dock(Anchor.TopLeft, 106, 188);
        // A pill of glass, as the read-outs above have, with the ball that says what is counted: strokes against the limit.
        Sprite plate = limit.Glass("Plate", 112, 36, Surfaces.Round).Hidden();
        plate.Icon("ball", 16).Dock(Anchor.Left, 12);
        NumberCounter strokes = limit.Counter("Strokes", SharedSprites.OutlinedDigits, 2).At(40, 0).Hidden();
        // Hung under the limit's own node, so the slash and the shots move and hide with it.
        Box used = Ui.In(strokes.Node.AddChild("Used", Vector3.Left * 52));
        used.Sprite("Slash", SharedSprites.OutlinedDigits + "slash").At(28, 0);
        shots = used.Counter("Shots", SharedSprites.OutlinedDigits, 2, NumberCounter.Type.RightAligned);
        return limit.Node.Add(new GameLimitNumbers
        {
            strokeNumbers = strokes,
            plate = plate.Node,
            timeNumbers = limit.Counter("Time", SharedSprites.OutlinedDigits, 4).Hidden(),
        });
    }

    public static CurrentShotDistanceDisplay Carry(Box tag)
    {
        // Carry and height must stay within MarkerTag's 124 by 52 box, by which the tag and the
        // names keep clear.
        Label number = tag.Label("Carry", Styles.Strong.Outlined(), 116).At(0, 10);
        return number.Node.Add(new CurrentShotDistanceDisplay { numberText = number.Counting(suffix: " yd") });
    }

    public static HeightDifferenceDisplay Height(Box tag)
    {
        Box row = tag.Row("HeightDifference", gap: 0).At(6, -13);
        return row.Node.Add(new HeightDifferenceDisplay
        {
            sign = row.Sprite("Sign", "num_i_plus"),
            numberText = row.Label("Height", Styles.Tag.Outlined(), 70, align: TextAlign.Left).Counting(suffix: " m"),
        });
    }
}
