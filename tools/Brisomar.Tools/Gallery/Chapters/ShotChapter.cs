using SkiaSharp;

namespace Brisomar.Tools;

/// <summary>A drive, an approach and a putt: each as it is aimed, and then on its way.</summary>
internal sealed class ShotChapter : IGalleryChapter
{
    private const int Moments = 6;

    /// <summary>How long, in seconds, the ball is watched at rest before the strip ends.</summary>
    private const float RestShown = 1;

    public string Name => "shot";

    public bool HasWords => false;

    public void Play(GallerySession gallery)
    {
        GameDriver game = gallery.Own(GameDriver.AtClubhouse(options: gallery.Options));
        Film(gallery, game.StartPractice().UntilAiming(), "drive", secondsApart: 0.9f);
        Film(gallery, game.StartPractice().DropBall(Ground.Type.Fairway, 70), "approach", secondsApart: 0.7f);
        Film(gallery, game.StartPractice().DropBall(Ground.Type.Green, 4), "putt", secondsApart: 0.3f);
    }

    private static void Film(GallerySession gallery, GameDriver game, string page, float secondsApart)
    {
        game.Wait(2);
        gallery.Snap($"{page}-aim");
        IdleGuiManager.Instance.cameraControlGui.SetPositionByRatio(1);
        game.Wait(2);
        gallery.Snap($"{page}-target");
        game.TakeShot().Until(() => game.Human.ball.IsShoted).Step(4);

        // From the launch to a moment after the ball has stopped, which the last picture shows.
        List<SKBitmap> film = [];
        for (float still = 0; still < RestShown && film.Count < 60; game.Wait(secondsApart / 2))
        {
            film.Add(GallerySession.Capture());
            still = game.Human.ball.ballRigidbody.IsSleeping || game.Human.isStageClear ? still + secondsApart / 2 : 0;
        }
        gallery.Sheet(page, GallerySession.Spread(film, Moments), Moments, scale: 0.6f);
    }
}
