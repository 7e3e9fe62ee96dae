namespace Brisomar.Profile;

public static partial class ItemWindow
{
    /// <summary>Says why an item cannot be used now.</summary>
    public sealed class OkWindow : Window
    {
        public required Label message;

        public void Open(string text)
        {
            Node.SetActive(true);
            message.Text = text;
        }

        public void OnOkButtonPressed() => Close();
    }

    /// <summary>Says that the player has too few coins.</summary>
    public sealed class CoinNotEnoughWindow : Window
    {
        public required TextNumberCounter ownedCoinsText;

        public void Open(int ownedCoins)
        {
            Node.SetActive(true);
            ownedCoinsText.SetCoins(ownedCoins);
        }

        public void OnOkButtonPressed() => Close();
    }
}
