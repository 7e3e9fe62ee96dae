namespace Brisomar.Profile;

/// <summary>
/// Where golfers are dressed: both models on the first tee of the seaside course, and a camera that faces them.
/// </summary>
public sealed record FittingRoom(Player Man, Player Girl, Camera Camera)
{
    /// <summary>Turns the room so that the bay and the lighthouse lie behind the golfer.</summary>
    private const float Heading = 12.5f;

    /// <summary>Metres from the teeing spot, which leaves the tee markers out of the picture.</summary>
    private const float PastTheMarkers = 3;

    /// <summary>A little aside from the camera, which is livelier than square on.</summary>
    private const float GolferHeading = 190;

    private static HoleDescription Hole => HoleCatalog.Get(0, 0);

    /// <summary>
    /// Makes the room's hole on other cores, while a new player reads the welcome, so that the room opens sooner.
    /// </summary>
    public static void PrepareInBackground() => CourseLayout.PrepareInBackground(Hole, Spot, isPlayed: false);

    public static FittingRoom Build(Scene scene)
    {
        HoleModel hole = CourseLayout.Scenery(scene, Hole);
        var room = new Node("FittingRoom")
        {
            LocalPosition = Spot(hole),
            LocalRotation = Quaternion.Euler(0, Heading, 0),
        };

        // The scenery has no colliders, and the shadows need something to fall on.
        room.AddChild(new Node("Floor") { Layer = Layers.Ground })
            .Add(new BoxCollider { Centre = Vector3.Down / 2, Size = new Vector3(4, 1, 4) });

        Camera camera = room.AddChild(new Node("Main Camera") { Tag = Camera.MainTag })
            .Add(new Camera { FieldOfView = FittingRoomCamera.FieldOfView });
        var fittingRoom = new FittingRoom(Golfer(room, Player.Gender.Man), Golfer(room, Player.Gender.Girl), camera);
        scene.Add(room);
        return fittingRoom;
    }

    private static Vector3 Spot(HoleModel hole)
    {
        Vector3 spot = hole.Tee + hole.TeeDirection * PastTheMarkers;
        return hole.OnGround(new Vector2(spot.X, spot.Z));
    }

    /// <summary>Lets a drag or a flick turn the golfer, wherever nothing built later is in the way.</summary>
    public static Node TurningArea(Box screen)
    {
        Node area = screen.Cover("TurningArea").Node;
        area.Add<Drag>();
        area.Add(new Flick { FLICK_LENGTH = TurningTuning.Values.FlickLength });
        return area;
    }

    /// <summary>
    /// Room for controls on a sheet of paper that runs off the foot of the screen, and so hides the golfer's legs.
    /// </summary>
    public static Box Sheet(Box screen, string name, float height)
    {
        const float Hem = 6;
        Box sheet = screen.Group(name, Ui.FullWidth, height).Dock(Anchor.Bottom, Hem);
        sheet.Card("Paper", Ui.FullWidth + 2 * Hem, height + Hem + 2 * Surfaces.CardRadius).Dock(Anchor.Top, -Hem);

        Sprite hint = sheet.Glass("Hint", 150, 32, Surfaces.Round).Dock(Anchor.TopLeft, 0, -50);
        hint.Icon("retry", 18).Dock(Anchor.Left, 10);
        hint.Text("dressup/turn", Styles.Small.Light(), 108).Dock(Anchor.Right, 10);
        return sheet;
    }

    /// <summary>Turns a golfer back to the way it stood when the room was built.</summary>
    public static void FaceCamera(Player golfer) => golfer.Node.LocalRotation = Quaternion.Euler(0, GolferHeading, 0);

    private static Player Golfer(Node room, Player.Gender gender)
    {
        Player golfer = GolferTemplate.ForDisplay(gender);
        room.AddChild(golfer.Node);
        FaceCamera(golfer);
        return golfer;
    }
}
