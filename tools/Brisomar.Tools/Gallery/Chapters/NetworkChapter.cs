namespace Brisomar.Tools;

/// <summary>The network dialogs, the loading indicator, the share notice and the rewarded card.</summary>
internal sealed class NetworkChapter : IGalleryChapter
{
    public string Name => "network";

    public void Play(GallerySession gallery)
    {
        UpdateDialog? update = null;
        GameDriver game = gallery.Stage(scene =>
        {
            SceneBasics.Add(scene);
            Box screen = Ui.Screen("Sky");
            screen.Backdrop();
            scene.Add(screen.Node);
            update = NetworkDialogLayout.UpdateDialog();
            scene.Add(update.Node);
        });

        BackendEventManager backend = BackendEventManager.Instance;
        gallery.Sheet("errors", Enum.GetValues<BackendEventManager.ERROR_TYPE>().Select(type =>
        {
            backend.OpenErrorWindow(type);
            game.Wait(0.5f);
            return gallery.Capture();
        }), columns: 6, scale: 0.6f);
        backend.errorWindow.closeNo();

        update?.Node.SetActive(true);
        game.Wait(0.5f);
        gallery.Snap("update");
        update?.Node.SetActive(false);

        AdRectangleManager.Instance.ShowLoading();
        World.Current.Device.ShareSheet?.Share("", "", "~/.local/share/Brisomar/shareimage.png");
        game.Wait(0.5f);
        gallery.Snap("notices");
        game.Wait(4);

        AdRewardManager.Instance.pushAds();
        game.Wait(2);
        gallery.Snap("rewarded");
    }
}
