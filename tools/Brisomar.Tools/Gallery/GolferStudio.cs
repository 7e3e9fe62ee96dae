using SkiaSharp;

namespace Brisomar.Tools;

/// <summary>A plain lawn on which one golfer at a time is photographed.</summary>
internal sealed class GolferStudio
{
    private const float FieldOfView = 20;

    private readonly GallerySession gallery;
    private readonly GameDriver game;
    private readonly Camera camera = new() { Background = Color.Hex(0xA8DBA0), FieldOfView = FieldOfView };
    private readonly Node set = new("Set");

    public GolferStudio(GallerySession gallery)
    {
        this.gallery = gallery;
        game = gallery.Stage(scene =>
        {
            SceneBasics.Add(scene);
            scene.Add("Camera").Add(camera);
            Node lawn = scene.Add(new Node("Lawn") { Layer = Layers.Ground });
            lawn.Add(new BoxCollider { Centre = Vector3.Down, Size = new Vector3(9, 2, 9) });
            scene.Add(set);
        });
    }

    /// <summary>Puts a golfer, standing at ease in the saved outfit, in the place of the last.</summary>
    public Player Call(Player.Gender gender)
    {
        Clear();
        Player golfer = GolferTemplate.ForDisplay(gender);
        set.AddChild(golfer.Node);
        game.Step();
        return golfer;
    }

    public Player CallToAddress(Player.Gender gender, Club.Type club)
    {
        Player golfer = Call(gender);
        (ClubArt art, Stance stance) = club switch
        {
            <= Club.Type.Wood5 => (ClubArt.Wood, Stance.Wood),
            < Club.Type.Patter => (ClubArt.Iron, Stance.Iron),
            _ => (ClubArt.Putter, Stance.Putter),
        };
        golfer.GetClubHand().AddChild(art.Create("Club"));
        golfer.ChangeIdleMotion(club);
        set.AddChild(BallArt.CreateBall("Ball", BallMotion.DefaultRadius)).LocalPosition =
            new(stance.BallDistance, BallMotion.DefaultRadius, 0);
        game.Step();
        return golfer;
    }

    /// <summary>Lets the game run, and takes a picture on each of some frames.</summary>
    public IEnumerable<SKBitmap> Film(int[] frames, Func<SKBitmap> shoot)
    {
        for (int frame = 0; frame <= frames[^1]; frame++)
        {
            game.Step();
            if (frames.Contains(frame))
                yield return shoot();
        }
    }

    public SKBitmap FullLength(float yaw, float size = 2) => Shoot(yaw, new Vector3(0, size * 0.44f, 0), size);

    public SKBitmap Head(float yaw, float size) => ShootSquare(yaw, new Vector3(-0.03f, 1.46f, 0), size);

    public SKBitmap AtBall(float yaw) => ShootSquare(yaw, new Vector3(0.35f, 0.95f, 0), 2.5f);

    /// <summary>A close look at any point, such as the hands on the grip.</summary>
    public SKBitmap Close(float yaw, Vector3 centre, float size) => ShootSquare(yaw, centre, size);

    /// <summary>Lays pictures out in rows, as the interface would show them.</summary>
    public SKBitmap Pinboard(IEnumerable<Texture> pictures)
    {
        const int Columns = 7;
        const int Rows = 12;
        Clear();
        foreach ((int index, Texture picture) in pictures.Index())
        {
            Node card = set.AddChild("Picture", new Vector3(Columns / 2 - index % Columns, (Rows - 1) / 2f - index / Columns, 0));
            card.LocalEulerAngles = new Vector3(0, 180, 0);
            card.Add(new MeshRenderer(Mesh.Quad, new Material(Material.Unlit) { Texture = picture, Blend = Blend.Alpha }));
        }

        return Shoot(0, Vector3.Zero, Rows + 0.6f, pitch: 0);
    }

    private void Clear() => set.Children.ToList().ForEach(child => child.DestroyNow());

    /// <summary>A yaw of 0 looks at the golfer's root from +z; the size is the height that the picture takes in.</summary>
    private SKBitmap Shoot(float yaw, Vector3 centre, float size, float pitch = 7)
    {
        camera.Node.EulerAngles = new Vector3(pitch, 180 + yaw, 0);
        camera.Node.Position = centre - camera.Node.Forward * size / (2 * MathF.Tan(FieldOfView / 2 * Maths.DegreesToRadians));
        return GallerySession.Capture();
    }

    private SKBitmap ShootSquare(float yaw, Vector3 centre, float size)
    {
        using SKBitmap screen = Shoot(yaw, centre, size * Screen.Height / Screen.Width);
        using var middle = new SKBitmap();
        screen.ExtractSubset(middle, SKRectI.Create(0, (screen.Height - screen.Width) / 2, screen.Width, screen.Width));
        return middle.Copy();
    }
}
