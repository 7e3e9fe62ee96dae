namespace Brisomar.Profile;

/// <summary>The twelve tournaments' trophies, each in the best metal that has been won.</summary>
public abstract class TrophyShelf : Component
{
    public const int TournamentMax = SaveData.TournamentData.TournamentMax;

    /// <summary>From the best down.</summary>
    protected static readonly string[] Metals = ["gold", "silver", "bronze"];

    /// <summary>The shape of each tournament's trophy.</summary>
    private static readonly int[] Pictures = [0, 1, 2, 3, 4, 5, 0, 2, 0, 4, 5, 1];

    public Sprite[] m_Trophy = [];
    public Label[] m_TrophyNum = [];

    public void setTrophyData()
    {
        for (int tournament = 0; tournament < TournamentMax; tournament++)
        {
            (string Metal, int Count)? best = BestOf(tournament);
            m_Trophy[tournament].SetSprite($"trophy_{Pictures[tournament]:00}_{best?.Metal ?? "non"}");
            m_TrophyNum[tournament].Text = best is { Count: not 1 and var count } ? ItemWindow.Window.Count(count) : "";
        }
    }

    protected abstract (string Metal, int Count)? BestOf(int tournament);
}
