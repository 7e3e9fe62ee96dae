namespace Brisomar.Art;

/// <summary>A planted tree.</summary>
/// <param name="Variety">A number in [0, 1) that chooses its turn and the shade of its leaves.</param>
/// <param name="Outside">Metres beyond the boundary; negative in bounds.</param>
/// <param name="IsBackdrop">Whether it is only scenery beyond a green, which a ball passes through.</param>
public readonly record struct Tree(TreeKind Kind, Vector3 Foot, float Height, float Variety, float Outside,
    bool IsBackdrop = false)
{
    /// <summary>Metres beyond the boundary past which a tree stops no ball: one that reaches it is lost anyway.</summary>
    public const float SolidReach = 12;

    /// <summary>Whether a ball can strike it.</summary>
    public bool IsSolid => Outside < SolidReach && !IsBackdrop;

    private static readonly (float Rise, float Radius)[] ConiferCrown = [(0.39f, 0.2f), (0.68f, 0.12f)];
    private static readonly (float Rise, float Radius)[] BroadCrown = [(0.63f, 0.33f)];
    private static readonly (float Rise, float Radius)[] PalmCrown = [(0.92f, 0.2f)];

    public Quaternion Turn => Quaternion.Euler(0, Variety * 3600, 0);

    /// <summary>How far from its trunk the drawn tree reaches: a palm's fronds hang out well beyond the crown that stops a
    /// ball.</summary>
    public float Spread => Height * Kind switch
    {
        TreeKind.Pine or TreeKind.Larch => 0.26f,
        TreeKind.Palm => 0.45f,
        _ => 0.4f,
    };

    /// <summary>The balls of foliage that stop a shot, lowest first; a little smaller than the crown looks.</summary>
    public IEnumerable<(Vector3 Centre, float Radius)> Crown
    {
        get
        {
            (Vector3 foot, float height) = (Foot, Height);
            var balls = Kind switch
            {
                TreeKind.Pine or TreeKind.Larch => ConiferCrown,
                TreeKind.Palm => PalmCrown,
                _ => BroadCrown,
            };
            return balls.Select(ball => (foot + Vector3.Up * ball.Rise * height, ball.Radius * height));
        }
    }

    /// <summary>The bare trunk below the crown.</summary>
    public Bounds Trunk
    {
        get
        {
            (Vector3 centre, float radius) = Crown.First();
            float length = centre.Y - radius - Foot.Y;
            return Bounds.Around(Foot + Vector3.Up * length / 2, new Vector3(0.05f * Height, length, 0.05f * Height));
        }
    }
}
