namespace Brisomar.Shot;

/// <summary>The club sets, by their item index.</summary>
public sealed class ClubSetHoseiTable : Singleton<ClubSetHoseiTable>
{
    private const string File = "shot/club-sets.json";

    /// <summary>The most that a set adds to an ability or a spin, in points.</summary>
    private const int MostPoints = 100;

    public IReadOnlyList<ClubSetHosei> clubSetHoseiTable = Checked(Content.ReadJson<ClubSetHosei[]>(File));

    /// <summary>The human's club set, which counts for every golfer of a hole.</summary>
    public static ClubSetHosei Worn => Instance.GetClubSetHosei(Game.Instance.WornParts[(int)ItemTypes.CLUB]);

    public ClubSetHosei GetClubSetHosei(int index) => clubSetHoseiTable[index];

    public int GetClubSetHoseiLength() => clubSetHoseiTable.Count;

    public static ClubSetHosei[] Checked(ClubSetHosei[] sets)
    {
        var rules = new ContentRules(File);
        rules.Require(sets.Length is > 0 and <= SaveData.ItemMum, "", $"Give 1 to {SaveData.ItemMum} sets.");
        foreach ((int index, ClubSetHosei set) in sets.Index())
        {
            ContentRules entry = rules.In($"[{index}]");
            entry.Require(!string.IsNullOrWhiteSpace(set.name), nameof(set.name), "Give the set a name.");
            entry.Within(set.controlHosei, 0, MostPoints);
            entry.Within(set.powerHosei, 0, MostPoints);
            entry.Within(set.impactHosei, 0, MostPoints);
            entry.Within(set.backSpinEffect, 0, MostPoints);
            entry.Within(set.sideSpinEffect, 0, MostPoints);
            entry.Within(set.priceCoin, 0, Game.MaxMoney);
        }
        return sets;
    }
}
