/*
 * Builds what the player's profile and another golfer's have in common: a card with the golfer and
 * its equipment above, and a card with three pages below. Build returns the parts as a record, and
 * ProfileLayout and UserInfoLayout add their own labels, pages and handlers to them. The screen
 * and its pages start hidden, and stay so until the finished screen opens and shows a page.
 */
using Page = Brisomar.Profile.ProfileTabs.Page;

namespace Brisomar.Profile;

/// <summary>The layout that every profile shares, with the places in it that each kind of profile adds to.</summary>
internal sealed record ProfileSheet(
    Box Screen, GolferCard Card, ProfileTabs Tabs, RecordsPage Records, Sprite Portrait, Sprite Standing, Sprite Ball)
{
    public const float Padding = 12;

    private const float CardHeight = 384;
    private const float PagesHeight = 462;
    private const float HeadersHeight = 52;
    private const float ColumnWidth = 290;

    /// <summary>
    /// With corrections, the club bars are told to allow for them, and the ball's name moves by 10
    /// to keep clear of the effect line that ProfileLayout adds to the same block.
    /// </summary>
    public static ProfileSheet Build(Scene scene, string name, string titlePath, Action back, bool withCorrections)
    {
        Box screen = Ui.Screen(name).Hidden();
        screen.Cover("Cover");
        screen.TitleBar(titlePath).Back.OnPress(back);

        Sprite card = screen.Card("Golfer", Ui.FullWidth, CardHeight).Dock(Anchor.Top, 90);
        Sprite portrait = card.Sprite("Portrait", Scenery.Lawn(188, CardHeight - 2 * Padding)).Dock(Anchor.Left, Padding);
        Picture model = portrait.Picture("Model", 188, 340).At(0, 10);
        // The three blocks fill the right column with gaps of 6: standing covers 96 to 136, clubs
        // 142 to 300 and ball 306 to 372, which leaves the card's padding of 12 below. Changing
        // one height means moving the others.
        Sprite standing = Block(card, "Standing", 40, fromTop: 96);
        standing.Text("profile/level", Styles.Small, 48, align: TextAlign.Left).Dock(Anchor.Left);
        Sprite clubs = Block(card, "Clubs", 158, fromTop: 142);
        Sprite ball = Block(card, "Ball", 66, fromTop: 306);

        // The medal's offset of 290 + 12 - 76 = 226 lines its left edge up with the blocks
        // beneath. The name and title, 206 wide at an offset of 12, end 8 short of it.
        GolferCard golfer = card.Node.Add(new GolferCard
        {
            booth = GolferBooth.Build(scene, model, Layers.Player(0)),
            medal = card.Sprite("Medal", null, 76, 76).Dock(Anchor.TopRight, ColumnWidth + Padding - 76, Padding),
            golferName = card.Label("Name", Styles.Heading, 206, 34, TextAlign.Left).Dock(Anchor.TopRight, Padding, 20),
            titleRank = card.Label("Title", Styles.Caption, 206, align: TextAlign.Left).Dock(Anchor.TopRight, Padding, 56),
            numberLevel = standing.Label("Level", Styles.Heading, 48, align: TextAlign.Left).Dock(Anchor.Left, 64).Counting(),
            useClubSprite = clubs.Sprite("Icon", null, 66, 66).Dock(Anchor.TopLeft, 2, 4),
            clubName = clubs.Label("Name", Styles.Strong, 206, align: TextAlign.Left).Dock(Anchor.TopLeft, 74, 26),
            clubBars = ClubBarsLayout.Build(clubs, ColumnWidth - 2 * Padding, gap: 8, withCorrections)
                .Dock(Anchor.Bottom, Padding),
            useBallSprite = ball.Sprite("Icon", null, 48, 48).Dock(Anchor.Left, 10),
            ballName = ball.Label("Name", Styles.Strong, 164, align: TextAlign.Left)
                .Dock(Anchor.Left, 66, withCorrections ? 10 : 0),
        });

        ProfileTabs tabs = Pages(screen);
        return new ProfileSheet(screen, golfer, tabs, RecordsLayout.Build(tabs.BodyOf(Page.Profile)), portrait, standing, ball);
    }

    private static Sprite Block(Sprite card, string name, float height, float fromTop) =>
        card.Panel(name, ColumnWidth, height, radius: Surfaces.PanelRadius).Dock(Anchor.TopRight, Padding, fromTop);

    private static ProfileTabs Pages(Box screen)
    {
        Sprite card = screen.Card("Pages", Ui.FullWidth, PagesHeight).Dock(Anchor.Bottom);
        Box strip = card.Well("Headers", AbilityLayout.Width, HeadersHeight, Surfaces.Round).Dock(Anchor.Top, Padding)
            .Row("Tabs", gap: 0);
        // Headers join the row in the order Status, Profile, Trophy, but the array below has to
        // follow the numbers of Page, where Trophy comes before Profile. Keep the two orders
        // apart, or HeaderOf returns the wrong button.
        SpriteButton status = Header(Page.Status);
        SpriteButton profile = Header(Page.Profile);
        return card.Node.Add(new ProfileTabs
        {
            headers = [status, Header(Page.Trophy), profile],
            pages = [.. Enum.GetValues<Page>().Select(Body)],
        });

        // Starts with the unchosen sprite, and ProfileTabs.Show swaps in the chosen one.
        SpriteButton Header(Page page) =>
            strip.Sprite($"{page}Tab", ProfileTabs.HeaderSprite(page, isOn: false)).Pressable(grows: false);

        // The height is 462 - 52 - 24 - 4 = 382. Set 6 above the card's bottom edge, a page ends
        // at 388, which is 10 below the header strip.
        Box Body(Page page) =>
            card.Group($"{page}Page", AbilityLayout.Width, PagesHeight - HeadersHeight - 2 * Padding - 4).Dock(Anchor.Bottom, 6)
                .Hidden();
    }
}
