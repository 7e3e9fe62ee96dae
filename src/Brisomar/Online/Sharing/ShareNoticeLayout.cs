namespace Brisomar.Online;

/// <summary>Builds the notice that tells where a shared picture was saved.</summary>
public static class ShareNoticeLayout
{
    public static ShareNotice AddTo(Scene scene)
    {
        Box screen = Ui.Screen("ShareNotice", Depth.System);
        // Paper, not glass: the notice lies over the score board at the top of play, whose words would show through glass.
        // Unlike a card it stops no press, so the pause and the board stay at hand while it shows.
        Sprite card = screen.Sprite("Saved", Surfaces.Card(Ui.FullWidth, 104)).Dock(Anchor.Top).Popping().Hidden();
        card.Icon("photo", 52, Palette.Sun).Dock(Anchor.Left, 18);
        Box words = card.Column("Words", gap: 2, TextAlign.Left).Dock(Anchor.Left, 86);
        words.Text("connect/picture_saved", Styles.Strong, 410, align: TextAlign.Left);
        Label path = words.Label("Path", Styles.Small, 410, 44, TextAlign.Left);
        return scene.Add(screen.Node).Add(new ShareNotice { card = card.Node, path = path });
    }
}
