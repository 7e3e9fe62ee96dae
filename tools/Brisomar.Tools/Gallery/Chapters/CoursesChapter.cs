using SkiaSharp;

namespace Brisomar.Tools;

/// <summary>
/// Every hole from the tee, from the approach, on the green and from above; a contact sheet and the maps of each course;
/// and every green as a putt sees it from four sides.
/// </summary>
internal sealed class CoursesChapter : IGalleryChapter
{
    private static readonly Splatter[] Landings =
    [
        new(Surface.Bed, Ball.EffectType.Splash, Ball.EffectType.Splash),
        new(Surface.Bunker, Ball.EffectType.SandDust, Ball.EffectType.Bunker),
        new(Surface.Rough, Ball.EffectType.ReefRough00, Ball.EffectType.ReefRough04),
        new(Surface.Fairway, Ball.EffectType.ReefFairway00, Ball.EffectType.ReefFairway04),
    ];

    /// <summary>Where the ball is dropped for a putt, in degrees from the way back to the tee: the usual one first.</summary>
    private static readonly float[] PuttingSides = [0, 90, 180, 270];

    public string Name => "courses";

    public bool HasWords => false;

    public void Play(GallerySession gallery)
    {
        GameDriver game = gallery.Stage(_ => { });
        foreach (Landscape landscape in Enum.GetValues<Landscape>())
        {
            string course = landscape.ToString().ToLowerInvariant();
            List<HoleDescription> holes = [.. HoleCatalog.Course((int)landscape)];
            foreach ((int index, HoleDescription hole) in holes.Index())
                Visit($"{course}-{index + 1:00}", hole);
            if (gallery.Wants($"{course}-sheet"))
                gallery.Sheet($"{course}-sheet", holes.SelectMany(hole => Photograph(hole, [FromTheAir])), 9, scale: 0.4f);
            if (gallery.Wants($"{course}-maps"))
                gallery.Sheet($"{course}-maps", holes.Select(hole => HoleMap.Thumbnail(hole, new(200, 260)).Rasterise()), 9);
        }
        Visit("tutorial", HoleCatalog.Tutorial);
        if (gallery.Wants("effects"))
        {
            HoleDescription hole = HoleCatalog.Get(0, 1);
            gallery.Sheet("effects", Photograph(hole, [.. Landings.Select(Landing)], frames: 9), columns: Landings.Length);
        }
        foreach (Landscape landscape in Enum.GetValues<Landscape>())
        {
            string page = $"{landscape.ToString().ToLowerInvariant()}-putts";
            if (gallery.Wants(page))
                gallery.Sheet(page, Putts(gallery, (int)landscape), columns: 8, scale: 0.3f);
        }

        void Visit(string page, HoleDescription hole)
        {
            if (gallery.Wants(page))
                gallery.Sheet(page, Photograph(hole, [FromTheTee, FromTheApproach, OnTheGreen, FromAbove]), columns: 4);
        }

        IEnumerable<SKBitmap> Photograph(HoleDescription hole, Func<HoleModel, View>[] views, int frames = 1)
        {
            var camera = new Node("Camera");
            camera.Add(new Camera { FieldOfView = 55 });
            game.Load(scene =>
            {
                CourseLayout.Scenery(scene, hole);
                scene.Add(camera);
            });
            foreach (View view in views.Select(view => view(HoleModel.Of(hole))))
            {
                camera.Position = view.Eye;
                camera.LookAt(view.Target);
                game.Step(frames);
                yield return GallerySession.Capture();
            }
        }
    }

    // The real putting view, with the ball six metres from the cup on each side, and what it costs to draw.
    private static IEnumerable<SKBitmap> Putts(GallerySession gallery, int course)
    {
        GameDriver game = gallery.Own(GameDriver.AtClubhouse(options: gallery.Options));
        var (views, triangles) = (0, 0L);
        for (int hole = 0; hole < Quib2Define.HoleNum; hole++)
        {
            game.StartPractice(course, hole).UntilAiming();
            foreach (float side in PuttingSides)
            {
                game.DropBall(Ground.Type.Green, 6, side).Wait(1.5f);
                (views, triangles) = (views + 1, triangles + World.Current.Rendering.LastCost.Triangles);
                yield return GallerySession.Capture();
            }
        }
        Console.WriteLine($"course {course}: {triangles / views} triangles in a putting view on average");
    }

    // Sets the effects off a little way into the first patch of their surface to the right of the approach.
    private static Func<HoleModel, View> Landing(Splatter landing) => hole =>
    {
        Vector3 place = Enumerable.Range(0, 100)
            .Select(metres => hole.Cup.XZ + new Vector2(metres, landing.Surface == Surface.Bunker ? 0 : -30))
            .Where(point => hole.GroundAt(point).Surface == landing.Surface)
            .Select(hole.OnGround)
            .ElementAt(3);
        for (Ball.EffectType effect = landing.First; effect <= landing.Last; effect++)
            Scenes.Instantiate(BallEffects.Templates[(int)effect], place + Vector3.Up * 0.05f, Quaternion.Identity);
        return new View(place + new Vector3(-1, 1.7f, -4), place + Vector3.Up * 0.6f);
    };

    private const float ApproachDistance = 75;
    private const float ApproachHeight = 7;
    private const float SightHeadroom = 1.5f;

    private static View FromTheTee(HoleModel hole) =>
        new(hole.Tee - hole.TeeDirection * 6 + Vector3.Up * 2.8f, hole.Tee + hole.TeeDirection * 10);

    private static View FromTheAir(HoleModel hole) =>
        new(hole.Tee - hole.TeeDirection * 30 + Vector3.Up * 42, HoleRoutes.Along(hole, 0.55f));

    // Back down the line of play rather than straight out from the green, which over a ravine would stand on its far cliff.
    private static View FromTheApproach(HoleModel hole)
    {
        Vector3[] line = [.. Enumerable.Range(0, 100)
            .Select(percent => HoleRoutes.Along(hole, 1 - percent / 100f))
            .Where(point => Vector3.Distance(point, hole.Cup) is >= ApproachDistance * 0.75f and <= ApproachDistance * 1.3f)];

        // Turf to stand on, else open water to hover over; a cliff's edge would fill the foreground.
        Vector3 place = line.FirstOrDefault(point => hole.GroundAt(point.XZ).Surface is Surface.Fairway or Surface.Rough,
            line.FirstOrDefault(point => hole.GroundAt(point.XZ).Surface == Surface.Bed, line.FirstOrDefault(hole.Tee)));
        return new View(OverTheGround(hole, place + Vector3.Up * ApproachHeight, hole.Cup), hole.Cup);
    }

    /// <summary>The eye, raised until the ground along its sight, short of the target, stays under the line.</summary>
    private static Vector3 OverTheGround(HoleModel hole, Vector3 eye, Vector3 target)
    {
        for (int step = 0; step < 16; step++)
        {
            float along = step / 20f;
            float ground = MathF.Max(hole.OnGround(Vector3.Lerp(eye, target, along).XZ).Y, 0);
            eye.Y = MathF.Max(eye.Y, (ground - target.Y * along) / (1 - along) + SightHeadroom);
        }
        return eye;
    }

    private const float CupTileDistance = 6.5f, CupTileHeight = 1.4f, CupTileLook = 1.1f;

    /// <summary>
    /// Half the width of the gallery camera's picture, in degrees, with a margin, inside which a landmark shows.
    /// </summary>
    private const float HalfWidthSeen = 24;

    private const float LandmarkReach = 400;

    private static readonly float[] CupTileTurns = [0, 20, -20, 40, -40, 60, -60, 90, -90, 120, -120, 150, -150, 180];

    /// <summary>
    /// The cup from a few steps off, the whole flag standing in the picture above it: from the approach side, turned as
    /// far round as keeps a lighthouse, a windmill, a house or a sail from standing straight behind the pin, and from
    /// turf with a clear sight of the cup.
    /// </summary>
    private static View OnTheGreen(HoleModel hole)
    {
        Vector2 approach = (hole.Description.Line[^2] - hole.Cup.XZ).Normalized;
        Landmark[] landmarks =
            [.. hole.Description.Landmarks.Where(mark => mark.IsBuilding || mark.Kind == LandmarkKind.Sailboat)];
        View best = default;
        float least = float.PositiveInfinity;
        foreach (float turn in CupTileTurns)
        {
            Vector2 place = hole.Cup.XZ + Rotate(approach, turn) * CupTileDistance;
            if (hole.GroundAt(place).Surface == Surface.Bed)
                continue;
            var eye = place.AtHeight(MathF.Max(hole.OnGround(place).Y + CupTileHeight, hole.Cup.Y + CupTileHeight));
            Vector3 target = hole.Cup + Vector3.Up * CupTileLook;
            eye = OverTheGround(hole, eye, target);
            float cost = MathF.Abs(turn) * 0.002f + landmarks.Sum(mark => Looming(eye, target, hole.OnGround(mark.At)));
            if (cost < least)
                (least, best) = (cost, new View(eye, target));
        }
        return best;
    }

    /// <summary>
    /// How much a landmark stands behind what the camera looks at: more the nearer it is to the middle and to the eye.
    /// </summary>
    private static float Looming(Vector3 eye, Vector3 target, Vector3 foot)
    {
        float distance = (foot - eye).Flat.Length();
        float off = MathF.Abs(Maths.DeltaAngle((target - eye).Flat.Yaw, (foot - eye).Flat.Yaw));
        return distance > LandmarkReach || off > HalfWidthSeen ? 0 : (1 - off / HalfWidthSeen) * MathF.Min(3, 150 / distance);
    }

    private static Vector2 Rotate(Vector2 way, float degrees)
    {
        float radians = degrees * Maths.DegreesToRadians;
        (float sin, float cos) = MathF.SinCos(radians);
        return new Vector2(way.X * cos - way.Y * sin, way.X * sin + way.Y * cos);
    }

    private static View FromAbove(HoleModel hole)
    {
        Vector3 middle = hole.PlayArea.Centre;
        Vector3 way = (hole.Cup - hole.Tee).Flat;
        return new View(middle - way * 0.42f + Vector3.Up * (way.Length() * 0.85f + 70), middle);
    }

    private readonly record struct Splatter(Surface Surface, Ball.EffectType First, Ball.EffectType Last);

    private readonly record struct View(Vector3 Eye, Vector3 Target);
}
