namespace Brisomar.Tests;

/// <summary>
/// The houses, lighthouses, windmills and chalets by the greens, as a putt sees them: each is framed whole in the open
/// part of the picture, or stands out of it.
/// </summary>
public sealed class LandmarkFramingTests
{
    /// <summary>
    /// Where the ball lies for a putt: in degrees about the cup from the way back to the tee, and metres away; on eight
    /// sides, from the short putt to the long one of a ball that has just come onto the green, which stands the view
    /// furthest back; and at one length between them, where a building that the sides leave out can stand straight behind
    /// the pin.
    /// </summary>
    private static readonly (float Side, float Metres)[] Lies =
    [
        .. ((float[])[2, 6, 12, 15]).SelectMany(metres => Enumerable.Range(0, 8).Select(side => (side * 45f, metres))),
        .. Enumerable.Range(0, 8).Select(side => (side * 45f + 22.5f, 4f)),
    ];

    /// <summary>How many balls are dropped on one start of the hole, which stays short of a par 3's limit of strokes.</summary>
    private const int DropsAStart = 4;

    /// <summary>A corner or two that shows through the trees, in screen units: not a building to the eye.</summary>
    private const float Speck = 3;

    private static readonly string[] Buildings =
        [nameof(Art.Buildings.Lighthouse), nameof(Art.Buildings.Cottage), nameof(Art.Buildings.Windmill),
         nameof(Art.Buildings.Chalet)];

    public static TheoryData<int> Courses => [0, 1];

    [Theory]
    [MemberData(nameof(Courses))]
    public void NoBuildingIsCutByThePuttingViewsEdgeOrLiesUnderItsControls(int course) =>
        EveryHole.Check(course, (game, hole, faults) =>
        {
            game.StartPractice(course, hole).UntilAiming();
            Node[] buildings = [.. Scenes.Require("Landmarks").Children.Where(node => Buildings.Contains(node.Name))];
            if (buildings.Length == 0)
                return;
            foreach ((int index, (float side, float metres)) in Lies.Index())
            {
                if (index > 0 && index % DropsAStart == 0)
                    game.StartPractice(course, hole).UntilAiming();
                game.DropBall(Ground.Type.Green, metres, side).Wait(1);
                Camera view = game.Hole.mPlayerCamera.Camera;
                List<Rect> controls = [];
                HudRoom.Collect(IdleGuiManager.Instance.Node.Parent!, null, controls);
                if (HudRoom.TopRow(IdleGuiManager.Instance) is { } top)
                    controls.Add(top);
                Rect screen = Rect.FromCorners(Vector2.Zero, Screen.Size);
                foreach (Node building in buildings)
                {
                    if (SeenBox(view, building) is not { } box || !box.Overlaps(screen) || box.Width + box.Height < Speck)
                        continue;
                    string where = $"{EveryHole.Name(course, hole)} from {metres} m at {side}°: the {building.Name} at {box}";
                    if (!screen.Contains(box.Min) || !screen.Contains(box.Max))
                        faults.Add($"{where} is cut by the picture's edge");
                    else if (controls.FindIndex(control => control.Overlaps(box)) is var under and >= 0)
                        faults.Add($"{where} lies under the control at {controls[under]}");
                }
            }
        });

    /// <summary>
    /// The box on the screen of the parts of a building above its foot, a windmill's sails too, that neither the ground nor
    /// a tree hides, or null when none is in sight.
    /// </summary>
    private static Rect? SeenBox(Camera view, Node building)
    {
        Vector3 eye = view.Node.Position;
        SightBlockers trees = SightBlockers.Current!;
        Rect? box = null;
        IEnumerable<Vector3> corners = building.Tree().Select(part => part.Get<MeshRenderer>()).OfType<MeshRenderer>()
            .SelectMany(part => part.Mesh.Positions.Select(part.Node.ToWorldPoint));
        foreach (Vector3 point in corners.Where(point => building.ToLocalPoint(point).Y >= 0))
        {
            Vector3 onScreen = view.WorldToScreen(point);
            if (onScreen.Z <= view.Near || trees.FirstBetween(eye, point) is not null
                || Physics.Raycast(eye, point - eye, out _, (point - eye).Length(), Layers.Ground))
            {
                continue;
            }
            Rect dot = Rect.Around(onScreen.XY, Vector2.Zero);
            box = box is { } seen ? Rect.FromCorners(Vector2.Min(seen.Min, dot.Min), Vector2.Max(seen.Max, dot.Max)) : dot;
        }
        return box;
    }
}
