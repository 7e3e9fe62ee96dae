namespace Brisomar.Profile;

/// <summary>What everything on sale has: a picture, a name and a price.</summary>
public sealed class ShopTile : Component
{
    public required Sprite thumbnail, itemName;
    public required Node priceTag;
    public required TextNumberCounter price;

    /// <summary>Marks the item that the golfer has on.</summary>
    public required Node highlight;

    public void Show(string thumbnailSprite, string nameSprite)
    {
        thumbnail.SetSprite(thumbnailSprite);
        itemName.SetSprite(nameSprite);
    }

    public void ShowPrice(int coins, bool isShown = true)
    {
        price.SetCoins(coins);
        priceTag.SetActive(isShown);
    }
}
