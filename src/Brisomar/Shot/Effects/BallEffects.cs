namespace Brisomar.Shot;

/// <summary>The templates of what a ball throws up at a launch or a landing. Each destroys itself when it is over.</summary>
public static class BallEffects
{
    private const int Handfuls = 5;

    /// <summary>Physics steps over which the splash's ripples scroll by one ripple.</summary>
    public const int RippleSteps = 10;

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

        // Ripples run outwards over the spreading band, one ripple's width in every 11 steps (a third of a second).
        var rings = new Node("Rings") { LocalEulerAngles = new Vector3(90, 0, 0), LocalScale = Vector3.Zero };
        MeshRenderer picture = splash.AddChild(rings).Add(new MeshRenderer(EffectArt.RippleBand, EffectArt.Ripple));
        rings.Add(new UVScroller { scrollFrameV = RippleSteps });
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
