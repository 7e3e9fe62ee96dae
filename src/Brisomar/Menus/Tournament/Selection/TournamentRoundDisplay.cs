namespace Brisomar.Menus;

/// <summary>The tile of one round of a tournament, with the rank and score reached in it.</summary>
public sealed class TournamentRoundDisplay : Component
{
    public required NumberCounter rankNumberDisplay;
    public required NumberCounter scoreNumberDisplay;
    public required Node lockCover;
    public required SpriteButton Button;

    public void SetRank(int rank) => rankNumberDisplay.SetNum(rank);

    public void SetScore(int score) => scoreNumberDisplay.SetNum(score);

    public void SetLockEnabled(bool locked) => lockCover.SetActive(locked);

    public void SetSpriteIndex(int index) => Button.Sprite.SetSprite($"{TournamentSprites.RoundStem}{index:00}");
}
