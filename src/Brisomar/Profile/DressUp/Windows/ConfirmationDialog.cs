/*
 * Shows one purchase as a question and then its outcome, on pages that share one node: Bind joins
 * the buttons once, Ask fills and opens the dialog, and Answer turns the page.
 */
namespace Brisomar.Profile;

/// <summary>Asks whether to buy one thing, and then says how it went.</summary>
public sealed class ConfirmationDialog : Component
{
    public required Sprite itemThumnail, itemName;
    public required TextNumberCounter priceText;

    /// <summary>The pages: the question, the thanks, and the refusal.</summary>
    public required Node dialog0, dialog1, dialogMoneyIsInsufficient;

    public required SpriteButton yesButton, noButton;
    public required SpriteButton[] okButtons;

    public void Bind(Action buy, Action decline, Action close)
    {
        yesButton.OnPress(buy);
        noButton.OnPress(decline);
        foreach (SpriteButton ok in okButtons)
            ok.OnPress(close);
    }

    public void Ask(string thumbnail, string name, int price)
    {
        itemThumnail.SetSprite(thumbnail);
        itemName.SetSprite(name);
        priceText.SetCoins(price);
        ShowPage(dialog0);
        Node.SetActive(true);
    }

    /// <summary>
    /// Only turns the page and does not open the dialog, so Ask has to come first. Closing is left
    /// to the actions given to Bind.
    /// </summary>
    public void Answer(bool isBought) => ShowPage(isBought ? dialog1 : dialogMoneyIsInsufficient);

    private void ShowPage(Node shown)
    {
        foreach (Node page in (ReadOnlySpan<Node>)[dialog0, dialog1, dialogMoneyIsInsufficient])
            page.SetActive(page == shown);
    }
}
