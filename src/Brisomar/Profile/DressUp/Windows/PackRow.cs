namespace Brisomar.Profile;

/// <summary>Something that the shop sells by the pack, with how many the player holds.</summary>
public sealed class PackRow : Component
{
    public required ShopTile tile;
    public required TextNumberCounter ownedCount, packSize;
    public required SpriteButton buyButton;

    public void Show(int stock, int? perPack, int price)
    {
        ownedCount.SetNum(stock);
        packSize.SetNum(perPack.GetValueOrDefault());
        tile.ShowPrice(price);
    }
}
