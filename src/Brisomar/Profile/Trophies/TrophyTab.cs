/*
 * Takes the player's trophies from the save, picking the best metal won at least once.
 */
namespace Brisomar.Profile;

/// <summary>The player's own trophies.</summary>
public sealed class TrophyTab : TrophyShelf
{
    protected override (string Metal, int Count)? BestOf(int tournament)
    {
        SaveData.TournamentData won = Game.Instance.TournamentData;
        int[] counts = [won.getGoldTrophyNum(tournament), won.getSilverTrophyNum(tournament), won.getBronzeTrophyNum(tournament)];
        // The counts follow the order of Metals, so one index serves both: 0 gold, 2 silver and 5
        // bronze give silver with 2.
        int metal = Array.FindIndex(counts, count => count > 0);
        return metal < 0 ? null : (Metals[metal], counts[metal]);
    }
}
