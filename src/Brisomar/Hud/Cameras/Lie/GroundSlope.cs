namespace Brisomar.Hud;

/// <summary>
/// The lie display: a patch of turf in the interface that takes the look and the slope of the ground under the human's ball,
/// with a little ball that hovers over it and drops at each bounce.
/// </summary>
public sealed partial class GroundSlope : Behaviour
{
    /// <summary>The height of a bone on level ground.</summary>
    public const float LevelHeight = 1.5f;

    private const float RayReach = 200;
    private const float BoneStep = 0.05f;

    private static readonly LayerMask Surfaces = Layers.Ground | Layers.WaterHazard;

    public required LieDiorama roughObj;
    public required LieDiorama greenObj;
    public required LieDiorama bunkerObj;

    /// <summary>For each lie, the materials of the patch's top and of its side.</summary>
    public required IReadOnlyDictionary<Type, Material[]> materials;

    /// <summary>How much the slope is exaggerated.</summary>
    public float adjustHeight = 4;

    private readonly float[] boneHeights = [LevelHeight, LevelHeight, LevelHeight, LevelHeight];

    public enum Type
    {
        Rough0,
        Rough1,
        Fairway,
        Green,
        Bunker,
        Water,
        Unknown,
    }

    public Type FaceType { get; private set; } = Type.Unknown;

    private LieDiorama[] Dioramas => field ??= [roughObj, greenObj, bunkerObj];

    /// <summary>What the ball touches counts for more than what a ray finds under it.</summary>
    public static Type InvestigateGround(Type type, Ground? ground) => ground?.type switch
    {
        Ground.Type.Green => Type.Green,
        Ground.Type.Fairway => Type.Fairway,
        Ground.Type.Rough or Ground.Type.Rock => Type.Rough0,
        Ground.Type.Bunker => Type.Bunker,
        Ground.Type.Water => Type.Water,
        _ => type,
    };

    public void OnBallPositionChanged()
    {
        Ball ball = Hole.Stage.mBall;
        Vector3 position = ball.Node.Position;
        bool hasGround = CastDown(position, out RayHit hit);
        float groundHeight = hasGround ? hit.Point.Y : position.Y;
        ShowLie(hasGround ? InvestigateGround(Classify(hit.Collider), ball.ContactGround) : Type.Water);

        Node golfer = Hole.Human.player.Node;
        Vector3 forward = golfer.Forward.Flat.Normalized;
        Vector3 right = golfer.Right.Flat.Normalized;
        Tilt(LieDiorama.North, position + forward, groundHeight, limit: 0.5f);
        Tilt(LieDiorama.South, position - forward, groundHeight, limit: 0.5f);
        Tilt(LieDiorama.East, position + right, groundHeight, limit: 0.5f);
        Tilt(LieDiorama.West, position - right, groundHeight, limit: 1);
        MoveMiniBall(ball, groundHeight);
    }

    /// <summary>Hides the display until the ball comes to another kind of lie.</summary>
    public void InitGroundSlope()
    {
        PutMiniBallsBack();
        foreach (LieDiorama diorama in Dioramas)
            diorama.Node.SetActive(false);
    }

    private static bool CastDown(Vector3 point, out RayHit hit) =>
        Physics.Raycast(point + Vector3.Up * RayReach, Vector3.Down, out hit, 2 * RayReach, Surfaces);

    private static Type Classify(Collider surface) => surface.Material.Name switch
    {
        "Green (Instance)" => Type.Green,
        "Fairway (Instance)" => Type.Fairway,
        "Rough (Instance)" => Type.Rough0,
        "Bunker (Instance)" => Type.Bunker,
        _ => surface.Node.Layer == Layers.WaterHazard ? Type.Water : Type.Green,
    };

    private void ShowLie(Type type)
    {
        if (type == FaceType)
            return;

        FaceType = type;
        LieDiorama shown = type switch
        {
            Type.Rough0 or Type.Rough1 => roughObj,
            Type.Fairway or Type.Green => greenObj,
            _ => bunkerObj,
        };
        shown.Materials = materials[type];
        foreach (LieDiorama diorama in Dioramas)
            diorama.Node.SetActive(diorama == shown);
    }

    private void Tilt(int bone, Vector3 probe, float groundHeight, float limit)
    {
        float height = LevelHeight;
        if (CastDown(probe, out RayHit hit))
        {
            float gap = LevelHeight + Math.Clamp(adjustHeight * (hit.Point.Y - groundHeight), -limit, limit) - boneHeights[bone];
            height = boneHeights[bone] = MathF.Abs(gap) > BoneStep
                ? boneHeights[bone] + MathF.CopySign(BoneStep, gap)
                : roughObj.Bones[bone].LocalPosition.Y;
        }

        foreach (LieDiorama diorama in Dioramas)
            diorama.Bones[bone].LocalPosition = diorama.Bones[bone].LocalPosition with { Y = height };
    }
}
