namespace Brisomar.Results;

/// <summary>Lays out the result of a match. Its camera looks along −z, so the human at +x stands on the left.</summary>
public static class MatchPlayResultLayout
{
    /// <summary>For a win, a draw and a loss: the winner steps forward.</summary>
    private static readonly (float Degrees, float Distance)[] Places = [(24, 1.35f), (36, 1.05f), (62, 0.8f)];

    public static MatchPlayResultGUI Build(Node parent, MatchPlayScorecard scorecard)
    {
        var view = new MatchPlayResultCamera
        {
            mCameraDistance = 6.6f,
            mCameraHeight = 1.3f,
            mLookAtOffset = new Vector3(0, 0.55f, 0),
        };
        CameraRigs.AddHidden(parent, nameof(MatchPlayResultCamera), view, CameraRigs.Everybody, PodiumLayout.FieldOfView);
        view.Node.Require<Camera>().Depth++;

        Box screen = Ui.In(parent).Layer("MatchPlayResult").Hidden();
        Confetti.AddTo(screen, seconds: 6);
        screen.Text("result/final", Styles.Huge.Festive(Tone.Sun), 470).At(0, 410).Popping();
        return screen.Node.Add(new MatchPlayResultGUI
        {
            m_ResultTexture = screen.Sprite("Title", ResultSprites.MatchStem + 3).At(0, 338),
            sides = [Side(screen, -1), Side(screen, 1)],
            shareObject = ShareControls.Build(
                screen, "Next", "common/next", () => screen.Node.Require<MatchPlayResultGUI>().nextButtonPressed()),
            m_MatchPlayScoreCard = scorecard,
            m_MatchPlayResutlCamera = view.Node,
        });
    }

    private static MatchPlayResultGUI.Side Side(Box screen, int side)
    {
        Sprite plate = screen.Card("Plate", 236, 136, 18).At(side * 126, -294);
        return new MatchPlayResultGUI.Side(
            plate.Sprite("Badge", ResultSprites.MatchStem + "draw").At(0, 68),
            plate.Label("Name", Styles.Strong, 210).At(0, 14),
            plate.Label("HolesUp", Styles.Display, 210).At(0, -28),
            Array.ConvertAll(Places, place => (-side * place.Degrees, place.Distance)));
    }
}
