namespace Brisomar.Profile;

// The faces of a ranking are photographed five at a time into one atlas of five strips. The top strip is the player's own.
public sealed partial class LeaderboardScreen
{
    public const int FacesPerStrip = 5;
    public const int Strips = 5;

    /// <summary>From one model to the next in the studio, and so the side of a face's cell.</summary>
    public const float ModelSpacing = 7;
    public const float ModelScale = 10;

    /// <summary>Where the model of the first column stands. The camera faces the models, so the columns run toward −x.</summary>
    public static readonly Vector3 FirstModelPlace = new(21, -16, -12);

    private const int NeutralRank = 5;
    private const int GroupSize = 6;
    private const int GroupColumns = 3;

    private static readonly float[] xRotate = [0, 4, -4, 3, 0, -3];
    private static readonly float[] yRotate = [-12, 0, 12, -8, 4, 8];

    public required Func<Node> player_boys;
    public required Func<Node> player_girls;

    /// <summary>Where the models stand, out of sight of every other camera.</summary>
    public required Node studio;
    public required Camera screenShotCamera;
    public required RenderTexture renderTexture;

    /// <summary>The player's own face in the atlas.</summary>
    public required Rect defaultRectUV;

    /// <summary>The step to the next column, and down to the next strip.</summary>
    public required Vector2 correctionPos;

    /// <summary>Set by a page that shows the loading indicator until its strip is there.</summary>
    public bool UpdatePageFace;

    private readonly List<Player> npcPlayer = [];
    private readonly bool[] setFaceflag = new bool[Strips];

    /// <summary>A strip is being photographed.</summary>
    private bool waitCreateFace;

    /// <summary>Some strip of this ranking is finished.</summary>
    private bool waitFace;

    /// <summary>The player's own face has been photographed on this visit.</summary>
    private bool myface;

    /// <summary>True from a request until the frame after its photograph.</summary>
    public bool isCreatingFaceTexture { get; private set; }

    /// <summary>The cells of the atlas that are finished for this ranking.</summary>
    public int CreatingFaceCount { get; private set; }

    /// <summary>Where the face of a row is in the atlas.</summary>
    public Rect FaceOfRow(int row)
    {
        (int block, int column) = Math.DivRem(row, FacesPerStrip);
        Vector2 shift = correctionPos * new Vector2(column, -(block + 1));
        return Rect.FromCorners(defaultRectUV.Min + shift, defaultRectUV.Max + shift);
    }

    public IEnumerator<Wait> WhileCreatingFaces()
    {
        while (isCreatingFaceTexture)
            yield return Beat;
    }

    public void InitFaceFlag()
    {
        Array.Clear(setFaceflag);
        (waitFace, CreatingFaceCount) = (false, 0);
    }

    /// <summary>Photographs a strip, unless this ranking has it already or another is under way.</summary>
    public void CreateBestScoreFace(int strip)
    {
        if (waitCreateFace || setFaceflag[strip])
            return;

        if (strip == 0 && myface)
        {
            FinishStrip(strip);
            return;
        }

        waitCreateFace = true;
        SetUpCamera(strip);
        StartRoutine(WateFaceCreate(strip));
    }

    public void DeleteFace()
    {
        screenShotCamera.Node.SetActive(false);
        foreach (Player model in npcPlayer)
            model.Node.Destroy();
        npcPlayer.Clear();
    }

    /// <summary>Lines up a group of six golfers, drawn at random, in two rows.</summary>
    public void CreateFace()
    {
        SetUpCamera(strip: 0);
        for (int index = 0; index < GroupSize; index++)
        {
            var looks = new RoundReplayParams();
            looks.PrepareCurrentWearParts();
            looks.CurrentWearParts[(int)ItemTypes.TOPS] = Rng.Range(0, 3);
            looks.CurrentWearParts[(int)ItemTypes.HATS] = looks.CurrentWearParts[(int)ItemTypes.GLASSES] = -1;
            looks.Gender = (Player.Gender)Rng.Range(0, 2);

            (int row, int column) = Math.DivRem(index, GroupColumns);
            Node model = Pose(looks, new Vector3(2 - 2 * column, -4 * row, -2), scale: 2, Layers.Player(0));
            model.LocalRotation = Quaternion.Euler(xRotate[index], yRotate[index], 0);
        }

        CreatingFaceCount = 0;
        StartRoutine(WaitRenderTexture(strip: 0));
    }

    private static RoundReplayParams LooksOf(RankingParams? row)
    {
        int[] wear = (row ?? new RankingParams()).PlayerWear;
        return new RoundReplayParams
        {
            Gender = (Player.Gender)wear[0],
            CurrentWearParts = wear[1..^1],
            CurrentHairColorIndex = wear[^1],
        };
    }

    private void SetUpCamera(int strip)
    {
        const float height = 1f / Strips;
        DeleteFace();
        isCreatingFaceTexture = true;
        screenShotCamera.Viewport = new Rect(0, 1 - (strip + 1) * height, 1, height);
        screenShotCamera.Node.SetActive(true);
    }

    private IEnumerator<Wait> WateFaceCreate(int strip)
    {
        myface |= strip == 0;
        for (int column = 0; column < (strip == 0 ? 1 : FacesPerStrip); column++)
        {
            RoundReplayParams? looks = strip == 0 ? null : LooksOf(ShownRanking[(strip - 1) * FacesPerStrip + column]);
            Pose(looks, FirstModelPlace + Vector3.Left * (column * ModelSpacing), ModelScale, Layers.Player(1));
        }

        yield return Wait.EndOfFrame;
        foreach (Player model in npcPlayer)
            model.StopAnimation();
        yield return Wait.For(WaitRenderTexture(strip));
    }

    /// <summary>Stands a model in the studio. Without looks of its own it is the player.</summary>
    private Node Pose(RoundReplayParams? looks, Vector3 place, float scale, Layer layer)
    {
        Player.Gender gender = looks?.Gender ?? Game.Instance.PlayerData.currentUseCharacterGender;
        Node node = studio.AddChild((gender == Player.Gender.Man ? player_boys : player_girls)());
        var model = node.Require<Player>();
        model.ModelWearPartsUpdate(looks);
        model.StartFinalResult(NeutralRank, 0);
        node.SetLayerOfTree(layer);
        (node.LocalPosition, node.LocalScale) = (place, new Vector3(scale));
        npcPlayer.Add(model);
        return node;
    }

    private IEnumerator<Wait> WaitRenderTexture(int strip)
    {
        // Left running, the camera would wipe the strip that it has just taken.
        screenShotCamera.Node.SetActive(false);
        foreach (Player model in npcPlayer)
            model.Node.SetLayerOfTree(Layers.Player(0));
        FinishStrip(strip);
        if (UpdatePageFace)
        {
            UpdatePageFace = false;
            Backend.AddSyncConnectingCount_Load(-1);
        }

        yield return Wait.NextFrame;
        isCreatingFaceTexture = waitCreateFace;
    }

    private void FinishStrip(int strip)
    {
        (setFaceflag[strip], waitFace, waitCreateFace) = (true, true, false);
        CreatingFaceCount += FacesPerStrip;
    }
}
