namespace Brisomar.Play;

/// <summary>
/// One golfer of the hole: the model, the clubs, the ball, the stroke counts, and the sequences that make up a turn.
/// The hub, <see cref="DependencyProc"/>, decides whose turn it is; what happens in that turn is decided here.
/// </summary>
public partial class PlayerKanrenMatomari : Behaviour
{
    /// <summary>Layers and cut-in managers exist for three golfers; any more share the last.</summary>
    public const int LastSlot = Quib2Define.HoleMember - 1;

    // The hole makes these three straight after the golfer itself, through the Instantiate methods.
    public Player player = null!;
    public ClubSelecter clubSelecter = null!;
    public Ball ball = null!;

    /// <summary>The golfer has holed out. The ball sets this a moment before <see cref="isStageClear"/> follows.</summary>
    public bool clear;
    public bool isStageClear;
    public bool isTurnPlayer;

    /// <summary>While set, a turn start does nothing.</summary>
    public bool mIsGameOver;

    /// <summary>The rig that shows this golfer now.</summary>
    public CameraBase? currentCamera;

    private int strokeLimit;

    public required int IndexInArray { get; init; }

    /// <summary>The name on the score cards, and the key of this golfer's scores.</summary>
    public required string PlayerName { get; init; }

    public required ProductionManager ProductionManager_ { get; set; }

    public required WindManager WindManager { get; init; }

    public int npcId { get; init; }

    public bool IsPlayer => IndexInArray == 0;

    /// <summary>The layer of this golfer's figure and clubs: a camera that leaves it out does not show the golfer.</summary>
    public Layer FigureLayer => GolferLayer(IndexInArray);

    /// <summary>The name that floats over an opponent's ball.</summary>
    public Label? NameTextOnBallScreenPosition { get; set; }

    /// <summary>Where the name over the ball would stand before it is kept in view or stepped aside from other marks.</summary>
    private Vector3 nameAnchor;

    /// <summary>The strokes that are scored, penalties included. A stroke counts from the moment it is addressed.</summary>
    public int ShotCount { get; set; }

    /// <summary>The stroke number on the score board.</summary>
    public int ShotCountDisplay { get; set; }

    /// <summary>The strokes without penalties; for an opponent, the number of the recorded shot being played.</summary>
    public int ShotCountDabatuNuki { get; set; }

    public ItemStatus ItemStatus_ { get; } = new();

    public int lastGetGoodpoint { get; set; }

    public int Goodpoint { get; set; }

    public ComputeScore.GreenOnGoodPlayPointTypes lastGoodPlayPointTypes { get; set; } =
        ComputeScore.GreenOnGoodPlayPointTypes.NotGood;

    /// <summary>A stroke is under way: from the address until the ball has stopped or been put back.</summary>
    public bool IsAddressKaraBallTomarumadeNojoutai { get; set; }

    public bool birdViewflg { get; set; }

    /// <summary>The camera that shows this golfer at address.</summary>
    public Camera? playerIdleCamera { get; set; }

    /// <summary>The length of the last stroke, in yards.</summary>
    public float ballnDistance { get; set; }

    /// <summary>The length of the last putt, in yards.</summary>
    public float ballnDistance_Putter { get; set; }

    /// <summary>The yards to the cup when the turn started.</summary>
    public float ballDistance_Start { get; set; }

    /// <summary>The shot button has been pressed in this turn.</summary>
    public bool shotflag { get; set; }

    /// <summary>Nobody is watching this golfer's stroke any more: it finishes unseen and does not hand the turn on.</summary>
    public bool IsSkipButtonPressedInMyTurn { get; set; }

    public Vector3 PreviousBallPosition { get; set; }

    public Quaternion PreviousBallRotation { get; set; } = Quaternion.Identity;

    /// <summary>The ground under the ball when the turn started; none on the tee.</summary>
    public Ground? PreviousBallGround { get; set; }

    public Vector3 RetryBallPosition { get; set; }

    public Quaternion RetryBallRotation { get; set; } = Quaternion.Identity;

    /// <summary>The ground under the ball when the swing started; none on the tee.</summary>
    public Ground? RetryBallGround { get; set; }

    /// <summary>The hole's par; the stroke limit is twice this.</summary>
    public int Par
    {
        get => strokeLimit;
        set
        {
            strokeLimit = value;
            if (IsPlayer)
                Gui.SetGameLimitStroke(value);
        }
    }

    public Node cameraFolder => player.cameraFolder;

    public float MetresToCup => Vector3.Distance(ball.Node.Position, Stage.GoalPosition);

    public float YardsToCup => MetresToCup * Units.YardsPerMetre;

    /// <summary>The ball lies on a putting surface.</summary>
    public bool IsOnGreen => ball.GetCurrentContactGroundType() == Ground.Type.Green;

    /// <summary>This golfer's stroke is the one on screen, and it is not over.</summary>
    public bool IsPlayingShownStroke =>
        isTurnPlayer && IsAddressKaraBallTomarumadeNojoutai && !IsSkipButtonPressedInMyTurn && !isStageClear;

    private static StageFlowBase Stage => StageFlowBase.Instance;

    private static DependencyProc Hub => DependencyProc.Instance;

    private static InGameGUIManager Gui => InGameGUIManager.Instance;

    private static IdleGuiManager IdleGui => IdleGuiManager.Instance;

    private static DebugParams Tuning => DebugParams.Current;

    private static PlayerKanrenMatomari Human => Stage.PlayerPlayer;

    public void InstantiateClubSelecter(
        Func<Node> manClubs, Func<Node> girlClubs, Vector3 position, Player.Gender gender, int index)
    {
        Log.Info($"Create {gender} Club");
        var clubs = Scenes.Instantiate(gender == Player.Gender.Girl ? girlClubs : manClubs, position, Quaternion.Identity);
        clubSelecter = clubs.GetAllInTree<ClubSelecter>()[0];
        clubs.SetLayerOfTree(GolferLayer(index));
    }

    public void InstantiateBall(Func<Node> template, Vector3 position, int index)
    {
        var node = Scenes.Instantiate(template, position, Quaternion.Identity);
        node.SetLayerOfTree(Layers.GolfBall(Math.Min(index, LastSlot)));
        ball = node.Require<Ball>();
    }

    public void InstantiatePlayer(Func<Node> template, Player.Gender gender, int index)
    {
        player = Scenes.Instantiate(template).Require<Player>();
        player.gender = gender;
        player.PlayAnimation("Idle");
    }

    public void SetLayer(int index)
    {
        player.SetModelPartsLayer(GolferLayer(index));
        player.Node.Child(GolferTemplate.ShadowName).SetLayerOfTree(GolferLayer(index));
    }

    /// <summary>Introduces the golfer, the clubs, the ball and the cameras to each other, and tees the ball up.</summary>
    public void OtagaiSansyouSaseau()
    {
        player.Node.SetParent(Stage.mStartPoint.Parent);
        player.UpdateAnimator();
        if (IsPlayer)
            player.clubSetNum = Game.Instance.OwnedItemsData.GetCurrentWearParts(player.gender)[(int)ItemTypes.CLUB];

        ChangeClub(Club.Type.Wood1, player.clubSetNum);
        player.clubHand = player.GetClubHand();
        player.SetClub(clubSelecter);

        var start = Stage.StartPosition + Vector3.Up * (Stage.StartsFromChipPoint ? 0f : ball.radius);
        PlaceBall(start, ball.Node.Rotation, ground: null);
        ball.ballRigidbody.Sleep();

        if (IsPlayer)
        {
            Stage.mPlayerCamera.mMoveTarget = player.Node;
            Stage.mPlayerCamera.mLookTarget = ball.Node;
            Hub.playerPlayer = player;
        }

        player.ballCamera.Target = ball.Node;
        player.ballCamera.SetActive(false);
        foreach (var listener in player.Node.GetAllInTree<PlayerAnimationEventListener>())
            listener.gameEndCamera = player.gameEndCamera;

        player.UpdatePosition();
    }

    public void SetBallTrailTexture(Texture texture) => ball.SetTrailTexture(texture);

    public void ChangeClub(Club.Type type, int clubSetNum) => clubSelecter.ChangeClub(type, clubSetNum);

    public void ChangeIdleMotion(Club.Type type)
    {
        player.ChangeIdleMotion(type);
        player.UpdatePosition();
    }

    /// <summary>Keeps an opponent's name over their ball.</summary>
    public void UpdatePlayerNameOnBall()
    {
        if (NameTextOnBallScreenPosition is not { Node.IsShown: true } name
            || Human.isStageClear || Human.currentCamera?.Node.Get<Camera>() is not { } camera)
            return;

        // Each opponent has a line of their own, so that the names over two balls close together can both be read.
        Node label = name.Node;
        float lift = (IndexInArray - 0.5f) * NameTagLayout.Height * label.LocalScale.Y;
        // The name moves from where it would stand, not from where the screen's layout last stepped it aside to.
        var body = ball.ballRigidbody;
        float step = Utility.GetDeltaTime();
        nameAnchor = body.IsKinematic
            ? nameAnchor + step * (ball.gravity * step * 1.5f + body.Velocity)
            : ball.Node.Position + Vector3.Up * (Tuning.offsetNameTextY + lift);
        label.Position = KeptInView(nameAnchor, name, camera);

        // A ball out of sight has no name on screen: kept in view, it would stand at the edge over the controls.
        name.Alpha = InView(ball.Node.Position, camera) ? 1 : 0;
    }

    private static bool InView(Vector3 position, Camera camera)
    {
        Vector3 onScreen = camera.WorldToScreen(position);
        return onScreen.Z > camera.Near && camera.PixelRect.Contains(onScreen.XY);
    }

    /// <summary>
    /// Where a name is read in whole: a name that would stick out past an edge of the view slides back in, at the same depth, so
    /// that it stays as close to its ball as the screen allows.
    /// </summary>
    private static Vector3 KeptInView(Vector3 position, Label name, Camera camera)
    {
        Vector3 onScreen = camera.WorldToScreen(position);
        if (onScreen.Z <= camera.Near)
            return position;

        Vector2 half = name.Block.Size * name.Node.LocalScale.XY / (2 * camera.ScreenUnitAt(position))
            + new Vector2(NameTagLayout.Margin);
        Rect view = camera.PixelRect;
        Vector2 inside = Vector2.Min(Vector2.Max(onScreen.XY, view.Min + half), Vector2.Max(view.Max - half, view.Min + half));
        return inside == onScreen.XY ? position : camera.ScreenToWorld(new Vector3(inside, onScreen.Z));
    }

    protected override void OnFrame() => UpdatePlayerNameOnBall();

    private static Layer GolferLayer(int index) => Layers.Player(Math.Min(index, LastSlot));

    private void PlaceBall(Vector3 position, Quaternion rotation, Ground? ground)
    {
        ball.Node.Position = position;
        ball.Node.Rotation = rotation;
        ball.ChangeGround(ground);
        ball.ballRigidbody.Velocity = Vector3.Zero;
        ball.ballRigidbody.AngularVelocity = Vector3.Zero;
        ball.previousPosition = position;
    }

    public void HideNameLabel() => NameTextOnBallScreenPosition?.Node.SetActive(false);
}
