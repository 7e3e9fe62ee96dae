namespace Brisomar.Play;

// The prompt after the human's hole-out, and sharing a picture of the moment.
public partial class PlayerKanrenMatomari
{
    public const string ShareImageName = "shareimage.png";

    private const float SharePauseSeconds = 2f;

    /// <summary>Leaves the sharing to an outside component, which must then clear <see cref="isSharing"/>.</summary>
    public bool isUseShareSDK;
    public bool isSharing;

    private bool isTakingSnapshot;

    private static string ShareImagePath => Path.Combine(World.Current.Options.DataFolder, ShareImageName);

    public void UpdateStageClearSnapCheck() => Gui.DisplaySnapshot(true);

    public void SnapCheckOk() => StartRoutine(UpdateStageClearContinue());

    /// <summary>Shares the screen, then goes on with the hole, or the final result if <paramref name="active"/>.</summary>
    public void SnapCheckShare(bool active)
    {
        if (!isTakingSnapshot)
            StartRoutine(StartSnapShot(active));
    }

    public void sdkShareAction()
    {
        if (!isUseShareSDK)
            StartRoutine(sendShareImage());
    }

    /// <summary>The prompt stays where it is laid out, so there is nothing to move.</summary>
    public void MoveSnapShot()
    {
    }

    private static bool TryWriteShareImage(byte[] png)
    {
        try
        {
            File.WriteAllBytes(ShareImagePath, png);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The screenshot could not be written, so it is not shared: {error.Message}");
            return false;
        }
    }

    private IEnumerator<Wait> StartSnapShot(bool active)
    {
        isTakingSnapshot = true;
        yield return Wait.EndOfFrame;
        var texSS = Screen.CapturePng();
        if (isUseShareSDK || TryWriteShareImage(texSS))
        {
            yield return Wait.Seconds(isUseShareSDK ? 0f : SharePauseSeconds);
            isSharing = true;
            sdkShareAction();
            yield return Wait.While(() => isSharing);
        }

        isTakingSnapshot = false;
        Gui.DisplaySnapshot(false);
        if (active)
        {
            ResultGUIManager.Instance.CloseFinalShare();
        }
        else
        {
            SnapCheckOk();
        }
    }

    private IEnumerator<Wait> sendShareImage()
    {
        yield return Wait.EndOfFrame;
        World.Current.Device.ShareSheet?.Share(Texts.Get("play/share"), $"{GameSettings.Current.storePage} \n", ShareImagePath);
        isSharing = false;
    }
}
