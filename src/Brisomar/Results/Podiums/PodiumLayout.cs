namespace Brisomar.Results;

/// <summary>
/// Lays out the three podiums. Before it is turned to a clear view, the camera looks along +z at the golfers on their
/// stand, with the cup off to the right beyond the picture.
/// </summary>
public static class PodiumLayout
{
    public const float FieldOfView = 42;

    private const float PlateWidth = 162;
    private const float PlateFoot = -362;
    private const float PlateRadius = 18;

    /// <summary>By place: the plates are as high as the steps of a podium would be.</summary>
    private static readonly float[] PlateHeights = [178, 158, 146];

    /// <summary>
    /// In a row on the steps of the stand, which is set well to one side of the cup: at the cup itself its far rim would
    /// show between the winner's feet.
    /// </summary>
    private static readonly Vector3[] Places =
        [new(-3.2f - PodiumStand.StepWidth, 0, -1.2f), new(-3.2f, 0, -1.2f), new(-3.2f + PodiumStand.StepWidth, 0, -1.2f)];
    private static readonly Vector3 CameraOffset = new(0, 1.3f, -7.4f);
    private static readonly Vector3 LookOffset = new(0, 0.3f, 0);

    /// <summary>Those at the sides turn a little toward the winner.</summary>
    private static readonly float[] Turns = [-8, 0, 8];

    public static PracticeResultDirection Practice(Node parent) =>
        Build(parent, podium => new PracticeResultDirection { podium = podium });

    public static CarrierResultDirection Career(Node parent) =>
        Build(parent, podium => new CarrierResultDirection { podium = podium });

    // This one measures its camera from the left slot and its angles from +z, so the same picture takes other numbers.
    public static TournamentResultDirection Tournament(Node parent) => Build(parent, podium => new TournamentResultDirection
    {
        podium = podium with
        {
            Angles = Array.ConvertAll(Turns, turn => 180 + 2 * turn),
            CameraPositionOffset = CameraOffset + Places[1] - Places[0],
            CameraLockAtOffset = LookOffset + Places[1] - Places[0],
        },
    });

    private static T Build<T>(Node parent, Func<Podium, T> create) where T : ResultDirection
    {
        Node root = parent.AddChild(new Node(typeof(T).Name) { IsActive = false });
        CameraBase camera = CameraRigs.Mount(root.AddChild("Camera"), new CameraBase(), CameraRigs.Everybody, FieldOfView);
        camera.Camera.Depth++;

        Box screen = Ui.In(root).Layer("Podium");
        Confetti.AddTo(screen, seconds: 6);
        screen.Text("result/final", Styles.Huge.Festive(Tone.Sun), 470).At(0, 410).Popping();
        Label title = screen.Ribbon("Ribbon", null, Tone.Sea, 420, 50).At(0, 338).Node.Child("Title").Require<Label>();
        PodiumSlot[] slots =
        [
            Slot(screen, -1, ResultSprites.SecondBadge, ResultDirection.UntiedPlaces[0]),
            Slot(screen, 0, ResultSprites.FirstBadge, ResultDirection.UntiedPlaces[1]),
            Slot(screen, 1, ResultSprites.ThirdBadge, ResultDirection.UntiedPlaces[2]),
        ];
        var controls = ShareControls.Build(screen, "OK", "common/ok", () => root.Require<T>().OnPressOkButton());
        PodiumStand stand = PodiumStand.AddTo(root);
        return root.Add(create(
            new Podium(camera, screen.Node, title, slots, controls, Places, Turns, CameraOffset, LookOffset, stand)));
    }

    /// <summary>Makes a slot's plate as high as its place, which a tie may have raised; its foot stays where it was.</summary>
    public static void Raise(PodiumSlot slot, int place)
    {
        Sprite plate = slot.Badge.Node.Parent!.Require<Sprite>();
        float rise = PlateHeights[place] - plate.Size.Y;
        plate.Image = Surfaces.Card(PlateWidth, PlateHeights[place], PlateRadius);
        plate.Node.LocalPosition += Vector3.Up * (rise / 2);

        // What stands on the plate keeps its place under the plate's top.
        foreach (Node child in plate.Node.Children)
            child.LocalPosition += Vector3.Up * (rise / 2);
    }

    private static PodiumSlot Slot(Box screen, int side, string badge, int place)
    {
        float height = PlateHeights[place];
        Sprite plate = screen.Card("Plate", PlateWidth, height, PlateRadius)
            .At(side * (PlateWidth + 10), PlateFoot + height / 2);
        return new PodiumSlot(
            plate.Sprite("Badge", badge).At(0, height / 2),
            plate.Label("Name", Styles.Tag, PlateWidth - 16).Dock(Anchor.Top, 35),
            plate.Label("Score", Styles.Display, PlateWidth - 16).Dock(Anchor.Top, 54).Counting(),
            plate.Label("Detail", Styles.Small, PlateWidth - 16, 42).Dock(Anchor.Top, 97));
    }
}
