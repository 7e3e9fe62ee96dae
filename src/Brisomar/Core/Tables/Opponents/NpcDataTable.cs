namespace Brisomar.Core;

/// <summary>The computer golfers: who they are, whom the player meets, what they score and which recording they play.</summary>
public sealed partial class NpcDataTable : Component
{
    public const string NAME = "NpcDataTable(Clone)";
    public const int CareerNpcNum = 24;
    public const int RoundNpcNum = Quib2Define.CareerModePlayerNum - 1;

    public required NpcData[] careerNpcData;

    /// <summary>By career round.</summary>
    public required RoundAppearanceNpc[] roundAppearanceNpc;

    /// <summary>By the player's title rank.</summary>
    public required MatchPlayAppearanceNpc[] matchPlayAppearanceNpc;

    public NpcData[] GetCareerNpcData => careerNpcData;
    public RoundAppearanceNpc[] GetRoundAppearanceNpc => roundAppearanceNpc;
    public MatchPlayAppearanceNpc[] GetMatchPlayAppearanceNpc => matchPlayAppearanceNpc;

    public static bool IsSelect(List<int> list, int k) => list.Contains(k);

    public List<NpcData> GetRoundNpcData(int roundNo) => DrawOpponents(roundAppearanceNpc[roundNo].parcent, RoundNpcNum);

    public List<NpcData> GetPracticeNpcData(int rank) =>
        DrawOpponents(matchPlayAppearanceNpc[rank].parcent, Quib2Define.HoleMember - 1);

    public NpcData? GetMatchPlayNpcData(int rank)
    {
        if (DrawOpponents(matchPlayAppearanceNpc[rank].parcent, 1) is [var opponent])
            return opponent;
        Log.Error("NPCが見つからなかった");
        return null;
    }

    /// <summary>Two playing partners, one weaker and one stronger, and three stand-ins for the rest of the field.</summary>
    public List<NpcData> GetTournamentNpcData() =>
        [careerNpcData[Rng.Range(0, 9)], careerNpcData[Rng.Range(9, 19)], .. careerNpcData[2..5]];

    private List<NpcData> DrawOpponents(int[] weights, int count)
    {
        var draw = new WeightedDraw();
        List<NpcData> opponents = [];
        while (opponents.Count < count && draw.Next(weights) is { } drawn)
            opponents.Add(careerNpcData[drawn]);
        return opponents;
    }
}
