/*
 * Builds the hidden card that holds the spin gauge, and the button that shows the chosen spin
 * while the card is closed. The manager is added to a separate node, so hiding the card, which is
 * its matomrari, leaves the manager and its values in place. Button needs the manager that Gauge
 * returns, so Gauge has to run first.
 */
namespace Brisomar.Hud;

/// <summary>Lays out the spin button, and the gauge that opens over the aiming pad.</summary>
public static class SpinGaugeLayout
{
    /// <param name="home">Carries the manager, which must go on working while the aiming screen is hidden.</param>
    public static SpinGaugeManager Gauge(Box parent, Node home, out SpriteButton close)
    {
        HudTuning.SpinValues tuning = HudTuning.Values.Spin;
        Sprite card = parent.Card("SpinGauge", 256, 204, Surfaces.PanelRadius).Dock(Anchor.Bottom).Hidden();
        card.Text("hud/top_spin", Styles.Tag, 130).At(0, 84);
        card.Text("hud/back_spin", Styles.Tag, 130).At(0, -82);
        card.Icon("left", 22, Palette.Muted).At(-88, 0);
        card.Icon("right", 22, Palette.Muted).At(88, 0);

        // The manager clamps the cursor's centre at RADIUS, so the painted ball is exactly 126
        // wide and its plate leaves a rim of 6 all round.
        const float ball = 2 * SpinGaugeManager.RADIUS;
        SpriteImage face = Surfaces.Plate(Tone.Sea, ball + 12, ball + 12, Surfaces.Round).With(ControlArt.SpinBall(ball));
        SpinGaugeManager gauge = home.Add(new SpinGaugeManager
        {
            spinGaugeAreaButton = card.Sprite("SpinBall", face).Pressable(grows: false),
            spinCursorTransform = card.Sprite("SpinCursor", Surfaces.Disc(Tone.Coral, 26)).Node,
            matomrari = card.Node,
            absTumasakiSpinRange = HudTuning.ToRange(tuning.ToeLie),
            absHidariAsiSpinRange = HudTuning.ToRange(tuning.FootLie),
            tumasakiFlatApproxEpsilonMeter = tuning.FlatToleranceMetres,
            hidariAsiFlatApproxEpsilonMeter = tuning.FlatToleranceMetres,
        });
        gauge.spinGaugeAreaButton.pressedWaitTime = 0;
        close = card.RoundButton("SpinEnd", "check", Tone.Green, 46).Dock(Anchor.TopRight, 8);
        return gauge;
    }

    public static SpriteButton Button(Box parent, SpinGaugeManager gauge)
    {
        SpriteButton button = parent.Sprite("Spin", Surfaces.GlassDisc(58).With(ControlArt.SpinBall(38))).Pressable();
        // A full spin ratio of 1 puts the dot's centre 14 from the middle. With its own half width
        // of 6 it reaches 20, about the edge of the 38-wide ball.
        button.Plate("Dot", Tone.Coral, 12, 12, Surfaces.Round).Node.Add(new SpinButtonDot { gauge = gauge, reach = 14 });
        return button.Dock(Anchor.BottomRight, Ui.Margin, 136);
    }
}
