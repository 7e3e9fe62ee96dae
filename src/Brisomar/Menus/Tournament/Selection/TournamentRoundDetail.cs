/*
 * Shows the picture of one round, found by joining the base name and the round's index in two
 * digits: index 3 asks for the base followed by "03".
 */
namespace Brisomar.Menus;

/// <summary>The picture of the chosen round of a tournament.</summary>
public sealed class TournamentRoundDetail : Component
{
    public required Sprite roundThumnailSprite;
    public required string roundThumnailSpriteNameBase;

    public int RoundIndex { get; private set; }

    public void Open(int roundIndex)
    {
        Node.SetActive(true);
        RoundIndex = roundIndex;
        roundThumnailSprite.SetSprite($"{roundThumnailSpriteNameBase}{roundIndex:00}");
    }

    public void ChangeRound(int roundIndex) => Open(roundIndex);

    public void Close() => Node.SetActive(false);
}
