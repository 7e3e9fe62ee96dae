namespace Brisomar.Shot;

/// <summary>The club sets, by their item index.</summary>
public sealed class ClubSetHoseiTable : Singleton<ClubSetHoseiTable>
{
    public IReadOnlyList<ClubSetHosei> clubSetHoseiTable = Content.ReadJson<ClubSetHosei[]>("shot/club-sets.json");

    /// <summary>The human's club set, which counts for every golfer of a hole.</summary>
    public static ClubSetHosei Worn => Instance.GetClubSetHosei(Game.Instance.WornParts[(int)ItemTypes.CLUB]);

    public ClubSetHosei GetClubSetHosei(int index) => clubSetHoseiTable[index];

    public int GetClubSetHoseiLength() => clubSetHoseiTable.Count;
}
