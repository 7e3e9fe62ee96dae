namespace Brisomar.Hud;

/// <summary>The banners that announce whose turn starts: one for the human, and one with a face for the opponents.</summary>
public sealed class TurnStartAnimation : Behaviour
{
    public required float displayTimeSeconds;
    public required Node uiFolder;
    public required Node npcUiFolder;

    /// <summary>Where a banner stays once the human has holed out.</summary>
    public required Node positionAfterPlayerCupIn;

    /// <summary>Where that banner stands aside to while the ball being watched lies under its usual place.</summary>
    public required Node positionAfterPlayerCupInAside;
    public required Label messageText;
    public required Label npcNameText;
    public required Label npcMessageText;
    public required Node[] npcFace;
    public required Sprite texture;
    public float playerClearAfterPos;

    /// <summary>Screen units round a pinned banner within which the watched ball sends it aside.</summary>
    private const float BallRoom = 24;

    /// <summary>Screen units over the ball that its marker takes up.</summary>
    private const float MarkerHeadroom = 44;

    private Routine? routine;
    private Node? pinnedBanner;

    /// <summary>After the cameras have followed the ball this frame.</summary>
    public override int Order => 10;

    public float GetDisplayTimeSeconds() => displayTimeSeconds;

    public void StartAnimation(string message, bool playerAlreadyCupIn, bool isCupin)
    {
        messageText.Text = message;
        texture.SetSprite(isCupin ? "flame_01_name" : "flame_01");
        Show(uiFolder, playerAlreadyCupIn);
    }

    public void StartNpcAnimation(string message, string playerName, int playerIndex, bool playerAlreadyCupIn)
    {
        npcMessageText.Text = message;
        npcNameText.Text = playerName;
        for (int i = 0; i < npcFace.Length; i++)
            npcFace[i].SetActive(i == playerIndex);
        if (playerAlreadyCupIn)
            npcFace[playerIndex].LocalPosition = npcFace[playerIndex].LocalPosition with { Y = playerClearAfterPos };
        Show(npcUiFolder, playerAlreadyCupIn);
    }

    public void EndtAnimation() => uiFolder.SetActive(false);

    public void Deactivate()
    {
        routine?.Stop();
        routine = null;
        Hide();
    }

    private void Show(Node banner, bool pinned)
    {
        uiFolder.SetActive(banner == uiFolder);
        npcUiFolder.SetActive(banner == npcUiFolder);
        pinnedBanner = pinned ? banner : null;
        if (pinned)
            banner.Position = positionAfterPlayerCupIn.Position with { Z = banner.Position.Z };
        else
            routine = StartRoutine(Routine());
    }

    /// <summary>
    /// Keeps a pinned banner off the ball it announces: while that ball, or the marker over it, lies under the banner's
    /// usual place, the banner stands aside, and it comes back once the ball has moved on.
    /// </summary>
    protected override void OnLateFrame()
    {
        if (pinnedBanner is not { IsShown: true } banner || HudRoom.Box(banner) is not { } box)
            return;
        Vector2 home = positionAfterPlayerCupIn.Position.XY;
        Rect room = Rect.FromCorners(box.Min - new Vector2(BallRoom), box.Max + new Vector2(BallRoom, BallRoom + MarkerHeadroom));
        bool isCovering = WatchedBall() is { } ball && room.Contains(ball + banner.Position.XY - home);
        Vector2 place = isCovering ? positionAfterPlayerCupInAside.Position.XY : home;
        banner.Position = new Vector3(place, banner.Position.Z);
    }

    /// <summary>The ball of the golfer announced, on the screen of the view that watches it.</summary>
    private Vector2? WatchedBall()
    {
        bool announcesOpponent = pinnedBanner == npcUiFolder;
        PlayerKanrenMatomari? golfer = StageFlowBase.Instance?.playerKanrenArray.FirstOrDefault(golfer =>
            announcesOpponent ? golfer.PlayerName == npcNameText.Text : golfer.IsPlayer);
        if (golfer is not { ball.Node: { IsShown: true } ball, currentCamera.Node: { } eye }
            || eye.Get<Camera>() is not { IsRunning: true } view
            || !TargetMarks.TryProject(view, ball.Position, out Vector3 spot))
            return null;
        return (spot.XY - view.PixelRect.Min) / view.PixelRect.Size * Screen.Size;
    }

    private IEnumerator<Wait> Routine()
    {
        yield return Wait.Seconds(displayTimeSeconds);
        Hide();
    }

    private void Hide()
    {
        uiFolder.SetActive(false);
        npcUiFolder.SetActive(false);
        foreach (Node face in npcFace)
            face.SetActive(false);
    }
}
