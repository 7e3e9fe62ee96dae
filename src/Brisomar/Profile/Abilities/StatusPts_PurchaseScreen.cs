namespace Brisomar.Profile;

/// <summary>Sells ability points for coins, and hands them to the editor that opened it.</summary>
public sealed class StatusPts_PurchaseScreen : Component
{
    private readonly AbilityEditor originScreen;
    private readonly ItemWindow.BuyWindow m_BuyWindow;

    /// <summary>Builds the windows under <paramref name="root"/>, to whose node the screen is then to be added.</summary>
    public StatusPts_PurchaseScreen(Component root, AbilityEditor origin) =>
        (originScreen, m_BuyWindow) = (origin, ItemWindowLayout.Points(root, this));

    public void OpenWindow()
    {
        Node.SetActive(true);
        m_BuyWindow.Node.SetActive(true);
        m_BuyWindow.Open_SkillPoint(Game.Instance.PlayerMoney);
    }

    public void CloseWindow()
    {
        originScreen.UpdateSkillPoint();
        Node.SetActive(false);
    }
}
