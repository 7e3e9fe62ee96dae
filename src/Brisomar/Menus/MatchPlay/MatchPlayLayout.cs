/*
 * Builds two linked screens: the offers of 3 or 6 holes with the player's record above them, and
 * the opponent's presentation. Build makes the visible parts first, passes their labels to
 * MatchPlayScreen and connects the buttons afterwards, and Opponent follows the same pattern. The
 * opponent's screen is created inside MatchPlayScreen's initializer, which requires it, and
 * receives the node of the offers in return. The widths and heights are fixed numbers that have to
 * add up inside their cards.
 */
namespace Brisomar.Menus;

/// <summary>Lays out the choice of a match, and the screen that presents its opponent.</summary>
public static class MatchPlayLayout
{
    /// <summary>
    /// The width that the rows of a sheet fill, gaps included.
    /// </summary>
    private const float Inner = 488;
    private const float SheetWidth = MenuSprites.NameWidth;

    public static MatchPlayScreen Build(MenuParts parts)
    {
        Box screen = parts.Panel("MatchPlayScreen");
        // Looks up the manager at the press, because it does not exist yet while this layout is
        // built.
        screen.TitleBar("common/matchplay", Tone.Green).WithRanking(rankings => rankings.OnWinningRankButtonPressed())
            .Back.OnPress(() => MainMenuManager.Instance.MatchPlayScreen_OnBackButtonPressed());
        Box cards = screen.Column("Cards", gap: 16).Dock(Anchor.Top, MenuUi.BelowTitle).Popping();

        Box record = cards.Card("Record", Ui.FullWidth, 290).Column("Sheet", gap: 10);
        Sprite rank = record.Sprite("Rank", null, 320, 96);
        // Three facts of 157 with two gaps of 8 take 487, and the two rates of 240 below with one
        // gap take 488, so the rows line up.
        Box results = record.Row("Results", gap: 8);
        Box rates = record.Row("Rates", gap: 8);

        // Two cards of 248 and the gap of 16 take 512 side by side.
        Box offers = cards.Row("Offers", gap: 16);
        (SpriteButton three, TextNumberCounter threeCoins, TextNumberCounter threeBonus) = Offer(offers, 3, Tone.Sun);
        (SpriteButton six, TextNumberCounter sixCoins, TextNumberCounter sixBonus) = Offer(offers, 6, Tone.Green);

        MatchPlayScreen match = screen.Node.Add(new MatchPlayScreen
        {
            matchPlayOpponentScreen = Opponent(parts, screen.Node),
            m_ParticipationCoin3Hole = threeCoins,
            m_ParticipationCoin6Hole = sixCoins,
            m_RankBonus3Hole = threeBonus,
            m_RankBonus6Hole = sixBonus,
            m_RankTitle = rank,
            m_WhatWins = results.Fact("match/wins", 157, 70).Counting(),
            m_WhatLoose = results.Fact("match/losses", 157, 70).Counting(),
            m_WhatDraw = results.Fact("match/draws", 157, 70).Counting(),
            m_WinningPercentage = rates.Fact("match/win_rate", 240, 70).Counting(),
            m_HoleWinningPercentage = rates.Fact("match/hole_rate", 240, 70).Counting(),
        });
        // The buttons were made before the screen that handles them, so they are connected here.
        three.OnPress(match.OnPress3HoleMatchButtonPressed);
        six.OnPress(match.OnPress6HoleMatchButtonPressed);
        return match;
    }

    private static (SpriteButton Button, TextNumberCounter Coins, TextNumberCounter Bonus) Offer(Box row, int holes, Tone tone)
    {
        const float width = 224;
        // The photo's 300, two patches of 48, the button's 72 and three gaps of 8 make 492 of the
        // card's 516.
        Box sheet = row.Card($"Offer{holes}", 248, 516).Column("Sheet", gap: 8);
        // Build passes 3 or 6; any number but 3 would get the second photo.
        Sprite photo = sheet.Sprite("Photo", Photos.Get(Photos.OfRound(holes == 3 ? 4 : 3), width, 300));
        photo.Label("Holes", Styles.Huge.Festive(tone), 120).At(0, -60).Showing($"{holes}");
        photo.Text("match/holes", Styles.Heading.Outlined(), 200).At(0, -116);
        (TextNumberCounter coins, TextNumberCounter bonus) = (Coins("match/prize", ""), Coins("match/bonus", "+"));
        // Created after the two patches, so it comes last in the column. Creating it earlier would
        // change the order of the column.
        return (sheet.Button($"Match{holes}", "match/challenge", tone, width, 72), coins, bonus);

        TextNumberCounter Coins(string captionPath, string prefix)
        {
            // Of the 224, the caption takes 10 to 116, the amount 116 to 186 and the coin 192 to
            // 216. The caption and the amount touch, so widening one means narrowing the other.
            Sprite patch = sheet.Panel("Coins", width, 48);
            patch.Text(captionPath, Styles.Small, 106, align: TextAlign.Left).Dock(Anchor.Left, 10);
            patch.Icon("coin", 24).Dock(Anchor.Right, 8);
            return patch.Label("Amount", Styles.Strong, 70, align: TextAlign.Right).Dock(Anchor.Right, 38).Counting(prefix);
        }
    }

    private static MatchPlayOpponentScreen Opponent(MenuParts parts, Node offers)
    {
        Box screen = parts.Panel("MatchOpponentScreen");
        TitleBar bar = screen.TitleBar("match/opponent", Tone.Green);
        // The window's 300, head 36, description 68, gear 156 and record 84, with four gaps of 12,
        // make 692 of the card's 730.
        Box rows = screen.Card("Card", Ui.FullWidth, 730).Dock(Anchor.Top, MenuUi.BelowTitle).Popping().Column("Rows", gap: 12);

        Picture golfer = rows.Plate("Window", Tone.Coral, Inner, 300, Surfaces.PanelRadius).Spotlight();
        // The booth is built into the scene for the picture above, and its root and two models go
        // to the opponent's screen below.
        GolferBooth booth = GolferBooth.Build(parts.Scene, golfer, Layers.Player(1), metres: 1.15f);
        Box head = rows.Group("Head", Inner - 12, 36);
        Label description = rows.Label("Description", Styles.Caption.In(Palette.Ink), Inner - 12, 68, TextAlign.TopLeft);

        Box figures = rows.Row("Figures", gap: 16);
        // The array's order matters: indexes 0 to 3 are handed on as power, impact, accuracy and
        // stamina.
        TextNumberCounter[] abilities = figures.Column("Abilities", gap: 12).Abilities(SheetWidth, 28);
        Sprite gear = figures.Panel("Gear", 186, 156);
        // Four facts of 116 with three gaps of 8 fill the 488 of Inner exactly.
        Box record = rows.Row("Record", gap: 8);

        // Wins and losses are counted from the opponent's side: m_LooseNum stands under the
        // caption for the player's wins, and m_WinNum under the one for the opponent's. Swapping
        // them to match the captions would turn the record round.
        MatchPlayOpponentScreen opponent = screen.Node.Add(new MatchPlayOpponentScreen
        {
            matchPlayScreen = offers,
            m_NpcName = head.Sprite("Name", "chara_name_00_jp").Dock(Anchor.Left, 0),
            m_NpcTitleRank = head.Sprite("Rank", "font_rank_00_jp").Dock(Anchor.Right, 0),
            m_Description = description.Paged(),
            m_PowerNum = abilities[0],
            m_ImpactNum = abilities[1],
            m_AccuracyNum = abilities[2],
            m_StaminaNum = abilities[3],
            m_GolfClub = gear.Sprite("ClubIcon", null, 92, 92).Dock(Anchor.Top, 6),
            m_ClubText = gear.Label("Club", Styles.Tag, 174).Dock(Anchor.Bottom, 32).Paged(),
            m_BallText = gear.Label("Ball", Styles.Caption, 174).Dock(Anchor.Bottom, 10).Paged(),
            m_AvarageScore = record.Fact("opponent/average", 116, 84).Counting(),
            m_LooseNum = record.Fact("match/your_wins", 116, 84).Counting(),
            m_DrawNum = record.Fact("match/draws", 116, 84).Counting(),
            m_WinNum = record.Fact("match/their_wins", 116, 84).Counting(),
            m_NpcModel = booth.Root,
            m_MatchPlayNpcMan = booth.Man,
            m_MatchPlayNpcGirl = booth.Girl,
            m_EquipmentConfirmationWindow = parts.Confirmation,
            Course = parts.Hall,
            matchPlayManager = parts.Scene.Add(nameof(MatchPlayManager)).Add<MatchPlayManager>(),
        });
        // Connected once the opponent's screen exists, as these handlers are bound to that very
        // object.
        bar.Back.OnPress(opponent.OnBackButtonPressed);
        screen.MainButton("Play", "match/play", "versus").OnPress(opponent.OnPlayButtonPressed);
        return opponent;
    }
}
