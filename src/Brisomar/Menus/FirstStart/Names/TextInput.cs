namespace Brisomar.Menus;

/// <summary>Shows the player's name, and lets it be changed. The next save keeps the new one.</summary>
public sealed partial class TextInput : Behaviour
{
    public required Label nameText;

    /// <summary>The dialog that holds <see cref="nameField"/>.</summary>
    public required Dialog keyboard;

    public required TextField nameField;
    public required AutoTextSetter autoTextSetter;
    public required PopUp errorPopUp;

    private InputErrorInfo inputErrorInfo;

    private static SaveData.PlayerData Golfer => Game.Instance.PlayerData;

    public void DispKeyboard()
    {
        Sound.Play("Decide");
        keyboard.Open();
        nameField.Text = Golfer.name;
        nameField.Focus();
    }

    /// <summary>Closes the keyboard, and takes the name if it passes.</summary>
    public void OnKeyboardDone()
    {
        keyboard.Close();
        string name = CleanName(nameField.Text);
        if (!WordChack(name, ref inputErrorInfo))
            Golfer.name = RemoveOutLength(name, name);
    }

    public InputErrorInfo GetInputErrorInfo() => inputErrorInfo;

    public void ResetInputErrorInfo() => inputErrorInfo = InputErrorInfo.None;

    protected override void OnEnable() => nameText.Text = Golfer.name;

    protected override void OnFrame()
    {
        if (inputErrorInfo != InputErrorInfo.None)
        {
            autoTextSetter.LoadText(0, ErrorTextFileName(inputErrorInfo));
            ResetInputErrorInfo();
            errorPopUp.Open();
        }
        if (keyboard.Node.IsActive && Input.KeyPressed(Key.Enter))
            OnKeyboardDone();
        nameText.Text = Golfer.name;
    }
}
