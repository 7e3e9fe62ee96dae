using SkiaSharp;

namespace Brisomar.Tools;

/// <summary>What each camera sees: one hole shot by shot, and the tee and the green of all 36.</summary>
internal sealed class CamerasChapter : IGalleryChapter
{
    private const int GreenInRegulation = 4;

    public string Name => "cameras";

    public void Play(GallerySession gallery)
    {
        if (gallery.Wants("views"))
            Views(gallery);
        if (gallery.Wants("flight"))
            Flight(gallery);
        if (gallery.Wants("trouble"))
            Trouble(gallery);
        for (int course = 0; course < Quib2Define.CourseNum; course++)
        {
            if (gallery.Wants($"course{course}"))
                Course(gallery, course);
        }
    }

    private static GameDriver Clubhouse(GallerySession gallery) => gallery.Own(GameDriver.AtClubhouse(options: gallery.Options));

    private static void Views(GallerySession gallery)
    {
        GameDriver game = Clubhouse(gallery).StartPractice().UntilAiming().Wait(2);
        gallery.Snap("views-tee");
        game.SlideCameraGauge(0.5f);
        gallery.Snap("views-halfway");
        game.SlideCameraGauge(1);
        gallery.Snap("views-landing");
        game.Click("BirdView").SlideCameraGauge(0.3f);
        gallery.Snap("views-bird");

        game.Click("BirdViewEnd").TakeShot().UntilAiming().Wait(2);
        gallery.Snap("views-approach");
        while (!PlayerCamera.IsPatter())
            game.TakeShot(framesLate: 2).UntilAiming().Wait(2);
        gallery.Snap("views-putt");
        game.SlideCameraGauge(1);
        gallery.Snap("views-green");
        game.HoleOut();
        gallery.Snap("views-holeout");
    }

    private const int FlightMoments = 8;

    /// <summary>How long after it stops the resting ball is shown: the camera has closed in and the lie is told.</summary>
    private const float RestMoment = 1.2f;

    /// <summary>How near its resting place, in metres, a ball looks as if it were already there.</summary>
    private const float StillNear = 4;

    /// <summary>
    /// Each shot from the swing to the next aim: moments evenly spread over the ball's way while it is still on the move,
    /// then the ball at rest, marked, with its lie told, and last the next aim.
    /// </summary>
    private static void Flight(GallerySession gallery)
    {
        GameDriver game = Clubhouse(gallery).StartPractice();
        List<SKBitmap> moments = [];
        for (int shot = 0; shot < 2; shot++)
        {
            game.TakeShot().Wait(0.2f);
            Ball ball = game.Human.ball;
            List<(SKBitmap Picture, Vector3 Ball)> film = [];
            while (!ball.ballRigidbody.IsSleeping && !ball.IsCupIn && film.Count < 60)
            {
                film.Add((GallerySession.Capture(), ball.Node.Position));
                game.Wait(0.25f);
            }
            game.Until(() => ball.ballRigidbody.IsSleeping || game.Human.isStageClear);

            // The last hop and roll into the resting place look like the rest, which has its own moment.
            Vector3 rest = ball.Node.Position;
            int moving = film.FindLastIndex(moment => Vector3.Distance(moment.Ball, rest) > StillNear) + 1;
            foreach ((SKBitmap picture, _) in film[moving..])
                picture.Dispose();
            moments.AddRange(GallerySession.Spread([.. film[..moving].Select(moment => moment.Picture)], FlightMoments - 2));
            game.Wait(RestMoment);
            moments.Add(GallerySession.Capture());
            game.Until(() => game.IsAiming || game.Human.isStageClear).Wait(0.2f);
            moments.Add(GallerySession.Capture());
        }
        gallery.Sheet("flight", moments, columns: FlightMoments, scale: 0.45f);
    }

    /// <summary>Wild shots into woods, sand and water, where a clear view is hardest to keep.</summary>
    private static void Trouble(GallerySession gallery)
    {
        GameDriver game = Clubhouse(gallery);
        List<SKBitmap> moments = [];
        for (int hole = 0; hole < 9; hole++)
        {
            game.StartPractice(hole % 2, hole).UntilAiming();
            game.DragPad(new Vector2(hole % 4 < 2 ? -130 : 130, 0), frames: 22).TakeShot();
            game.Until(() => game.Human.currentCamera is GameEndCamera || game.Human.ball.ballRigidbody.IsSleeping).Wait(0.6f);
            moments.Add(GallerySession.Capture());
            game.UntilAiming().Wait(1.5f);
            moments.Add(GallerySession.Capture());
        }
        gallery.Sheet("trouble", moments, columns: 9, scale: 0.4f);
    }

    private static void Course(GallerySession gallery, int course)
    {
        GameDriver game = Clubhouse(gallery);
        List<SKBitmap> tees = [], greens = [];
        for (int hole = 0; hole < Quib2Define.HoleNum; hole++)
        {
            game.StartPractice(course, hole).UntilAiming().Wait(2);
            tees.Add(GallerySession.Capture());
            while (!game.Human.isStageClear && !PlayerCamera.IsPatter() && game.Human.ShotCount < GreenInRegulation)
                game.TakeShot().Watch(() => game.IsAiming || game.Human.isStageClear).Wait(2);

            // Untouched shots can keep finding the same water; the putting view is what this sheet shows.
            if (!game.Human.isStageClear && !PlayerCamera.IsPatter())
                game.DropBall(Ground.Type.Green, 5).Wait(2);
            greens.Add(GallerySession.Capture());
        }
        gallery.Sheet($"course{course}-tees", tees, columns: 9, scale: 0.4f);
        gallery.Sheet($"course{course}-greens", greens, columns: 9, scale: 0.4f);
    }
}
