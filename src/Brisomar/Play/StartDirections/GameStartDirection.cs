/*
 * Fills the greeting bubbles and equips the opponents when the base class's StartDirection calls
 * IntroduceField, just before it starts the poses; the base then runs the clock and ends the
 * scene.
 */
namespace Brisomar.Play;

/// <summary>The line-up in which each opponent greets the player.</summary>
public sealed class GameStartDirection : StartDirectionBase
{
    private const int RanksPerLetter = 4;
    /// <summary>
    /// Ranks 0–3 give C, 4–7 B and 8–11 A, so rank 5 reads 5 / 4 = 1, B; a rank of 12 or more
    /// throws.
    /// </summary>
    private const string RankLetters = "CBA";

    /// <summary>By opponent.</summary>
    public required AutoTextSetter[] npcText;

    /// <summary>
    /// While held, the base's OnFrame returns before placing anyone or counting time, but OK still
    /// ends the scene.
    /// </summary>
    protected override bool IsHeld => StageFlowBase.Instance.waitFlag;

    /// <summary>The text whose pages are the greetings of a golfer of this gender and title rank.</summary>
    public static string GreetingsOf(Player.Gender gender, int titleNameRank) =>
        $"character/serif_npc_{(gender == Player.Gender.Man ? "man" : "woman")}{RankLetters[titleNameRank / RanksPerLetter]}";

    protected override void IntroduceField()
    {
        List<int> pages = [];
        foreach (var opponent in StageFlowBase.Instance.Opponents)
        {
            // The human has slot 0, so opponent slot 1 uses text 0.
            int member = opponent.IndexInArray - 1;
            var profile = ScoreManager.Instance.GetPlayerMemberNpcData(member).matchPlayNpcData;
            pages.Add(Utility.GetRandomSelect(pages, 0, npcText[member].pageNum));
            npcText[member].LoadText(pages[^1], GreetingsOf(opponent.player.gender, profile.titleNameRank));
            opponent.player.ResetPos();
            opponent.player.clubSetNum = profile.useClub;
            opponent.player.clubBallNum = profile.useBall;
        }

        foreach (var golfer in Golfers)
        {
            golfer.player.SetClubVisible(false);
            golfer.player.BlinkEnabled = false;
        }
    }
}
