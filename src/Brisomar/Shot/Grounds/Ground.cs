using System.Xml.Serialization;

namespace Brisomar.Shot;

/// <summary>A piece of the course's surface. A ball inside its skin is on the ground, and has this lie.</summary>
public sealed class Ground : Behaviour
{
    /// <summary>The tee box is a green as well, and is told from the putting green by this name.</summary>
    public const string TeeBoxName = "green";

    /// <summary>Thicker than the nudge that a ball gets between two grounds, and thinner than the lift at its launch.</summary>
    private const float Skin = 0.02f;

    public Type type;

    /// <summary>Stops the moving platform that carries this ground, if there is one.</summary>
    public Action? parent;

    private GroundManager? manager;

    /// <summary>The kinds of lie. The numbers are stored in recordings.</summary>
    [XmlType("GroundType")]
    public enum Type
    {
        Green,
        Fairway,
        Rough,
        Bunker,
        Rock,
        Wood,
        Stone,
        Water,
        Tee,
        OB,
        Count,
    }

    public float ShotPowerRateMin => StageFlowBase.Instance.GetGroundShotPowerRateMin(type);

    public float ShotPowerRateMax => StageFlowBase.Instance.GetGroundShotPowerRateMax(type);

    /// <summary>Makes a node a ground: solid, skinned, and with the bounce and grip of its type.</summary>
    public static Ground Attach(Node node, Mesh mesh, Type type)
    {
        node.Layer = Layers.Ground;
        node.Add(new MeshCollider(mesh) { TriggerSkin = Skin, SharedMaterial = Turf.Of(type) });
        return node.Add(new Ground { type = type });
    }

    public static void PlayWaterSE() => SoundManager.Instance.PlaySE("WaterLight");

    protected override void OnEnable()
    {
        manager ??= GroundManager.InstanceOrNull;
        manager?.Register(this);
    }

    protected override void OnDestroy() => manager?.Remove(this);

    protected override void OnTriggerStart(Collider other)
    {
        if (BallMotion.Of(other) is not { IsShoted: true } motion)
            return;
        motion.LatestGroundType = type;
        if (motion is Ball ball)
            ball.ShowLandingOn(this);
    }

    protected override void OnContactStart(Collider other)
    {
        if (BallMotion.Of(other) is not null)
            parent?.Invoke();
    }
}
