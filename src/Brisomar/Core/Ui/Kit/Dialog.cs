namespace Brisomar.Core;

/// <summary>
/// A card over a dimmed screen. Its contents go on <see cref="Card"/>, and its buttons in <see cref="Buttons"/>.
/// </summary>
public sealed class Dialog(Sprite card, Label title) : Component
{
    private const float Padding = 24;

    public Sprite Card { get; } = card;

    public Label Title { get; } = title;

    /// <summary>The row along the foot of the card, made on first use.</summary>
    public Box Buttons => field ??= Card.Row("Buttons", gap: 14).Dock(Anchor.Bottom, Padding);

    /// <summary>The text that fills the card between header and buttons, made on first use.</summary>
    public Label Message =>
        field ??= Card.Label("Message", Styles.Body, Card.Size.X - 2 * Padding, MessageHeight).Dock(Anchor.Top);

    private float MessageHeight => Card.Size.Y - Ui.HeaderHeight - Ui.ButtonHeight - Padding - 2 * Ui.Margin;

    public void Open() => Node.SetActive(true);

    public void Close() => Node.SetActive(false);

    /// <summary>Adds a round button "Close" to the card's top right corner.</summary>
    public SpriteButton AddCloseButton() =>
        Card.RoundButton("Close", "close", Tone.Coral, 48).At(Card.Size.X / 2 - 14, Card.Size.Y / 2 - 12);
}
