namespace Brisomar.Menus;

/// <summary>Explains a mode as it is entered. The migration screens borrow it for their notices and questions.</summary>
public sealed class ModeInfoDialog : Component
{
    public required Sprite m_SpriteTitle;
    public required Label m_MessageText;
    public required AutoTextSetter m_AutoTextSetter;
    public required Node OkButton;
    public required Node YesButton;
    public required Node NoButton;

    /// <summary>The picture over a mode's explanation, and the sign that stands there for a notice.</summary>
    public required Sprite picture;

    /// <summary>The text that Yes leads to.</summary>
    public string? secondName;

    public void openDialog()
    {
        (string? text, string title) = Game.Instance.mModeInfo switch
        {
            Game.ModeInfo.Practice => ("About_Practice", "practice_"),
            Game.ModeInfo.Carrier => ("About_Career", "career_"),
            Game.ModeInfo.Tournament => ("About_Tournament", "tour_"),
            Game.ModeInfo.MatchPlay => ("About_MatchPlay", "match_"),
            _ => (null, ""),
        };
        m_SpriteTitle.SetSprite($"window_titile_{title}{LanguageManager.Code}");
        picture.SetSprite($"window_picture_{title}");
        Open(ok: true, text, isNotice: false);
    }

    /// <summary>Gives a notice with OK, or asks a question whose Yes may lead to a second text.</summary>
    public void OpenDialog_HELP(bool ok, string name, string? second = null)
    {
        secondName = second;
        picture.SetSprite("window_picture_");
        Open(ok, name, isNotice: true);
    }

    public void OnPush()
    {
        if (secondName is null)
        {
            closeDialog();
            return;
        }

        Sound.Play("Decide");
        ShowButtons(ok: true);
        m_AutoTextSetter.LoadText(0, secondName);
    }

    public void closeDialog()
    {
        Sound.Play("Decide");
        Node.SetActive(false);
    }

    public void CancelDialog()
    {
        Sound.Play("Cancel");
        Node.SetActive(false);
    }

    private void Open(bool ok, string? text, bool isNotice)
    {
        ShowButtons(ok);
        m_SpriteTitle.Node.SetActive(!isNotice);
        m_MessageText.Align = isNotice ? TextAlign.Center : TextAlign.TopLeft;
        m_AutoTextSetter.LoadText(0, text);
        Node.SetActive(true);
    }

    private void ShowButtons(bool ok)
    {
        OkButton.SetActive(ok);
        YesButton.SetActive(!ok);
        NoButton.SetActive(!ok);
    }
}
