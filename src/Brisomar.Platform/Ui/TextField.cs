/*
 * Edits one line of text from the keyboard and keeps its label, placeholder, caret and focus ring
 * in step. Each frame a pointer press first settles the focus, then a focused field reads its
 * keys. Typing and deleting go through Replace into the Text setter, which refreshes the label and
 * raises Changed; the late frame then places the caret. The caret index counts UTF-16 units and
 * stays between 0 and the text's length, since slices are cut at it.
 */
using System.Globalization;
using System.Text;

namespace Brisomar.Platform;

/// <summary>One line of text that the player types. A press on it starts the edit; Enter or a press elsewhere ends it.</summary>
public sealed class TextField : Behaviour
{
    public const string CaretSuffix = " Input Caret";

    private const float BlinkSeconds = 1;
    private const char MaskCharacter = '●';

    private int caretIndex;
    private float lastStroke;

    public event Action? Selected;

    public event Action<string>? Changed;

    public event Action<string>? EditEnded;

    /// <summary>Shows the text, left-aligned.</summary>
    public required Label Display { get; init; }

    /// <summary>The bar that blinks where the next character goes.</summary>
    public required Graphic Caret { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public Label? Placeholder { get; init; }

    /// <summary>Shown during the edit.</summary>
    public Graphic? FocusRing { get; init; }

    /// <summary>
    /// Counted in UTF-16 units and applied to typed characters only; text assigned from code may be
    /// longer.
    /// </summary>
    public int MaxLength { get; set; } = 64;

    public bool IsPassword { get; set; }

    public bool IsFocused { get; private set; }

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;
            (field, caretIndex) = (value, value.Length);
            Display.Text = Shown(value);
            Placeholder?.Enabled = value.Length == 0;
            Changed?.Invoke(value);
        }
    } = "";

    /// <summary>Before the buttons, so that the edit has ended when one of them fires.</summary>
    public override int Order => -1;

    public void Focus()
    {
        if (IsFocused)
            return;
        // Other fields end first, so their EditEnded comes before this field's Selected.
        foreach (TextField other in Scenes.FindAll<TextField>())
            other.EndEdit();
        (IsFocused, caretIndex, lastStroke) = (true, Text.Length, Time.RealNow);
        Selected?.Invoke();
    }

    public void EndEdit()
    {
        if (!IsFocused)
            return;
        // Cleared before the event, so a listener that calls EndEdit again returns at once.
        IsFocused = false;
        EditEnded?.Invoke(Text);
    }

    protected override void OnDisable()
    {
        if (!Node.IsDoomed)
            EndEdit();
    }

    protected internal override void OnFrame()
    {
        if (Input.PointerPressed && PointerHits.ReachesTree(Node))
            Focus();
        else if (Input.PointerPressed)
            EndEdit();
        if (IsFocused)
            ReadKeys();
    }

    protected internal override void OnLateFrame()
    {
        FocusRing?.Enabled = IsFocused;
        // Lit for the first 0.6 s of each second since the last stroke, so the caret stays visible
        // while keys are being pressed.
        Caret.Enabled = IsFocused && (Time.RealNow - lastStroke) % BlinkSeconds < BlinkSeconds * 0.6f;
        if (!IsFocused)
            return;
        float left = Display.Node.LocalPosition.X - Display.Node.Require<Box>().Width / 2;
        Caret.Node.MoveLocallyTo(new Vector2(left + Display.Block.WidthOf(Shown(Text[..caretIndex])) + 1, 0));
    }

    private void ReadKeys()
    {
        // Typed text goes in before Enter is looked at, so EditEnded reports it too.
        if (Input.TypedText.Length > 0)
            Type(Input.TypedText);
        if (Input.KeyPressed(Key.Backspace))
            Replace(Before(caretIndex), caretIndex, "");
        if (Input.KeyPressed(Key.Delete))
            Replace(caretIndex, After(caretIndex), "");
        if (Input.KeyPressed(Key.Left))
            MoveCaret(Before(caretIndex));
        if (Input.KeyPressed(Key.Right))
            MoveCaret(After(caretIndex));
        if (Input.KeyPressed(Key.Home))
            MoveCaret(0);
        if (Input.KeyPressed(Key.End))
            MoveCaret(Text.Length);
        if (Input.KeyPressed(Key.Enter))
            EndEdit();
    }

    private void Type(string typed)
    {
        foreach (Rune character in typed.EnumerateRunes())
        {
            // With 63 of 64 units used, a character of two units is skipped, but a later one of
            // one unit still fits.
            if (!Rune.IsControl(character) && Text.Length + character.Utf16SequenceLength <= MaxLength)
                Replace(caretIndex, caretIndex, character.ToString());
        }
    }

    private void Replace(int start, int end, string insert)
    {
        Text = Text[..start] + insert + Text[end..];
        // The setter has put the caret at the end of the text, so it is moved back to just behind
        // the insertion.
        MoveCaret(start + insert.Length);
    }

    // A listener may have shortened the text meanwhile.
    private void MoveCaret(int index) => (caretIndex, lastStroke) = (Math.Min(index, Text.Length), Time.RealNow);

    /// <summary>
    /// Steps over a whole text element: behind "e" and a combining accent, index 2 gives 0. At 0 it
    /// stays 0, so Backspace there changes nothing.
    /// </summary>
    private int Before(int index) => StringInfo.ParseCombiningCharacters(Text[..index]) is [.., int last] ? last : 0;

    private int After(int index) => index + StringInfo.GetNextTextElementLength(Text, index);

    private string Shown(string text) => IsPassword ? new string(MaskCharacter, text.Length) : text;
}
