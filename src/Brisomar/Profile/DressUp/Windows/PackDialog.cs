namespace Brisomar.Profile;

/// <summary>A dialog about a pack of balls or items, or about a club set before a round: its offer, or its receipt.</summary>
public sealed class PackDialog : Component
{
    public required Sprite itemIcon, itemName;
    public required Label itemCountText;
    public Label? itemExplanationText;
    public TextNumberCounter? priceNumber;

    public void Show(string icon, string name, int? count)
    {
        itemIcon.SetSprite(icon);
        itemName.SetSprite(name);
        itemCountText.Enabled = count is not null;
        itemCountText.Text = ItemWindow.Window.Count(count.GetValueOrDefault());
        Node.SetActive(true);
    }

    public void Offer(string icon, string name, int? count, string explanation, int price)
    {
        itemExplanationText?.Text = explanation;
        priceNumber?.SetCoins(price);
        Show(icon, name, count);
    }
}
