namespace Brisomar.Shot;

/// <summary>The templates of what a ball throws up at a launch or a landing. Each destroys itself when it is over.</summary>
public static class BallEffects
{
    private const int Handfuls = 5;

    /// <summary>In the order of <c>Ball.EffectType</c>.</summary>
    public static IReadOnlyList<Func<Node>> Templates { get; } =
    [
        Splash,
        () => Sand("SandDust", 1),
        () => Sand("Bunker", 0.6f),
        .. Clippings("ReefRough", fromRough: true),
        .. Clippings("ReefFairway", fromRough: false),
    ];

    public static Node Splash()
    {
        var splash = new Node("Splash");
        splash.AddChild(Particles("Spray", EffectArt.Spray, EffectArt.Drop));
        splash.AddChild(Particles("Foam", EffectArt.Foam, EffectArt.Puff));

        var rings = new Node("Rings") { LocalEulerAngles = new Vector3(90, 0, 0), LocalScale = Vector3.Zero };
        MeshRenderer picture = splash.AddChild(rings).Add(new MeshRenderer(Mesh.Quad, EffectArt.Ring));
        splash.Add(new SimpleEffect { targetAnimation = splash.Add(new SpreadAnimation(picture, size: 3.2f, seconds: 1.3f)) });
        return splash;
    }

    private static Node Sand(string name, float size)
    {
        ParticleStyle cloud = EffectArt.SandCloud with { Burst = (int)(EffectArt.SandCloud.Burst * size * size) };
        Node sand = Particles(name, cloud, EffectArt.Puff);
        sand.AddChild(Particles("Grains", EffectArt.SandGrains, EffectArt.Drop)).LocalScale = new Vector3(size);
        return sand;
    }

    // Every bounce throws up all five, so their styles and names are made once.
    private static IEnumerable<Func<Node>> Clippings(string name, bool fromRough) => Enumerable.Range(0, Handfuls)
        .Select(handful => (Name: $"{name}{handful:00}", Style: EffectArt.Clippings(handful, fromRough)))
        .Select(handful => (Func<Node>)(() => Particles(handful.Name, handful.Style, EffectArt.Blade)));

    private static Node Particles(string name, ParticleStyle style, Material picture)
    {
        var node = new Node(name);
        node.Add(new ParticleEmitter(style, picture));
        node.Add<ParticleSystemAutoDestroy>();
        return node;
    }
}
