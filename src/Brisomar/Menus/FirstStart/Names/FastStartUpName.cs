using Error = Brisomar.Menus.TextInput.InputErrorInfo;

namespace Brisomar.Menus;

/// <summary>Asks a new player for a name. Leaving the field empty keeps the one that the game made up.</summary>
public sealed class FastStartUpName : Behaviour
{
    public required TextField inputName;
    public required Label defaultUserName;
    public required FirstStartUpChara charaScreen;

    /// <summary>The card with the field, which gives way to <see cref="errorScreen"/>.</summary>
    public required Node nameScreen;

    public required PopUp errorScreen;
    public required AutoTextSetter errorText;

    private Error errorState;
    private string writeName = "";

    private static string SavedName => Game.Instance.PlayerData.name;

    public void InFocus() => inputName.Focus();

    public void OnTextChange(string text) => writeName = text.Length == 0 ? SavedName : text;

    public void OnTextChangeEnd(string text) => CheckText(text);

    /// <summary>Whether a name may be kept. The field is left with it as it will be kept, or empty if it is refused.</summary>
    public bool CheckText(string name)
    {
        name = TextInput.CleanName(name);
        if (name.Length == 0)
        {
            (writeName, errorState) = (SavedName, Error.None);
            return true;
        }

        bool isRefused = TextInput.WordChack(name, ref errorState);
        inputName.Text = isRefused ? "" : TextInput.RemoveOutLength(name, name);
        OnTextChange(inputName.Text);
        return !isRefused;
    }

    public void CloseFastUp()
    {
        Sound.Play("Decide");
        if (!CheckText(inputName.Text))
            return;

        Game.Instance.PlayerData.name = writeName;
        charaScreen.GoToMenu();
        Node.SetActive(false);
    }

    public void Close()
    {
        nameScreen.SetActive(true);
        errorScreen.Close();
        InFocus();
    }

    protected override void OnEnable() => defaultUserName.Text = writeName = SavedName;

    protected override void OnFrame()
    {
        if (errorState == Error.None)
            return;

        errorText.LoadText(0, TextInput.ErrorTextFileName(errorState));
        errorState = Error.None;
        nameScreen.SetActive(false);
        errorScreen.Open();
    }
}
