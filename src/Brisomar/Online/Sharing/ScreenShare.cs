namespace Brisomar.Online;

/// <summary>Saves the screen as a picture, and hands it to the share sheet with the game's name and a link.</summary>
public sealed class ScreenShare(string link)
{
    public const string ImageName = "shareimage.png";

    private const float PauseSeconds = 2;

    /// <summary>Leaves the sharing to an outside component, which must then clear <see cref="isSharing"/>.</summary>
    public bool isUseShareSDK;

    public bool isSharing;

    private Routine? running;

    private static string ImagePath => Path.Combine(World.Current.Options.DataFolder, ImageName);

    /// <summary>Shares this frame's picture, unless a share is still running.</summary>
    /// <param name="host">Runs the steps.</param>
    /// <param name="ended">Is told false when the picture could not be written.</param>
    public void StartSnapShot(Behaviour host, Action<bool> ended)
    {
        if (running is not { IsRunning: true })
            running = host.StartRoutine(Run(ended));
    }

    private static bool TryWrite(byte[] png)
    {
        try
        {
            File.WriteAllBytes(ImagePath, png);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The screenshot could not be written, so it is not shared: {error.Message}");
            return false;
        }
    }

    private IEnumerator<Wait> Run(Action<bool> ended)
    {
        yield return Wait.EndOfFrame;
        bool hasPicture = isUseShareSDK || TryWrite(Screen.CapturePng());
        if (hasPicture)
            yield return Wait.For(isUseShareSDK ? sdkShareAction() : sendShareImage());

        ended(hasPicture);
    }

    private IEnumerator<Wait> sdkShareAction()
    {
        isSharing = true;
        yield return Wait.While(() => isSharing);
    }

    private IEnumerator<Wait> sendShareImage()
    {
        yield return Wait.Seconds(PauseSeconds);
        isSharing = true;
        yield return Wait.EndOfFrame;
        World.Current.Device.ShareSheet?.Share(Texts.Get("play/share"), $"{link} \n", ImagePath);
        isSharing = false;
    }
}
