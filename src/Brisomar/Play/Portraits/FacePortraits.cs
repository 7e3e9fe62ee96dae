namespace Brisomar.Play;

/// <summary>
/// Photographs the group for the score cards: dressed copies of the golfers stand for a moment far below the course,
/// in two rows of three, in front of a camera that draws into one texture.
/// </summary>
public sealed class FacePortraits : Behaviour
{
    private const int Columns = 3;
    private const int Slots = 6;
    private const float FloorHeight = -100f;
    private const float RowSpacing = 2f;
    private const float FaceHeight = 1.45f;
    private const float PortraitMetres = 0.62f;
    private const float ViewMetres = 3f;
    private const float ExposureSeconds = 0.1f;

    private static readonly Vector3 ViewCentre = new(1f, FloorHeight + FaceHeight - RowSpacing / 2f, 0f);

    public required Node screenShotCamera;

    private readonly List<Player> facePlayer = [];

    /// <summary>The picture of all the faces.</summary>
    public static RenderTexture Texture => World.Current.State<Film>().Texture;

    private static int HumanSlot => Game.Instance.playerOderIndex % Quib2Define.HoleMember;

    /// <summary>Adds the studio to a hole scene.</summary>
    public static FacePortraits Add(Scene scene)
    {
        var studio = scene.Add("FacePortraits");
        var camera = studio.AddChild(new Node("ScreenShotCamera") { IsActive = false });
        camera.Position = ViewCentre + Vector3.Forward * ViewMetres;
        camera.LookAt(ViewCentre);
        camera.Add(new Camera
        {
            Target = Texture,
            Mask = Layers.Player(0),
            Background = Palette.Haze,
            Lighting = Lighting.Default with { SunDirection = new Vector3(0.3f, 0.45f, 0.85f).Normalized },
            IsOrthographic = true,
            OrthographicSize = ViewMetres / 2f,
            Far = 2f * ViewMetres,
        });
        return studio.Add(new FacePortraits { screenShotCamera = camera });
    }

    /// <summary>The slot of a golfer of the hole. Slots follow the seats of the group, and the human may have any seat.</summary>
    public static int SlotOf(int golferIndex)
    {
        int step = HumanSlot == 1 ? -golferIndex : golferIndex;
        return (HumanSlot + step + Quib2Define.HoleMember) % Quib2Define.HoleMember;
    }

    /// <summary>The name of the golfer whose face a slot shows.</summary>
    public static string NameOf(int slot) =>
        MemberOf(slot) is { } member ? ScoreManager.Instance.GetPlayerMemberName(member) : Game.Instance.PlayerData.Name;

    /// <summary>Where a slot's face is in <see cref="Texture"/>.</summary>
    public static Rect UvRectOf(int slot)
    {
        var offset = PlaceOf(slot) + Vector3.Up * FaceHeight - ViewCentre;

        // The camera faces the models, so their x runs from right to left.
        var centre = new Vector2(-offset.X, offset.Y) / ViewMetres + new Vector2(0.5f);
        return Rect.Around(centre, new Vector2(PortraitMetres / ViewMetres));
    }

    /// <summary>Shows a slot's face in a circle.</summary>
    public static Picture Create(Component parent, string name, int slot, float size)
    {
        var face = parent.Picture(name, size, size, size / 2);
        (face.Texture, face.UvRect) = (Texture, UvRectOf(slot));
        return face;
    }

    public void CreateFace()
    {
        StopRoutine(nameof(WaitRenderTexture));
        DeleteFace();
        int count = Game.Instance.gameMode == GameModes.Career ? Quib2Define.HoleMember : ScoreManager.Instance.allScore.Count;
        for (int slot = 0; slot < Math.Clamp(count, 1, Slots); slot++)
            facePlayer.Add(Pose(slot));

        screenShotCamera.SetActive(true);
        StartRoutine(WaitRenderTexture());
    }

    private static Vector3 PlaceOf(int slot) =>
        new(Columns - 1 - slot % Columns, FloorHeight - RowSpacing * (slot / Columns), 0f);

    private static Player Pose(int slot)
    {
        var stage = StageFlowBase.Instance;
        var looks = MemberOf(slot) is { } member ? ScoreManager.Instance.GetPlayerMemberLooks(member) : null;
        var gender = looks?.Gender ?? Game.Instance.PlayerData.currentUseCharacterGender;
        var template = (gender == Player.Gender.Girl ? stage.player_girls : stage.player_boys)[0];

        var model = Scenes.Instantiate(template, PlaceOf(slot), Quaternion.Identity).Require<Player>();
        model.ModelWearPartsUpdate(looks);
        model.StartFinalResult(StartDirectionBase.NeutralRank, 0);
        if (Game.Instance.gameMode == GameModes.MatchPlay && !ScoreManager.Instance.IsMatchPlayPlayerDraw())
        {
            bool isAhead = ScoreManager.Instance.IsMatchPlayPlayerWin() == (slot == HumanSlot);
            var mood = isAhead ? Player.FinalResultAnimationType.FinalResultA : Player.FinalResultAnimationType.FinalResultC;
            model.ChangeFaceFinalResult(mood, 0);
        }

        model.Node.SetLayerOfTree(Layers.Player(0));
        return model;
    }

    /// <summary>The playing partner whom a slot shows, in the order of the group without the human; none for the human.</summary>
    private static int? MemberOf(int slot) => slot == HumanSlot ? null : slot > HumanSlot ? slot - 1 : slot;

    private IEnumerator<Wait> WaitRenderTexture()
    {
        yield return Wait.Seconds(ExposureSeconds);
        screenShotCamera.SetActive(false);
        DeleteFace();
    }

    private void DeleteFace()
    {
        foreach (var model in facePlayer)
        {
            model.Tee.Node.Destroy();
            model.Node.Destroy();
        }

        facePlayer.Clear();
    }

    private sealed class Film
    {
        public RenderTexture Texture { get; } = new(1024, 1024);
    }
}
