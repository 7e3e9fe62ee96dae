namespace Brisomar.Profile;

/// <summary>Where golfers are dressed: both models on the first tee of the seaside course, and a camera that faces them.</summary>
public sealed record FittingRoom(Player Man, Player Girl, Camera Camera)
{
    /// <summary>Turns the room so that the bay and the lighthouse lie behind the golfer.</summary>
    private const float Heading = 9;

    /// <summary>A little aside from the camera, which is livelier than square on.</summary>
    private const float GolferHeading = 190;

    public static FittingRoom Build(Scene scene)
    {
        HoleModel hole = CourseLayout.Scenery(scene, HoleCatalog.Get(0, 0));
        var room = new Node("FittingRoom") { LocalPosition = hole.Tee, LocalRotation = Quaternion.Euler(0, Heading, 0) };

        // The scenery has no colliders, and the shadows need something to fall on.
        room.AddChild(new Node("Floor") { Layer = Layers.Ground })
            .Add(new BoxCollider { Centre = Vector3.Down / 2, Size = new Vector3(4, 1, 4) });

        Camera camera = room.AddChild(new Node("Main Camera") { Tag = Camera.MainTag })
            .Add(new Camera { FieldOfView = FittingRoomCamera.FieldOfView });
        var fittingRoom = new FittingRoom(Golfer(room, Player.Gender.Man), Golfer(room, Player.Gender.Girl), camera);
        scene.Add(room);
        return fittingRoom;
    }

    /// <summary>The part of the screen, above a card at its foot, in which a drag or a flick turns the golfer.</summary>
    public static Node TurningArea(Box screen, float cardHeight)
    {
        Box area = screen.Cover("TurningArea", height: Screen.Height - cardHeight - Ui.Margin).Dock(Anchor.Top, 0);
        area.Node.Add<Drag>();
        area.Node.Add(new Flick { FLICK_LENGTH = TurningTuning.Values.FlickLength });

        Sprite hint = area.Glass("Hint", 150, 32, Surfaces.Round).Dock(Anchor.BottomLeft, Ui.Margin, 12);
        hint.Icon("retry", 18).Dock(Anchor.Left, 10);
        hint.Text("dressup/turn", Styles.Small.Light(), 108).Dock(Anchor.Right, 10);
        return area.Node;
    }

    private static Player Golfer(Node room, Player.Gender gender)
    {
        Player golfer = GolferTemplate.ForDisplay(gender);
        room.AddChild(golfer.Node).LocalRotation = Quaternion.Euler(0, GolferHeading, 0);
        return golfer;
    }
}
