namespace Brisomar.Results;

/// <summary>Pieces that the result windows and the scorecards have in common.</summary>
internal static class ResultParts
{
    public const float HeaderHeight = 74;

    /// <summary>Shades the course and keeps presses from it.</summary>
    /// <returns>The headline at the top of the screen.</returns>
    public static Label Backing(this Box screen, float headlineY = 388)
    {
        screen.Tint("Shade", Palette.Night.WithAlpha(0.34f)).Blocking().Covering();
        return screen.Label("Headline", Styles.Huge.Festive(Tone.Sun), 390).At(0, headlineY).Popping();
    }

    /// <summary>Gives a card a head with two lines.</summary>
    public static (Label Title, Label Subtitle) TitledHeader(this Sprite card, Tone tone)
    {
        Label title = card.Header(null, tone, HeaderHeight).At(0, 11);
        return (title, Ui.In(card.Node.Child("Header")).Label("Subtitle", Styles.Tag.On(tone), 300).At(0, -19));
    }

    /// <summary>The portrait of a seat of the group, in a ring.</summary>
    public static Sprite Face(this Component parent, int slot, float size)
    {
        Sprite ring = parent.Panel("Face", size + 6, size + 6, Palette.Line, Surfaces.Round);
        FacePortraits.Create(ring, "Picture", slot, size);
        return ring;
    }
}
