namespace Brisomar.Results;

/// <summary>Lays out the result of a match. Its camera looks along −z, so the human at +x stands on the left.</summary>
public static class MatchPlayResultLayout
{
    // For a win, a draw, a loss and the outcome that never comes: the winner steps forward, towards the camera.
    private static readonly float[] HumanDegrees = [24, 36, 62, 36], OpponentDegrees = [-24, -36, -62, -36];
    private static readonly float[] ManMetres = [1.35f, 1.05f, 0.8f, 1.05f];

    // A woman is a little shorter, so she stands a step nearer to the camera to look as tall.
    private static readonly float[] GirlMetres = [1.45f, 1.15f, 0.9f, 1.15f];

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
            mManRotation = HumanDegrees,
            mManDistance = ManMetres,
            mGirlRotation = HumanDegrees,
            mGirlDistance = GirlMetres,
            mManNpcRotation = OpponentDegrees,
            mManNpcDistance = ManMetres,
            mGirlNpcRotation = OpponentDegrees,
            mGirlNpcDistance = GirlMetres,
            mCupPosOffsetY = 0.1f,
            mManMotionEndWaitTime = 3f,
            mGirlMotionEndWaitTime = 3.5f,
        });
    }

    private static MatchPlayResultGUI.Side Side(Box screen, int side)
    {
        Sprite plate = screen.Card("Plate", 236, 136, 18).At(side * 126, -294);
        return new MatchPlayResultGUI.Side(
            plate.Sprite("Badge", ResultSprites.MatchStem + "draw").At(0, 68),
            plate.Label("Name", Styles.Strong, 210).At(0, 14),
            plate.Label("HolesUp", Styles.Display, 210).At(0, -28));
    }
}
