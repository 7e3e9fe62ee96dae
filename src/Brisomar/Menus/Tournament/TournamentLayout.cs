/*
 * Assembles the tournament screens under one root node and joins them up. Build makes the rivals'
 * cards, the index layer and the reward first, because the two detail pages and TournamentGUI take
 * them as input. FillIndex comes after TournamentGUI exists, since its entries open that object's
 * final results page. The root joins the scene last, when all is wired.
 */
namespace Brisomar.Menus;

/// <summary>Puts the tournament screens together, and lays out the index of the finished ones.</summary>
public static class TournamentLayout
{
    private const float EntryWidth = 440;
    private const float EntryHeight = EntryWidth * Scenery.BannerAspect;
    /// <summary>
    /// An entry's height and a gap of 12, measured from one entry's top to the next.
    /// </summary>
    private const float EntryPitch = EntryHeight + 12;

    public static TournamentGUI Build(MenuParts parts)
    {
        Box root = Ui.Screen(nameof(TournamentGUI));
        // One set of rivals' cards serves both detail pages. The main menu is looked up only at
        // the press.
        var rivals = OpponentCardLayout.TournamentScreen(parts, "TournamentMembers", () =>
            MainMenuManager.Instance.OnOkButtonPressed());
        Box index = root.Layer("FinishIndex").Hidden();
        TournamentReward reward = TournamentRewardLayout.Build(root.Node);
        TournamentGUI screens = root.Node.Add(new TournamentGUI
        {
            m_RewardScreenGUI = reward.Node,
            m_FinishIndexScreenGUI = index.Node,
            m_DetailScreen = TournamentDetailLayout.Build(root, parts, rivals, isRunning: true),
            m_EndTournamentDetailScreen = TournamentDetailLayout.Build(root, parts, rivals, isRunning: false),
            m_MainMenuScreen = parts.MainMenu,
        });
        // Both reward panels close the same way. closeReward has to be set before OnPress reads it
        // for the OK button.
        foreach (TournamentReward.Panel panel in (TournamentReward.Panel[])[reward.m_RewardInGUI, reward.m_RewardOutGUI])
        {
            SocialShare share = panel.Root.Require<SocialShare>();
            share.closeReward = screens.tournamentRewardOkButtonPressed;
            share.okButton.Child("OK").Require<SpriteButton>().OnPress(share.closeReward);
        }

        FillIndex(index, screens, reward);
        TournamentSelectLayout.Build(root, screens.m_DetailScreen);
        parts.Scene.Add(root.Node);
        return screens;
    }

    private static void FillIndex(Box screen, TournamentGUI screens, TournamentReward reward)
    {
        screen.TitleBar("tournament/finished", Tone.Coral).Back.OnPress(screens.CloseFinishIndex);
        // Five pitches include the gap after each entry, and the extra 12 makes the same margin
        // above the first, which is why entries start 12 below the card's top.
        screen.Card("Card", EntryWidth + 24, FinishIndexGUI.FinishTournamentIndexMax * EntryPitch + 12)
            .Dock(Anchor.Top, MenuUi.BelowTitle);
        // FinishIndexGUI.Draw finds these nodes by name, from Event01 to Event05, and the banner
        // in each as Event_thum, so the names must change in both places.
        Box[] entries =
        [
            .. Enumerable.Range(0, FinishIndexGUI.FinishTournamentIndexMax).Select(place => screen
                .Group($"Event{place + 1:00}", EntryWidth, EntryHeight)
                .Dock(Anchor.Top, MenuUi.BelowTitle + 12 + place * EntryPitch)),
        ];
        // No picture is given, because Draw sets one whenever the index is shown or its page is
        // turned.
        Sprite[] banners = [.. entries.Select(entry => entry.Sprite("Event_thum", null, EntryWidth, EntryHeight))];
        Pager pager = Pager.Add(screen);
        FinishIndexGUI index = screen.Node.Add(new FinishIndexGUI
        {
            pageCounter = pager.Counter,
            filter = [.. entries.Select(NotHeldCover)],
            rewardIcon = [.. banners.Select(PrizeMark)],
        });
        screen.Node.Add<TournamentRewardPanel>();
        pager.Previous.OnPress(index.pressPrevButton, "Decide");
        pager.Next.OnPress(index.pressNextButton, "Decide");

        // The place is fixed for each banner, and the page's first slot is added at the press:
        // place 2 on the second page is slot 5 + 2 = 7.
        foreach ((int place, Sprite banner) in banners.Index())
        {
            FinishTournamentButton button = banner.Node.Add(new FinishTournamentButton
            {
                m_FinishIndexScreenGUI = index,
                m_RewardScreenGUI = reward,
                m_EndTournamentDetailScreen = screens.m_EndTournamentDetailScreen,
                m_FinishIndex = place,
            });
            // No sound is named here, since tournamentThumPressed plays its own.
            banner.Pressable().OnPress(button.tournamentThumPressed);
        }
    }

    /// <summary>
    /// Hangs on the entry beside the banner, so Draw can show it for a slot before the calendar's
    /// first day without touching the picture.
    /// </summary>
    private static Node NotHeldCover(Box entry)
    {
        Sprite cover = entry.Panel("Filter", EntryWidth, EntryHeight, Palette.Dusk.WithAlpha(0.5f), Scenery.BannerRadius);
        Sprite note = cover.Glass("Note", 176, 34, Surfaces.Round).Dock(Anchor.BottomRight, 10);
        note.Icon("lock", 20).Dock(Anchor.Left, 12);
        note.Text("tournament/not_held", Styles.Tag.Light(), 128).Dock(Anchor.Right, 12);
        return cover.Node;
    }

    /// <summary>
    /// Part of the banner, and shown by Draw only while the prize is due.
    /// </summary>
    private static Node PrizeMark(Sprite banner) =>
        banner.Sprite("RewardIcon", Lettering.Button(Texts.Get("tournament/prize_due"), Tone.Sun, 140, 42, "gift"))
            .Dock(Anchor.BottomRight, 8).Node;
}
