namespace Brisomar.Profile;

/// <summary>Lays out the shop as a dialog over the window before a round, where it sells only clubs, balls and items.</summary>
public static class EquipmentLayout
{
    /// <returns>The shop, hidden. Showing its node opens it.</returns>
    public static CustomizeScreen Build(
        Component parent, Component confirmScreen, Player man, Player girl, Sprite clubIcon, Sprite ballIcon)
    {
        const float FooterHeight = 82;
        Dialog dialog = parent.Dialog("EditScreen", null, Ui.HeaderHeight + ShopLayout.Height + FooterHeight, Ui.FullWidth);
        Box bar = dialog.Card.Group("Bar", Ui.FullWidth - 36, Ui.HeaderHeight).Dock(Anchor.Top, -Ui.HeaderHeight);
        bar.Text("dressup/equipment", Styles.Heading.On(Tone.Sea), 260, align: TextAlign.Left).Dock(Anchor.Left, 4);
        Box card = dialog.Card.Group("Shop", Ui.FullWidth, ShopLayout.Height).Dock(Anchor.Top, 0);
        dialog.Card.Button("Close", "common/close", Tone.Paper, height: 58).Dock(Anchor.Bottom, 18)
            .OnPress(dialog.Close, "Cancel");

        CustomizeScreen shop = ShopLayout.Build(dialog, card, new(man, girl, clubIcon, ballIcon), confirmScreen);
        ShopLayout.Purse(bar, dialog, shop).Amount.Node.Add<CoinSetter>();
        return shop;
    }
}
