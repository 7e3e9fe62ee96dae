/*
 * Builds the hidden card for a first name and a refusal dialog, then joins both to a
 * FastStartUpName, whose handlers receive the typing, the end of editing and the presses on the
 * two OK buttons.
 */
namespace Brisomar.Menus;

/// <summary>Lays out the card that asks a new player for a name.</summary>
public static class NameEntryLayout
{
    public static FastStartUpName Build(Component parent, FirstStartUpChara chara)
    {
        Box root = parent.Group("NameEntry").Hidden();
        Sprite card = root.Card("NameScreen", Ui.FullWidth, 330).Dock(Anchor.Bottom).Popping();
        card.Header("name/ask");
        TextField field = Field(card);
        Dialog refusal = Refusal(root);

        FastStartUpName entry = root.Node.Add(new FastStartUpName
        {
            inputName = field,
            defaultUserName = field.Node.Child("Placeholder").Require<Label>(),
            charaScreen = chara,
            nameScreen = card.Node,
            errorScreen = refusal.Node.Add<PopUp>(),
            errorText = refusal.Message.Paged(),
        });
        // The handlers can be joined only here, since the entry takes the field and the parts of
        // the dialog in its initializer.
        field.Changed += entry.OnTextChange;
        field.EditEnded += entry.OnTextChangeEnd;
        card.Button("OK", "common/ok", Tone.Sun).Dock(Anchor.Bottom, 24).OnPress(entry.CloseFastUp);
        refusal.Buttons.Button("OK", "common/ok", Tone.Sun).OnPress(entry.Close, "Decide");
        return entry;
    }

    /// <summary>A field for a name, with the rules under it.</summary>
    internal static TextField Field(Sprite card)
    {
        // Looser than the 10 or 6 code units that TextInput.RemoveOutLength leaves, so this only
        // bounds typing; the limit by script has to be applied to the finished text.
        const int LongestTyped = 20;
        TextField field = card.TextField("NameField", 420).Dock(Anchor.Top, 24);
        field.MaxLength = LongestTyped;
        card.Text("name/rules", Styles.Caption, 420, 48).Below(field);
        return field;
    }

    internal static Dialog Refusal(Component parent) => parent.Dialog("NameError", "name/refused", 290, tone: Tone.Coral);
}
