namespace Brisomar.Hud;

/// <summary>The picture of the club in hand, with buttons that step through the clubs usable on this lie.</summary>
public sealed class ClubSelect : Behaviour
{
    public required Node previousButton;
    public required Node nextButton;
    public required Sprite clubSprite;

    /// <summary>The club pictures, in the order of <see cref="Club.Type"/>.</summary>
    public static IReadOnlyList<string> SpriteNames { get; } =
    [
        "golfclub_image_01_1w", "golfclub_image_02_3w", "golfclub_image_03_5w", "golfclub_image_04_3i", "golfclub_image_05_4i",
        "golfclub_image_06_5i", "golfclub_image_07_6i", "golfclub_image_08_7i", "golfclub_image_09_8i", "golfclub_image_10_9i",
        "golfclub_image_11_pw", "golfclub_image_12_sw", "golfclub_image_13_pt",
    ];

    /// <summary>Set when another club is shown; the turn hub clears it.</summary>
    public bool ClubHasChanged { get; set; }

    public Club.Type CurrentClubType { get; private set; }

    private static ClubSelecter Bag => Hole.Stage.ClubSelecter;

    /// <summary>Shows the club that the bag holds now, and the buttons if there is another one to step to.</summary>
    public void OnChange(int clubSetNum)
    {
        Club.Type club = Bag.mSelectType;
        if (club != CurrentClubType)
        {
            CurrentClubType = club;
            ClubHasChanged = true;
            Hole.Human.ChangeIdleMotion(club);
            clubSprite.SetSprite(SpriteNames[(int)club]);
        }

        PressNextClubTest();
        bool hasChoice = Bag.mSelectType != club;
        SetButtonActive(hasChoice);
        if (hasChoice)
            Bag.ChangeClub(club, clubSetNum);
    }

    public void PressNextClub() => Step(next: true);

    public void PressPrevClub() => Step(next: false);

    public void ChangeClub(Club.Type type)
    {
        CurrentClubType = type;
        Game.Instance.LastUseClub = type;
    }

    public void SetButtonActive(bool active)
    {
        previousButton.SetActive(active);
        nextButton.SetActive(active);
    }

    private static void PressNextClubTest() => Bag.ClubButtonSub(true);

    private void Step(bool next)
    {
        Bag.ClubButtonSub(next);
        OnChange(Hole.Human.player.clubSetNum);
        IdleGuiManager.Instance.UpdateParabolaTrail();
        IdleGuiManager.Instance.SetZoomGridPosition();
    }
}
