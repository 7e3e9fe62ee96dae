/*
 * Runs the player's own profile while it is open. Open prepares the ID, the ability editor, the
 * golfer's model and the first page, and from then on OnFrame copies the save's figures into the
 * labels until Close. The header handlers refresh a page where it needs that and leave the
 * switching to the tabs, while the decide button commits the edited abilities and passes the save
 * on to the cloud.
 */
namespace Brisomar.Profile;

/// <summary>The player's own profile: abilities to raise, records and trophies, beside the golfer and its equipment.</summary>
public sealed partial class ProfileScreen : Singleton<ProfileScreen>
{
    private const string UnsetProfileId = "00000000";

    public required GolferCard card;
    public required ProfileTabs tabs;
    public required AbilityEditor abilities;
    public required RecordsPage records;
    public required TrophyTab trophies;
    public required Label ProfileIDDisplay;
    public required Label ballCount, ballDescriptionName;
    public required TextNumberCounter numberExp;

    /// <summary>
    /// Set at the end of Open and cleared first in Close, so OnFrame refreshes nothing outside that
    /// span.
    /// </summary>
    private bool mbIsOpen;

    public enum STATUSSTATUS { POWER, IMPACT, CONTROL, STAMINA }

    private static SaveData.PlayerData Golfer => Game.Instance.PlayerData;

    public void Open()
    {
        // An ID is made on the first opening and saved at once, so that later openings show the
        // same one.
        if (Golfer.localProfileId is null or UnsetProfileId)
        {
            Golfer.localProfileId = SaveData.CreatePassword_Sub(SaveData.PlayerData.ProfileIdLength);
            Game.Instance.Save();
        }
        ProfileIDDisplay.Text = Golfer.localProfileId;
        Node.SetActive(true);
        abilities.InitStackAbility();
        SetNumber();
        card.ShowModel(Golfer.currentUseCharacterGender, outfit: null);
        tabs.Show(ProfileTabs.Page.Status);
        mbIsOpen = true;
    }

    public void Close()
    {
        mbIsOpen = false;
        Node.SetActive(false);
    }

    public void PressedStatusTab()
    {
        // Returning to this page sets the editor up afresh, just as opening the screen does.
        abilities.InitStackAbility();
        tabs.Press(ProfileTabs.Page.Status);
    }

    public void PressedProfileTab() => tabs.Press(ProfileTabs.Page.Profile);

    public void PressedTrophyTab()
    {
        trophies.setTrophyData();
        tabs.Press(ProfileTabs.Page.Trophy);
    }

    public void OnDecideButtonDown()
    {
        Sound.Play("Decide");
        // The commit has to come before the cloud call, so that the new abilities are in place
        // when it runs.
        abilities.Commit();
        CloudManager.Instance.SetCloudData_SaveConnect();
    }

    protected override void OnFrame()
    {
        if (mbIsOpen)
            SetNumber();
    }

    /// <summary>
    /// Reads everything again from the save on each call, so a change made elsewhere shows on the
    /// next frame without an event.
    /// </summary>
    private void SetNumber()
    {
        Game game = Game.Instance;
        int ball = game.WornParts[(int)ItemTypes.BALL];
        card.golferName.Text = Golfer.name;
        card.numberLevel.SetNum(Golfer.lv);
        card.ShowTitle(Golfer.GetTitleRank());
        card.ShowEquipment(game.WornParts[(int)ItemTypes.CLUB], ball);
        numberExp.SetNum(Golfer.exp);

        // The standard ball does nothing special, and never runs out.
        ballCount.Text = ball == 0 ? "" : ItemWindow.Window.Count(game.OwnedItemsData.ownedSyouhiEquipmentCount[ball]);
        // Ball 0 has no description, so the texts start at ball 1: ball 3 reads entry 2.
        ballDescriptionName.Text = ball == 0 ? "" : Texts.Page("ball_st_description", ball - 1);
        records.Show(GolferRecords.Of(game));
    }
}
