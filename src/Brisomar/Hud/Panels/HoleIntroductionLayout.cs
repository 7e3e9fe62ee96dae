/*
 * Builds the hidden card and hands its labels, counters and slots to HoleIntroductionGuiManager,
 * whose Open fills them for the hole at hand. The full-screen area and the button both run the
 * same skip action. Nine slots are laid out here, and Open moves the first six to the closer-set
 * places when a round has only six holes.
 */
namespace Brisomar.Hud;

/// <summary>Lays out the card of the hole introduction. A press anywhere skips the flight.</summary>
public static class HoleIntroductionLayout
{
    private const float SlotPitch = 53;

    public static HoleIntroductionGuiManager Build(Box parent, Action skip)
    {
        Box root = parent.Layer("HoleIntroduction").Hidden();
        root.Group("SkipArea").Pressable(grows: false).OnPress(skip, "Decide");
        Label course = root.Ribbon("Course", null, Tone.Sea).Dock(Anchor.Top, 30).Node.Child("Title").Require<Label>();
        root.Button("SkipIntroduction", "common/skip", Tone.Paper, 140, 50, "skip").Dock(Anchor.BottomRight, Ui.Margin, 214)
            .OnPress(skip, "Decide");

        Sprite card = root.Glass("Card", Ui.FullWidth, 186, Surfaces.CardRadius).Dock(Anchor.Bottom);
        Sprite plate = card.Plate("Plate", Tone.Sun, 108, 106, 18).Dock(Anchor.TopLeft);
        plate.Text("hud/hole", Styles.Tag.On(Tone.Sun), 96).At(0, 35);
        Box strip = card.Group("Strip", 0, 0).At(0, -60);
        // Open indexes nine slots and six places by its own constants, so these counts must agree
        // with them. The places are children of the strip because their local positions are copied
        // to the slots.
        return root.Node.Add(new HoleIntroductionGuiManager
        {
            courseNameText = course.Paged(Utility.GetCourseTextPath(), 2),
            m_HoleNumber = plate.Label("Number", Styles.Huge.On(Tone.Sun), 100).At(0, -11).Counting(),
            m_ParNumber = Figure(card, "hud/par", -84, 70, ""),
            m_YardNumber = Figure(card, "hud/length", 36, 140, " yd"),
            m_WindSpeed = Figure(card, "hud/wind", 180, 116, " " + WindGuiManager.Unit),
            hole = [.. Enumerable.Range(0, 9).Select(slot => Slot(strip, slot))],
            matchPlayPosition = [.. Enumerable.Range(0, 6).Select(slot => strip.Node.AddChild("Place", SlotPlace(slot - 2.5f)))],
        });
    }

    /// <summary>
    /// Offsets count from the strip's middle: slot - 4 spreads nine slots from -212 to 212, and
    /// slot - 2.5 spreads six from -132.5 to 132.5.
    /// </summary>
    private static Vector3 SlotPlace(float fromMiddle) => Vector3.Right * (fromMiddle * SlotPitch);

    private static TextNumberCounter Figure(Sprite card, string captionPath, float x, float width, string unit)
    {
        card.Text(captionPath, Styles.Tag.In(Palette.Gold), width).At(x, 54);
        return card.Label("Figure", Styles.Display.Light(), width).At(x, 14).Counting(suffix: unit);
    }

    /// <summary>
    /// Frame and number are siblings, not parent and child, so HoleNumber has to move and hide
    /// both.
    /// </summary>
    private static HoleIntroductionGuiManager.HoleNumber Slot(Box strip, int slot)
    {
        float x = SlotPlace(slot - 4).X;
        return new(
            strip.Sprite($"Slot{slot}", HudSprites.StripSlot).At(x, 0),
            strip.Label($"Number{slot}", Styles.Strong.Light(), 40).At(x, 0).Counting());
    }
}
