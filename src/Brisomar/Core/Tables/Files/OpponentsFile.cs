/*
 * Loads the computer opponents from JSON and builds their profiles and the tables of weights for
 * drawing them. Checked first reads the item catalogue, because an opponent's clothes and
 * equipment are indices into it, and CheckOpponent then tests one entry at a time. The file keeps
 * weights per opponent, while the tables want them per career round and per rank, so Columns turns
 * them round. ToTable depends on the lengths that Checked has established.
 */
namespace Brisomar.Core;

/// <summary>The opponents as a designer writes them, each with its own weights in the draws.</summary>
public sealed record OpponentsFile(OpponentsFile.Opponent[] Opponents)
{
    private const string FileName = "tables/opponents.json";
    /// <summary>
    /// Taken from the enum's RankNum entry, it sets both the length of RankWeights and the highest
    /// Card.Rank, TitleRanks - 1.
    /// </summary>
    private const int TitleRanks = (int)SaveData.PlayerData.TitleNameRank.RankNum;

    /// <param name="Scores">The weight of each nine-hole score, relative to par.</param>
    public sealed record Opponent(
        Looks Looks,
        Card Card,
        Dictionary<int, int> Scores,
        int[] Birdies,
        int[] Eagles,
        int DoubleBogeyPercent,
        int[] HoleForm,
        int[] MatchForm,
        int[] CareerWeights,
        int[] RankWeights);

    /// <summary>Item indices; -1 wears none.</summary>
    public sealed record Looks(
        Player.Gender Gender, int Skin, int Hair, int HairColor, int Tops, int Bottoms, int Glove, int Hat, int Glasses);

    public sealed record Card(int Rank, int Power, int Impact, int Control, int Stamina, int Club, int Ball);

    public static OpponentsFile Read() => Content.ReadJson<OpponentsFile>(FileName).Checked();

    /// <summary>
    /// CareerWeights and RankWeights are turned from one row per opponent into one array per round
    /// or rank, where the position is the opponent's number.
    /// </summary>
    public NpcDataTable ToTable() => new()
    {
        careerNpcData = [.. Opponents.Select(ToNpc)],
        roundAppearanceNpc =
            [.. Columns(opponent => opponent.CareerWeights).Select(weights => new NpcDataTable.RoundAppearanceNpc(weights))],
        matchPlayAppearanceNpc =
            [.. Columns(opponent => opponent.RankWeights).Select(weights => new NpcDataTable.MatchPlayAppearanceNpc(weights))],
    };

    /// <summary>
    /// The number is the opponent's position in the file, which is also its place in the weight
    /// arrays, so the two stay in step.
    /// </summary>
    private static NpcDataTable.NpcData ToNpc(Opponent opponent, int number)
    {
        var (looks, card) = (opponent.Looks, opponent.Card);
        return new NpcDataTable.NpcData
        {
            no = number,
            scoreData = [.. opponent.Scores.Select(entry => new NpcDataTable.ScoreData(entry.Key, entry.Value))],
            minBirdie = opponent.Birdies[0],
            maxBirdie = opponent.Birdies[1],
            minEagle = opponent.Eagles[0],
            maxEagle = opponent.Eagles[1],
            bogeyParcent = opponent.DoubleBogeyPercent,
            goodatStage = opponent.HoleForm,
            condition = opponent.MatchForm,
            equipmentInfo = new RoundReplayParams
            {
                Gender = looks.Gender,
                CurrentWearParts = WornParts(opponent),
                CurrentHairColorIndex = looks.HairColor,
            },
            matchPlayNpcData = new(
                card.Rank, AverageStrokes(opponent), card.Power, card.Impact, card.Control, card.Stamina, card.Club, card.Ball),
        };
    }

    /// <summary>
    /// The order must follow ItemTypes, because CheckOpponent pairs these values with the
    /// categories by position. The final entry fills the slot for consumables, which opponents do
    /// not wear.
    /// </summary>
    private static int[] WornParts(Opponent opponent)
    {
        var (looks, card) = (opponent.Looks, opponent.Card);
        return
        [
            card.Club, card.Ball, looks.Tops, looks.Bottoms, looks.Glove, looks.Hat, looks.Glasses, looks.Hair, looks.Skin,
            SaveData.OwnedItemsData.NothingWorn,
        ];
    }

    /// <summary>
    /// Par for nine holes plus the weighted mean score, rounded. Scores -1, 0 and 2 with weights 1,
    /// 1 and 2 sum to 3 over 4, or 0.75, which gives par + 1. The float cast matters, as
    /// whole-number division would give 0. The check on Scores demands weights of at least 1, so
    /// the divisor is not zero.
    /// </summary>
    private static int AverageStrokes(Opponent opponent) => Quib2Define.ParSumHole9
        + Maths.RoundToInt(opponent.Scores.Sum(entry => entry.Key * entry.Value) / (float)opponent.Scores.Values.Sum());

    /// <summary>
    /// A weight of 0 is allowed here, unlike in Scores, and leaves room for an opponent that has no
    /// share in a given draw.
    /// </summary>
    private static void CheckWeights(ContentRules rules, string field, int[] weights, int count)
    {
        rules.Count(weights, count, field);
        rules.AllWithin(weights, 0, NpcDataTable.FullWeight, field);
    }

    /// <summary>
    /// Matches exactly two numbers in rising or equal order: [0, 3] and [2, 2] pass, [3, 1] and [2]
    /// fail. ToNpc reads positions 0 and 1 on the strength of this.
    /// </summary>
    private static void CheckPerNine(ContentRules rules, string field, int[] range) => rules.Require(
        range is [>= 0 and var least, <= Quib2Define.HolesPerNine and var most] && least <= most, field, "Give [least, most].");

    private static void CheckOpponent(Opponent opponent, ContentRules rules, ItemsFile items)
    {
        // Also fails when there are no scores at all, since AllWithin wants at least one value.
        rules.AllWithin([.. opponent.Scores.Values], 1, NpcDataTable.FullWeight, nameof(opponent.Scores));
        CheckPerNine(rules, nameof(opponent.Birdies), opponent.Birdies);
        CheckPerNine(rules, nameof(opponent.Eagles), opponent.Eagles);
        rules.Within(opponent.DoubleBogeyPercent, 0, 100);
        CheckWeights(rules, nameof(opponent.HoleForm), opponent.HoleForm, Quib2Define.HoleNum);
        CheckWeights(rules, nameof(opponent.MatchForm), opponent.MatchForm, 3);
        CheckWeights(rules, nameof(opponent.CareerWeights), opponent.CareerWeights, Game.CarrierRoundNum);
        CheckWeights(rules, nameof(opponent.RankWeights), opponent.RankWeights, TitleRanks);
        rules.In("card").Within(opponent.Card.Rank, 0, TitleRanks - 1);
        rules.In("looks").Within(opponent.Looks.HairColor, 0, ItemInfoTable.HairColorCount - 1);

        var wearable = items.Wearable(opponent.Looks.Gender);
        // Walks the category, the worn index and that category's items side by side. NothingWorn
        // is accepted only where the category can be taken off. Wearable leaves the consumables
        // empty, so no index is valid there and only NothingWorn passes.
        foreach (var (type, worn, catalogue) in ItemInfoTable.Categories.Zip(WornParts(opponent), wearable))
        {
            var least = ItemInfoTable.CanBeTakenOff(type) ? SaveData.OwnedItemsData.NothingWorn : 0;
            rules.Require(worn >= least && worn < catalogue.Length, nameof(opponent.Looks), $"There is no {type} item {worn}.");
        }
    }

    /// <summary>
    /// Swaps rows and columns: [1, 2] and [3, 4] become [1, 3] and [2, 4]. The first opponent sets
    /// the number of columns, so there must be at least one opponent and the rows must be equally
    /// long.
    /// </summary>
    private IEnumerable<int[]> Columns(Func<Opponent, int[]> row) =>
        row(Opponents[0]).Select((_, column) => Opponents.Select(opponent => row(opponent)[column]).ToArray());

    public OpponentsFile Checked()
    {
        var file = new ContentRules(FileName);
        // Read once and shared by the checks of all opponents. It runs the catalogue's own checks
        // too, so a bad items file also stops the opponents from loading.
        var items = ItemsFile.Read();
        file.Count(Opponents, NpcDataTable.CareerNpcNum);
        file.Each(Opponents, (opponent, rules) => CheckOpponent(opponent, rules, items));
        return this;
    }
}
