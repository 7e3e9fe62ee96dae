namespace Brisomar.Profile;

/// <summary>The trophies of the golfer whose profile is being looked at.</summary>
public sealed class UserInfoTrophyTab : TrophyShelf
{
    // A profile packs the metal, counted from 1, and the number won into one figure.
    private const int PerMetal = 10000;
    private const int CountLimit = 1000;

    protected override (string Metal, int Count)? BestOf(int tournament)
    {
        int packed = Game.Instance.selectProfile?.TorophyData.torophyNum[tournament] ?? 0;
        return Metals.ElementAtOrDefault(packed / PerMetal - 1) is { } metal ? (metal, packed % CountLimit) : null;
    }
}
