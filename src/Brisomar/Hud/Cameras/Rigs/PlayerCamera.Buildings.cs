namespace Brisomar.Hud;

public sealed partial class PlayerCamera
{
    /// <summary>The scenery that is a building, by the name of its model.</summary>
    private static readonly string[] BuildingNames =
        [nameof(Buildings.Lighthouse), nameof(Buildings.Cottage), nameof(Buildings.Windmill), nameof(Buildings.Chalet)];

    /// <summary>A corner or two that shows through the trees, in screen units: not a building to the eye.</summary>
    private const float BuildingSpeck = 3;

    // The points of each building of the hole, above its foot, found once for the hole.
    private List<Vector3[]>? buildingPoints;

    /// <summary>
    /// Whether, from a putting view at the eye, a building that is in sight stands across an edge of the picture or under
    /// a control or the read-outs along the top, where it would be seen cut.
    /// </summary>
    private bool CutsABuilding(Vector3 eye, Quaternion view, float halfTan)
    {
        if (IdleGuiManager.Instance is not { } hud || SightBlockers.Current is not { } trees)
            return false;
        // The read-outs along the top may not be up yet when a turn starts, so their row is taken as where it always is.
        Rect screen = Camera.PixelRect;
        List<Rect> controls = [Rect.FromCorners(new Vector2(screen.Min.X, screen.Min.Y + FarTop * screen.Height), screen.Max)];
        HudRoom.Collect(hud.Node.Parent!, null, controls);
        Quaternion inverse = Quaternion.Inverse(view);
        foreach (Vector3[] building in BuildingPoints())
        {
            // Where each point falls on the screen; a building with none on the screen stands out of the picture.
            Vector2?[] onScreen = [.. building.Select(point => inverse * (point - eye) is var local && local.Z > Camera.Near
                ? screen.Min + new Vector2(0.5f + local.X / (local.Z * halfTan * Camera.Aspect) / 2,
                    0.5f + local.Y / (local.Z * halfTan) / 2) * screen.Size
                : (Vector2?)null)];
            if (!onScreen.Any(place => place is { } dot && screen.Contains(dot)))
                continue;

            // The points beyond the open part of the picture that the eye sees cut the building, unless they are a speck or
            // none of it shows on the screen.
            Rect? cut = null;
            foreach ((Vector3 point, Vector2? place) in building.Zip(onScreen))
            {
                if (place is not { } dot || IsOpen(dot) || IsHiddenFrom(eye, point, trees))
                    continue;
                cut = cut is { } box
                    ? Rect.FromCorners(Vector2.Min(box.Min, dot), Vector2.Max(box.Max, dot))
                    : Rect.Around(dot, Vector2.Zero);
            }
            if (cut is { } seen && seen.Width + seen.Height >= BuildingSpeck
                && building.Zip(onScreen).Any(pair =>
                    pair.Second is { } dot && screen.Contains(dot) && !IsHiddenFrom(eye, pair.First, trees)))
            {
                return true;
            }
        }
        return false;

        bool IsOpen(Vector2 dot) => screen.Contains(dot) && !controls.Exists(control => control.Contains(dot));
    }

    private static bool IsHiddenFrom(Vector3 eye, Vector3 point, SightBlockers trees) =>
        trees.FirstBetween(eye, point) is not null
            || Physics.Raycast(eye, point - eye, out _, Vector3.Distance(eye, point), Layers.Ground);

    private List<Vector3[]> BuildingPoints()
    {
        if (buildingPoints is not null)
            return buildingPoints;
        buildingPoints = [];
        if (Scenes.Find("Landmarks") is not { } landmarks)
            return buildingPoints;
        foreach (Node building in landmarks.Children.Where(node => BuildingNames.Contains(node.Name)))
        {
            Vector3[] points =
            [
                .. building.Tree().Select(part => part.Get<MeshRenderer>()).OfType<MeshRenderer>()
                    .SelectMany(part => part.Mesh.Positions.Select(part.Node.ToWorldPoint))
                    .Where(point => building.ToLocalPoint(point).Y >= 0),
            ];
            buildingPoints.Add(points);
        }
        return buildingPoints;
    }
}
