/*
 * Takes the portraits of the field and shows each in its golfer's row. CreateFaces poses a group
 * of models, lets the hidden camera draw them into one strip of FieldFaces.Texture, then removes
 * them and goes on to the next strip. OnStart points the pictures at that texture once, with
 * UvRectOf giving each its part. Pose reads stackAllInfo, so PairingGUI must have listed the field
 * before CreateFaces runs.
 */
namespace Brisomar.Menus;

// The field is photographed a group at a time, each into its own strip of the texture that the leaderboard shows too.
public sealed partial class CarrierGUI
{
    /// <summary>Half the pages are made before the confirmation, and the rest after its Start.</summary>
    private const int PagesAtOnce = 2;
    private const int NeutralRank = 5;
    private const float ExposureSeconds = 0.1f;
    /// <summary>
    /// Shared by the camera's viewport and the pictures' rectangles, which must step down together
    /// from page to page.
    /// </summary>
    private const float StripHeight = 0.2f;
    private const float ModelScale = 10;
    private const float ModelSpacing = 7;
    private const float StripMetres = 5.6f;

    private static readonly Vector3 FirstModel = new(21, -16, -12);
    private static readonly Rect defaultRectUV = new(0.15f, 0.8f, 0.2f, StripHeight);
    private static readonly Vector2 correctionPos = new(0.25f, StripHeight);

    public required Camera screenShotCamera;
    public required Picture[] faceObject;

    /// <summary>A hidden camera that frames the three heads of a page.</summary>
    public static Camera AddPortraitCamera(Node parent)
    {
        // Aims at the middle model: the first stands at x 21 and the next two at 14 and 7, so the
        // camera is placed at 14.
        Vector3 faces = FirstModel + new Vector3(-ModelSpacing, 1.47f * ModelScale, 0);
        Node camera = parent.AddChild(new Node("ScreenShotCamera")
        {
            IsActive = false,
            LocalPosition = faces
            + Vector3.Forward * ModelScale
        });
        camera.LookAt(faces);
        return camera.Add(new Camera
        {
            Target = FieldFaces.Texture,
            Mask = Layers.Player(1),
            Background = Palette.Haze,
            Lighting = GolferBooth.Light,
            IsOrthographic = true,
            OrthographicSize = StripMetres / 2,
            Far = 2 * ModelScale,
        });
    }

    protected override void OnStart()
    {
        foreach ((int position, Picture face) in faceObject.Index())
            (face.Texture, face.UvRect) = (FieldFaces.Texture, UvRectOf(position));
    }

    /// <summary>
    /// Position 4 is column 1 of page 1, so X is 0.15 + 0.25 = 0.4 and Y is 0.8 - 0.2 = 0.6.
    /// </summary>
    private static Rect UvRectOf(int position) => defaultRectUV with
    {
        X = defaultRectUV.X + correctionPos.X * (position % Quib2Define.HoleMember),
        Y = defaultRectUV.Y - correctionPos.Y * (position / Quib2Define.HoleMember),
    };

    /// <summary>
    /// Splits wearParts: the first entry gives the gender, the last the hair colour, and those
    /// between are the parts worn. It needs at least two entries, or the range throws.
    /// </summary>
    private static RoundReplayParams LooksOf(ScoreManager.ScoreInfo npc) => new()
    {
        Gender = npc.wearParts[0] == 0 ? Player.Gender.Man : Player.Gender.Girl,
        CurrentWearParts = npc.wearParts[1..^1],
        CurrentHairColorIndex = npc.wearParts[^1],
    };

    private IEnumerator<Wait> CreateFaces(int firstPage)
    {
        for (int page = firstPage; page < firstPage + PagesAtOnce; page++)
        {
            Node[] models = [.. Enumerable.Range(page * Quib2Define.HoleMember, Quib2Define.HoleMember).Select(Pose)];
            screenShotCamera.Viewport = new Rect(0, 1 - StripHeight * (page + 1), 1, StripHeight);
            screenShotCamera.Node.SetActive(true);
            yield return Wait.Seconds(ExposureSeconds);

            // The next group stands in the same spots, so this one is destroyed and a frame passes
            // first.
            screenShotCamera.Node.SetActive(false);
            Array.ForEach(models, static model => model.Destroy());
            yield return Wait.NextFrame;
        }
    }

    /// <summary>
    /// Besides making the model, records the golfer's name and portrait rectangle in
    /// Game.faceUserInfo. The looks stay null for the human, whose gender comes from PlayerData
    /// instead.
    /// </summary>
    private Node Pose(int position)
    {
        ScoreManager.ScoreInfo golfer = m_PairingGUI.stackAllInfo[position];
        Game.FaceUserInfo face = Game.Instance.faceUserInfo[position];
        (face.userName, face.faceObjInfo) = (golfer.playerName, UvRectOf(position));

        RoundReplayParams? looks = PairingGUI.IsHuman(golfer) ? null : LooksOf(golfer);
        Player model = GolferTemplate.ForDisplay(looks?.Gender ?? Game.Instance.PlayerData.currentUseCharacterGender);
        model.Node.LocalPosition = FirstModel + Vector3.Left * (ModelSpacing * (position % Quib2Define.HoleMember));
        model.Node.LocalScale = new Vector3(ModelScale);
        Scenes.Spawn(model.Node);
        model.ModelWearPartsUpdate(looks);
        model.StartFinalResult(NeutralRank, 0);
        model.SetAllModelLayer(Layers.Player(1));
        return model.Node;
    }
}
