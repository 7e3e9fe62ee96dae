namespace Brisomar.Profile;

/// <summary>A garment, hair style or character in the shop, with the one thing that can be done with it.</summary>
public sealed class ItemRow : Component
{
    public required ShopTile tile;
    public required Sprite colorName;
    public required SpriteButton tryButton, buyButton, wearButton, takeoffButton;
    public required Node wearing;

    public enum Offers { Try, Buy, Wear, Takeoff, Wearing }

    public void Offer(Offers offer)
    {
        tryButton.Node.SetActive(offer == Offers.Try);
        buyButton.Node.SetActive(offer == Offers.Buy);
        wearButton.Node.SetActive(offer == Offers.Wear);
        takeoffButton.Node.SetActive(offer == Offers.Takeoff);
        wearing.SetActive(offer == Offers.Wearing);
    }

    /// <summary>A press on the picture puts the item on, as its button would. It never buys or takes off.</summary>
    public void PutOn()
    {
        tryButton.onPush = tryButton.Node.IsActive;
        wearButton.onPush = wearButton.Node.IsActive;
    }
}
