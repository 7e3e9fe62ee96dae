using SkiaSharp;

namespace Brisomar.Tools;

/// <summary>A hole from its introduction to the cup, alone and with opponents, as strips of moments.</summary>
internal sealed class HoleChapter : IGalleryChapter
{
    private const int Columns = 8;
    private const int MomentsPerPage = 24;

    public string Name => "hole";

    public void Play(GallerySession gallery)
    {
        if (gallery.Wants("alone"))
            Film(gallery, "alone", Start(gallery, withOpponents: false), interval: 1.4f);
        if (gallery.Wants("group"))
            Film(gallery, "group", Start(gallery, withOpponents: true), interval: 2.2f);
        if (gallery.Wants("watching"))
            Film(gallery, "watching", LoseTheLastBall(Start(gallery, withOpponents: true)), interval: 1.8f);
    }

    /// <summary>Pixels the aiming pad is dragged sideways for a drive that leaves the course.</summary>
    private const float WildPull = 130;

    private const int WildPulls = 3;

    private static GameDriver Start(GallerySession gallery, bool withOpponents) =>
        gallery.Own(GameDriver.AtClubhouse(options: gallery.Options)).StartPractice(withOpponents: withOpponents);

    /// <summary>
    /// Ends the human's hole with a penalty at the stroke limit, so that the others play on full screen: the drive is
    /// pulled hard left into the woods, where the ball really leaves the course and the reaction shows where it went.
    /// </summary>
    private static GameDriver LoseTheLastBall(GameDriver game)
    {
        game.UntilAiming();
        for (int drag = 0; drag < WildPulls; drag++)
            game.DragPad(new Vector2(-WildPull, 0), frames: 22);
        game.TakeShot().Human.ShotCount = 2 * game.Hole.Par - 1;
        return game.Until(() => game.Human.IsOb, seconds: 12, what: "the drive to leave the course");
    }

    private static void Film(GallerySession gallery, string page, GameDriver game, float interval)
    {
        List<SKBitmap> moments = [];
        while (!game.IsHoleOver && moments.Count < 4 * MomentsPerPage)
        {
            game.TryUntil(() => game.IsAiming, interval);
            game.Wait(0.2f);
            moments.Add(GallerySession.Capture());
            if (game.IsAiming)
            {
                game.TakeShot().Wait(0.3f);
                moments.Add(GallerySession.Capture());
            }
            else if (game.CanClick("Snapshot/OK"))
            {
                game.Click("Snapshot/OK");
            }
        }

        foreach (var (index, strip) in moments.Chunk(MomentsPerPage).Index())
            gallery.Sheet($"{page}{index + 1}", strip, Columns, scale: 0.45f);
    }
}
