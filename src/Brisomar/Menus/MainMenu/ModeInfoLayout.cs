/*
 * Builds the dialog's title, picture, message and three buttons, hands them to a ModeInfoDialog
 * and then connects the buttons to it. Text and sprites stay unset here, because the dialog picks
 * them whenever it opens.
 */
namespace Brisomar.Menus;

/// <summary>Lays out the dialog that explains a mode.</summary>
public static class ModeInfoLayout
{
    public static ModeInfoDialog Build()
    {
        // Has no caption, because the title is a sprite that openDialog chooses by mode and
        // language.
        Dialog dialog = Ui.Dialog("ModeInfo", null, height: 500, width: 480);
        Sprite title = dialog.Title.Sprite("ModeTitle", null, 360, 38);
        Sprite picture = dialog.Card.Sprite("Picture", null, MenuSprites.ModePictureWidth, MenuSprites.ModePictureHeight)
            .Dock(Anchor.Top, 18);
        Label message = dialog.Card.Label("Message", Styles.Body, 428, 140).Below(picture, 14);
        // No and Yes share the row of buttons while OK sits on the card; ShowButtons shows either
        // the pair or OK.
        SpriteButton no = dialog.Buttons.Button("No", "common/no", Tone.Paper, 200);
        SpriteButton yes = dialog.Buttons.Button("Yes", "common/yes", Tone.Sun, 200);
        SpriteButton ok = dialog.Card.Button("OK", "common/ok", Tone.Sun).Dock(Anchor.Bottom, 24);

        ModeInfoDialog info = dialog.Node.Add(new ModeInfoDialog
        {
            m_SpriteTitle = title,
            m_MessageText = message,
            m_AutoTextSetter = message.Paged(),
            OkButton = ok.Node,
            YesButton = yes.Node,
            NoButton = no.Node,
            picture = picture,
        });
        // Connected last, since the handlers belong to the component made just above.
        ok.OnPress(info.closeDialog);
        yes.OnPress(info.OnPush);
        no.OnPress(info.CancelDialog);
        return info;
    }
}
