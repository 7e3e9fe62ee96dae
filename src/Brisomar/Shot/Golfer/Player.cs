namespace Brisomar.Shot;

/// <summary>One golfer, the human or an opponent: where it stands, how it moves and looks, and how it strikes the ball.</summary>
public sealed partial class Player : Behaviour
{
    public const string Tag = "Player";

    /// <summary>The name of the child that carries the dress-up model.</summary>
    public const string ModelName = "mancustom";

    public required PlayerModelCustom playerModelCustom;
    public Gender gender;
    public Node? clubHand;

    /// <summary>The club set in use.</summary>
    public int clubSetNum;

    private ClubSelecter? mClubSelecter;
    private bool mbInitialized;

    public enum Gender
    {
        Man,
        Girl,
    }

    /// <summary>The golfer's turn controller. Golfers in menus have none: see <see cref="HasOwner"/>.</summary>
    public PlayerKanrenMatomari Owner
    {
        get => field ?? throw new InvalidOperationException($"{Node.Path} is not playing a hole.");
        set => (field, HasOwner) = (value, true);
    }

    public bool HasOwner { get; private set; }

    /// <summary>The golfer's peg. Golfers in menus have none.</summary>
    public Tee Tee
    {
        get => field ?? throw new InvalidOperationException($"{Node.Path} has no peg.");
        set;
    }

    /// <summary>The pitch of the aim at a full vertical drag.</summary>
    public float MaxDramaticAngle { get; init; } = 30;

    /// <summary>Degrees of heading for a whole horizontal drag.</summary>
    public float RotationRange { get; init; } = 90;

    /// <summary>How far a horizontal drag must go before the aim keeps turning.</summary>
    public float CameraRotateStartRate { get; init; } = 0.45f;

    /// <summary>Degrees a second by which the aim then turns.</summary>
    public float CameraRotateSpeed { get; init; } = 60;

    /// <summary>The golfer's bag, once it has been given one.</summary>
    public ClubSelecter GetClubSelecter() => mClubSelecter ?? throw new InvalidOperationException($"{Node.Path} has no clubs.");

    /// <summary>Puts the bag into the golfer's hand.</summary>
    public void SetClub(ClubSelecter club)
    {
        mClubSelecter = club;
        club.Node.SetParent(clubHand, keepWorldPose: false);
        club.Node.LocalPosition = Vector3.Zero;
        club.Node.LocalRotation = Quaternion.Identity;
        club.Node.LocalScale = Vector3.One;
    }

    public void SetClubVisible(bool visible) => mClubSelecter.IfAlive()?.Node.SetActive(visible);

    public void SetClubHand(Node trans) => clubHand = trans;

    public Node GetClubHand() => playerModelCustom.GetClubHand();

    public void SetModelPartsLayer(Layer layer) => playerModelCustom.Node.SetLayerOfTree(layer);

    public void SetAllModelLayer(Layer layer) => Node.SetLayerOfTree(layer);

    /// <summary>Dresses the golfer as in a recorded round or, without one, in the saved outfit.</summary>
    public void ModelWearPartsUpdate(RoundReplayParams? roundReplayParams = null) =>
        playerModelCustom.WearPartsUpdate(roundReplayParams);

    public void ResetPos() => playerModelCustom.ResetPos();

    /// <summary>Moves the club over to the hand of a body that replaces the one holding it.</summary>
    internal void Regrip()
    {
        if (clubHand is null)
            return;

        clubHand = GetClubHand();
        if (mClubSelecter.IfAlive() is { } club)
            SetClub(club);
    }

    protected override void OnCreate()
    {
        HideBallCamera();
        UpdateAnimator();
        mDefaultFaceTexture = faceRenderer?.SharedMaterial.Texture;
        foreach (Animator animator in mAnimator)
        {
            animator.FallInWith(mAnimator[0]);
            Recentre(animator.Node);
        }
    }

    protected override void OnDestroy() => World.Current.Rendering.Release(this);

    protected override void OnStart()
    {
        LoadBlinkTexture();
        BlinkEnabled = !holdsExpression;
    }

    protected override void OnFrame()
    {
        InitializeModel();
        if (waitIntentionShot)
            AdvanceIntentionShot();
        else if (BlinkEnabled)
            AdvanceBlink();
    }

    protected override void OnLateFrame()
    {
        if (HasOwner)
            LeanWithLie();
    }

    private static void Recentre(Node node) => (node.LocalPosition, node.LocalRotation) = (Vector3.Zero, Quaternion.Identity);

    private void InitializeModel()
    {
        if (mbInitialized)
            return;

        mbInitialized = true;
        playerModelCustom.InitPlayer();
    }
}
