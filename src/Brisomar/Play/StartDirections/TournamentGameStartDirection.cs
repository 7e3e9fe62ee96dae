namespace Brisomar.Play;

/// <summary>The line-up of a tournament group, with the names of the field.</summary>
public sealed class TournamentGameStartDirection : StartDirectionBase
{
    /// <summary>How far below a golfer's feet, in screen units, a name plate hangs, and how far in from the sides it keeps.
    /// </summary>
    private const float PlateDrop = 26, PlateMargin = 8;

    /// <summary>By place in the field, after the first.</summary>
    public required Label[] npcName;

    /// <summary>Plates at the feet of the golfers who pose, by their place in the group, each with the golfer's name.</summary>
    public required Label[] golferPlates;

    protected override void IntroduceField()
    {
        // The names of those who pose here stand out in gold on the board, as on their plates below them.
        HashSet<string> here = [.. Golfers.Select(golfer => golfer.PlayerName)];
        foreach (var (label, info) in npcName.Zip(ScoreManager.Instance.allScore.Skip(1)))
        {
            label.Text = info.playerName;
            label.Color = here.Contains(info.playerName) ? Palette.Gold : Color.White;
        }
        foreach (var (index, plate) in golferPlates.Index())
        {
            plate.Text = index < Golfers.Length ? Golfers[index].PlayerName : "";
            Plate(plate).SetActive(false);
        }
    }

    /// <summary>
    /// Hangs each golfer's plate under their feet, so that the names on the board can be matched to the figures. The plates
    /// hang in one row, under the feet of whoever stands nearest, as a caption does: a golfer who stands forward does not
    /// drag their name out of line.
    /// </summary>
    protected override void OnLinedUp()
    {
        Camera view = camera.Camera;
        var feet = Golfers.Take(golferPlates.Length).Select(golfer => view.WorldToScreen(golfer.player.Node.Position)).ToList();
        bool Seen(Vector3 point) => point.Z > view.Near && view.PixelRect.Contains(point.XY);
        float line = feet.Where(Seen).Select(point => point.Y).DefaultIfEmpty().Min() - PlateDrop;
        foreach (var (index, plate) in golferPlates.Index().Take(feet.Count))
        {
            bool seen = Seen(feet[index]);
            Plate(plate).SetActive(seen);
            if (!seen)
                continue;
            float half = plate.Node.Parent!.Require<Sprite>().Size.X / 2 + PlateMargin;
            float x = Math.Clamp(feet[index].X, half, Screen.Width - half);
            Plate(plate).LocalPosition = new Vector3(x - Screen.Width / 2f, line - Screen.Height / 2f, 0);
        }
    }

    private static Node Plate(Label name) => name.Node.Parent!;
}
