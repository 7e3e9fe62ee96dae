using SkiaSharp;

namespace Brisomar.Tools;

/// <summary>A drive, an approach and a putt: each as it is aimed, and then on its way.</summary>
internal sealed class ShotChapter : IGalleryChapter
{
    private const int Moments = 6;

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
        List<SKBitmap> moments = [];
        for (; moments.Count < Moments; game.Wait(secondsApart))
            moments.Add(GallerySession.Capture());
        gallery.Sheet(page, moments, Moments, scale: 0.6f);
    }
}
