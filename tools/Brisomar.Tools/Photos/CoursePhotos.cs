using SkiaSharp;

namespace Brisomar.Tools;

/// <summary>A view of one green for each career round.</summary>
internal static class CoursePhotos
{
    private static readonly SKRect Band = SKRect.Create(0, 340, Screen.Width, 280);

    /// <summary>
    /// The hole, counted from 1, and the camera's place from its cup: right, up and ahead along the last stretch.
    /// </summary>
    private static readonly (int Course, int Hole, Vector3 Eye)[] Views =
    [
        (0, 1, new(-5, 24, -125)),
        (0, 15, new(45, 12, -115)),
        (1, 2, new(0, 26, -120)),
        (1, 12, new(0, 24, -110)),
        (0, 18, new(-45, 16, -100)),
        (1, 18, new(0, 26, -120)),
    ];

    public static void Take(DriverOptions options, Action<string, SKRect> snap)
    {
        foreach ((int round, (int course, int hole, Vector3 eye)) in Views.Index())
        {
            using var game = GameDriver.Stage(scene => Frame(scene, HoleCatalog.Get(course, hole - 1), eye), options: options);
            snap(Photos.OfRound(round), Band);
        }
    }

    private static void Frame(Scene scene, HoleDescription hole, Vector3 eye)
    {
        HoleModel model = CourseLayout.Scenery(scene, hole);
        Node camera = scene.Add("Camera");
        camera.Position = model.Cup + Quaternion.LookAlong((hole.Cup - hole.Line[^2]).AtHeight(0)) * eye;
        camera.LookAt(model.Cup + Vector3.Up * 10);
        camera.Add(new Camera { FieldOfView = 92 });
    }
}
