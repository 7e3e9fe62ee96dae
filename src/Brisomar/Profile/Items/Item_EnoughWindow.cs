namespace Brisomar.Profile;

/// <summary>Says that the player cannot hold any more of what was to be bought.</summary>
public sealed class Item_EnoughWindow : ItemWindow.Window
{
    private const int MostItems = SaveData.OwnedItemsData.MostInStock;
    private const int MostPoints = SaveData.PlayerData.MostBoughtAbility;

    public required TextNumberCounter CoinNumber;

    public int MaxSize => manager is null ? MostPoints : MostItems;

    public void InitEnableItem_EnoughWindow(string coins)
    {
        Node.SetActive(true);
        CoinNumber.SetText(coins);
    }

    public void OnOkButtonPressed() => Close();
}
