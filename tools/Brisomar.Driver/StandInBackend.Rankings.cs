/*
 * Makes up ranking rows and profiles by arithmetic on a place counted from 0, so the same place
 * gets the same figures each time. A record request picks the weekly or the longer ranking, sets
 * the player's own rank there and has the rows filled from a figure per place. Profiles are found
 * by an id that carries the place.
 */
namespace Brisomar.Driver;

// The records, the trophies and the profiles of the made-up players.
public sealed partial class StandInBackend
{
    /// <summary>How many golfers a ranking has at most.</summary>
    public int Entrants { get; set; } = Names.Length;

    /// <summary>Changes each filled row, given with its place from 0, before it is handed over.</summary>
    public Action<RankingParams, int>? EditRow { get; set; }

    /// <summary>
    /// Remainders scatter the counts instead of sorting them by place: place 3 gets 21 % 11 = 10
    /// and 15 % 13 = 2.
    /// </summary>
    private static void CountTrophies(RankingParams row, int place) => (row.GoodPlayPoint, row.Yard) =
        (place * 7 % 11, place * 5 % 13);

    /// <summary>A ranked player's profile. Any other id is taken to be the player's own.</summary>
    private static TournamentParams ProfileOf(string? id)
    {
        // "profile3" gives place 3; an id that matches none, or null, gives −1. That selects the
        // player's own name and level 73, while the look is clamped to place 0.
        int place = Enumerable.Range(0, Names.Length).FirstOrDefault(place => id == $"profile{place}", -1);
        RoundReplayParams look = LookOf(Math.Max(place, 0));
        return new TournamentParams
        {
            RecordData = new()
            {
                name = place < 0 ? Game.Instance.PlayerData.name : Names[place],
                level = 72 - place,
                medal = 9,
                carrier = [1, 1, 2, 1, 4, int.MaxValue],
                winsNum = 58,
                loseNum = 17,
                drawNum = 5,
                winsRate = 725,
                holeRate = 584,
                averageScore = 33,
                bestScore = -6,
                longDrive = 3012,
                longPutt = 184,
                longChipin = 462,
                playerWear = [(int)look.Gender, .. look.CurrentWearParts, look.CurrentHairColorIndex],
            },
            StatusData = new() { power = 68, impact = 54, controll = 47, stamina = 40, equipSet = 3, equipBall = 1 },
            TorophyData = new() { torophyNum = [10003, 20001, 0, 30002, 10001, 0, 0, 20004, 0, 30001, 0, 10002] },
        };
    }

    private void AnswerRecord(RecordKind kind, bool isWeekly)
    {
        Game game = Game.Instance;
        // Scales only some kinds: place 4 has 20 match wins in a week and 160 otherwise, but
        // eagles are equal in both rankings.
        int weeks = isWeekly ? 1 : 8;
        (isWeekly ? ref game.playerWeeklyRank : ref game.playerRank) = OwnRank;
        Fill(isWeekly ? game.rankingWeeklyPlayer : game.rankingTopPlayer, Names.Length, FigureAt, (row, place) =>
        {
            if (kind == RecordKind.MatchWins)
                row.GoodPlayPoint = 842 - 13 * place;
        });

        // Whole-number division makes ties: places 0 and 1 both have 11 holes in one, and the
        // fallback gives −9 to places 0 to 2, then −8.
        int FigureAt(int place) => kind switch
        {
            RecordKind.Eagles => 96 - 4 * place,
            RecordKind.HolesInOne => 11 - place / 2,
            RecordKind.LongDrive => 3200 + 15 * weeks - 23 * place,
            RecordKind.MatchWins => (24 - place) * weeks,
            RecordKind.CareerPoints => (180 - 7 * place) * weeks,
            _ => place / 3 - 9,
        };
    }
}
