namespace Brisomar.Profile;

// From a row of a ranking to its golfer's profile, and back.
public sealed partial class LeaderboardScreen
{
    /// <summary>The number of the player's own row, after the twenty places.</summary>
    public const int OwnRow = RankingPage.MaxRankingNum;

    /// <summary>A press that has moved this far up or down was a scroll.</summary>
    private const float ScrollDistance = 5;

    /// <summary>The profile id of a player whom the backend has never registered.</summary>
    private const string NoProfile = "0";

    public required UserInfoScreen m_UserInfoScreen;

    private Vector2 pushPos;

    public void touchRankingUserInfoButton(int index)
    {
        if (MathF.Abs(Input.PointerPosition.Y - pushPos.Y) >= ScrollDistance)
            return;

        Action? request = index == OwnRow ? OwnProfileRequest() : ProfileRequest(ShownRanking[index]);
        if (request is null && index != OwnRow)
            return;

        BeginRequest();
        request?.Invoke();
        StartRoutine(WaitOpenProfile(isRequested: request is not null));
    }

    public void closeTournamentProfileGUI()
    {
        m_UserInfoScreen.Node.SetActive(false);
        ShowLatestPageAsItWas(true);
    }

    protected override void OnFrame()
    {
        if (Input.PointerPressed)
            pushPos = Input.PointerPosition;
    }

    private static Action? OwnProfileRequest() =>
        Game.Instance.BackendCloudData.m_profileId is { } id and not NoProfile ? () => Backend.GetProfileData(id) : null;

    private Action? ProfileRequest(RankingParams? row) => row switch
    {
        { NpcId: >= 0 } when !IsWeeklyRank => () => BackendEventManager.GetNpcProfile(row.NpcId),
        { ProfileId: { } id } => () => Backend.GetProfileData(id),
        _ => null,
    };

    private IEnumerator<Wait> WaitOpenProfile(bool isRequested)
    {
        while (Backend.IsSyncConnecting)
            yield return Beat;

        noTouchFilter.SetActive(false);

        // With nothing requested, the profile at hand is that of whoever was looked at last.
        if (ReportsError() || !isRequested)
            yield break;

        m_UserInfoScreen.SetUserInfoScreenTab(UserInfoScreen.Tab.Status);
        ShowLatestPageAsItWas(false);
        AdBannerManager.Instance.hideNormal();
    }

    private void ShowLatestPageAsItWas(bool shown)
    {
        latestRankingScreen?.profileFlag = true;
        latestRankingScreen?.Node.SetActive(shown);
    }
}
