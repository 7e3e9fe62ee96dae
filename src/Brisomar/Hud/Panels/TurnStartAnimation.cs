namespace Brisomar.Hud;

/// <summary>The banners that announce whose turn starts: one for the human, and one with a face for the opponents.</summary>
public sealed class TurnStartAnimation : Behaviour
{
    public required float displayTimeSeconds;
    public required Node uiFolder;
    public required Node npcUiFolder;

    /// <summary>Where a banner stays once the human has holed out.</summary>
    public required Node positionAfterPlayerCupIn;
    public required Label messageText;
    public required Label npcNameText;
    public required Label npcMessageText;
    public required Node[] npcFace;
    public required Sprite texture;
    public float playerClearAfterPos;

    private Routine? routine;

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
        if (pinned)
            banner.Position = positionAfterPlayerCupIn.Position with { Z = banner.Position.Z };
        else
            routine = StartRoutine(Routine());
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
