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
            Film(gallery, "alone", withOpponents: false);
        if (gallery.Wants("group"))
            Film(gallery, "group", withOpponents: true);
    }

    private static void Film(GallerySession gallery, string page, bool withOpponents)
    {
        var game = gallery.Own(GameDriver.AtClubhouse(options: gallery.Options)).StartPractice(withOpponents: withOpponents);
        List<SKBitmap> moments = [];
        while (!game.IsHoleOver && moments.Count < 4 * MomentsPerPage)
        {
            game.TryUntil(() => game.IsAiming, withOpponents ? 2.2f : 1.4f);
            game.Wait(0.2f);
            moments.Add(gallery.Capture());
            if (game.IsAiming)
            {
                game.TakeShot().Wait(0.3f);
                moments.Add(gallery.Capture());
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
