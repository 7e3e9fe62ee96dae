/*
 * Fills the head of a profile from plain numbers: gender and outfit pick the model, a rank picks
 * title and medal, and item numbers pick the equipment's pictures and names. The three Show
 * methods do not depend on each other and can be called in any order.
 */
namespace Brisomar.Profile;

/// <summary>The head of a profile: the golfer in its outfit, with name, title, level and equipment.</summary>
public sealed class GolferCard : Component
{
    public required GolferBooth booth;
    public required Label golferName, titleRank, clubName, ballName;
    public required TextNumberCounter numberLevel;
    public required Sprite medal, useClubSprite, useBallSprite;
    public required ClubBars clubBars;

    /// <summary>Without an outfit the golfer wears the saved one.</summary>
    public void ShowModel(Player.Gender gender, RoundReplayParams? outfit)
    {
        booth.Root.SetActive(true);
        booth.Man.Node.SetActive(gender == Player.Gender.Man);
        booth.Girl.Node.SetActive(gender == Player.Gender.Girl);

        Player golfer = gender == Player.Gender.Man ? booth.Man : booth.Girl;
        golfer.ModelWearPartsUpdate(outfit);
        golfer.ResetPos();
    }

    public void ShowTitle(int rank)
    {
        // The table's second index is 0 for Japanese and 1 for every other language.
        titleRank.Text = Game.RankTitle[rank, LanguageManager.IsJapanese ? 0 : 1];
        medal.SetSprite($"medal_{rank:00}");
    }

    public void ShowEquipment(int clubSet, int ball)
    {
        useClubSprite.SetSprite(ItemSprites.Club(clubSet));
        clubName.Text = Texts.Page("clubset_name", clubSet);
        clubBars.Show(clubSet);
        useBallSprite.SetSprite(ItemSprites.Ball(ball));
        ballName.Text = Texts.Page("ball_name", ball);
    }

    /// <summary>
    /// The booth goes dark with the card, so ShowModel has to run again after the card is reopened.
    /// </summary>
    protected override void OnDisable() => booth.Root.SetActive(false);
}
