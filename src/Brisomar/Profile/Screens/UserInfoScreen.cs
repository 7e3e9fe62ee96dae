namespace Brisomar.Profile;

/// <summary>
/// The profile of another golfer, a player in a ranking or a career opponent, held in <see cref="Game.selectProfile"/>.
/// </summary>
public sealed class UserInfoScreen : Component
{
    public required GolferCard card;
    public required ProfileTabs tabs;
    public required RecordsPage records;
    public required UserInfoTrophyTab trophies;

    /// <summary>By ability.</summary>
    public required (TextNumberCounter Number, ProgressBar Bar)[] abilities;

    /// <summary>An opponent's name, as a picture.</summary>
    public required Sprite nameSprite;

    /// <summary>An opponent has no level and keeps no records.</summary>
    public required Node[] onlyForPlayers, onlyForOpponents;

    /// <summary>The model has been dressed since the screen was shown.</summary>
    private bool modelInitFlag;

    public enum Tab { Profile, Status }

    public void SetUserInfoScreenTab(Tab tab)
    {
        Node.SetActive(true);
        SetUpTab(tab);
    }

    public void OnPressPrefileTab() => PressTab(Tab.Profile);

    public void OnPressStatusTab() => PressTab(Tab.Status);

    public void OnPressTrophyTab()
    {
        trophies.setTrophyData();
        tabs.Press(ProfileTabs.Page.Trophy);
    }

    protected override void OnDisable() => modelInitFlag = false;

    private void PressTab(Tab tab)
    {
        Sound.Play("Decide");
        SetUpTab(tab);
    }

    private void SetUpTab(Tab tab)
    {
        tabs.Show(tab == Tab.Status ? ProfileTabs.Page.Status : ProfileTabs.Page.Profile);
        if (Game.Instance.selectProfile is not { } profile)
            return;

        if (!modelInitFlag)
            Dress(profile.RecordData.playerWear);
        ShowName(profile.RecordData);
        SetNumber(profile);
    }

    /// <param name="wear">The gender, the worn item of each category, and the hair colour.</param>
    private void Dress(int[] wear)
    {
        Player.Gender gender = wear[0] == 0 ? Player.Gender.Man : Player.Gender.Girl;
        card.ShowModel(gender, new RoundReplayParams { CurrentWearParts = wear[1..^1], CurrentHairColorIndex = wear[^1] });
        modelInitFlag = true;
    }

    private void ShowName(TournamentParams.cRecordData golfer)
    {
        foreach (Node node in onlyForPlayers)
            node.SetActive(!golfer.isNpc);
        foreach (Node node in onlyForOpponents)
            node.SetActive(golfer.isNpc);

        if (golfer.isNpc)
            nameSprite.SetSprite($"chara_name_{golfer.npcId:00}_en");
        else
            card.golferName.Text = golfer.name;
    }

    private void SetNumber(TournamentParams profile)
    {
        TournamentParams.cStatusData status = profile.StatusData;
        card.numberLevel.SetNum(profile.RecordData.level);
        card.ShowTitle(profile.RecordData.medal);
        card.ShowEquipment(status.equipSet, status.equipBall);
        records.Show(GolferRecords.Of(profile.RecordData));

        int[] values = [status.power, status.impact, status.controll, status.stamina];
        foreach (((TextNumberCounter number, ProgressBar bar), int value) in abilities.Zip(values))
        {
            number.SetNum(value);
            bar.Value = (float)value / SaveData.PlayerData.MaxAbility;
        }
    }
}
