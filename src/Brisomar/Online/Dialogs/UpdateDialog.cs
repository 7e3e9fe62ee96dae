namespace Brisomar.Online;

/// <summary>The title screen's notice that this version is too old. It cannot be dismissed.</summary>
public sealed class UpdateDialog : Behaviour
{
    public static void closeDialog()
    {
        SoundManager.Instance.PlaySE("Decide");
        Addresses.OpenStorePage();
    }
}
