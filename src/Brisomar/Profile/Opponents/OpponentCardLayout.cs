/*
 * Builds the screens that present the playing partners, either ordinary opponents or tournament
 * rivals. Build makes the shared screen, has Furnish create the parts of each card, and passes
 * them to a wire function that puts them into the right kind of card component. The cards hold no
 * opponent yet; their SetInfo fills them later. A card's order, counted from 0, picks its tone and
 * its player layer, so SetInfo must be given that same order.
 */
namespace Brisomar.Profile;

/// <summary>Lays out the screen that presents the two playing partners.</summary>
public static class OpponentCardLayout
{
    private const float SheetWidth = MenuSprites.NameWidth;
    private const int ClubSets = 6;
    private const int Balls = 3;

    /// <summary>
    /// One card is built for each tone, so the length of this array also sets the number of cards.
    /// </summary>
    private static readonly Tone[] Tones = [Tone.Coral, Tone.Violet];

    /// <summary>A hidden screen with the cards of two computer opponents.</summary>
    public static (Box Screen, DisplayUserInfo[] Cards) Screen(MenuParts parts, string name, Action ok) =>
        Build(parts, name, ok, card => new DisplayUserInfo
        {
            name = card.Name,
            titleNameRank = card.Rank,
            averageScore = card.Average,
            power = card.Abilities[0],
            impact = card.Abilities[1],
            control = card.Abilities[2],
            stamina = card.Abilities[3],
            useClub = card.Club,
            useBall = card.Ball,
            useClubSprite = card.ClubIcon,
            modelObj = card.Booth.Root,
            modelMan = card.Booth.Man,
            modelGirl = card.Booth.Girl,
            camera = card.Booth.Camera,
        });

    /// <summary>A hidden screen with the cards of two tournament rivals.</summary>
    public static (Box Screen, DisplayUserInfoTournament[] Cards) TournamentScreen(MenuParts parts, string name, Action ok) =>
        Build(parts, name, ok, card => new DisplayUserInfoTournament
        {
            playerName = card.Name,
            nameFrame = card.Head.Plate("LevelFrame", Tone.Sea, 80, 28, Surfaces.Round).Dock(Anchor.BottomLeft, 0).Node,
            TextLvText = card.Head.Label("Lv", Styles.Tag.On(Tone.Sea), 30).Dock(Anchor.BottomLeft, 12, 4).Showing("Lv").Node,
            TextLv = card.Head.Label("Level", Styles.Tag.On(Tone.Sea), 26).Dock(Anchor.BottomLeft, 42, 4),
            TextUserName = card.Head.Label("UserName", Styles.Heading, SheetWidth, align: TextAlign.Left).Dock(Anchor.Top, 0),
            titleNameRank = card.Rank,
            averageScore = card.Average,
            power = card.Abilities[0],
            impact = card.Abilities[1],
            control = card.Abilities[2],
            stamina = card.Abilities[3],
            useClub = card.Club,
            useBall = card.Ball,
            useClubSprite = card.ClubIcon,
            modelObj = card.Booth.Root,
            modelMan = card.Booth.Man,
            modelGirl = card.Booth.Girl,
            camera = card.Booth.Camera,
        });

    /// <summary>
    /// Calls wire once for each card, when its parts exist. It may add more to them, as the
    /// tournament screen does with its level and user name.
    /// </summary>
    private static (Box, T[]) Build<T>(MenuParts parts, string name, Action ok, Func<Pieces, T> wire) where T : OpponentCard
    {
        Box screen = parts.Panel(name);
        screen.Ribbon("Title", "opponent/partners", Tone.Sea, 400, 54).Dock(Anchor.Top, 18);
        Box column = screen.Column("Cards", gap: 16).Dock(Anchor.Top, 112).Popping();
        screen.MainButton("OK", "opponent/tee_off", "flag").OnPress(ok);
        // The spread runs the lazy query at once, so the cards exist, in order, before the screen
        // is returned.
        return (screen, [.. Enumerable.Range(0, Tones.Length).Select(order =>
        {
            Sprite card = column.Card($"Opponent{order}", Ui.FullWidth, 344);
            return card.Node.Add(wire(Furnish(parts.Scene, card, order)));
        })]);
    }

    private static Pieces Furnish(Scene scene, Sprite card, int order)
    {
        Picture golfer = card.Plate("Window", Tones[order], 192, 320, Surfaces.PanelRadius).Dock(Anchor.Left, 12).Spotlight();
        Box sheet = card.Column("Sheet", gap: 8).Dock(Anchor.Right, 14);
        Box head = sheet.Group("Head", SheetWidth, 68);
        // SetInfo replaces the 00 with the opponent's two-digit number, so 7 gives
        // chara_name_07_jp. The indent added here is taken off again at that point: a name 200
        // wide moves right by 200 / 2 - 90 = 10, which puts its left end on the left edge of the
        // sheet.
        Sprite name = head.Sprite("Name", "chara_name_00_jp").At(OpponentCard.NameIndent - SheetWidth / 2, 17);
        Sprite rank = head.Sprite("Rank", "font_rank_00_jp").Dock(Anchor.BottomLeft, 0);
        head.Text("opponent/average", Styles.Small, 100, align: TextAlign.Right).Dock(Anchor.BottomRight, 42, 4);
        TextNumberCounter average =
            head.Label("Average", Styles.Strong, 40, align: TextAlign.Right).Dock(Anchor.BottomRight, 0, 2).Counting();
        sheet.Rule(SheetWidth);
        TextNumberCounter[] abilities = sheet.Abilities(SheetWidth, 28);

        Sprite gear = sheet.Panel("Gear", SheetWidth, 80);
        // The icon's name needs its 00 too, because ShowGolfer replaces it with the club number.
        // The booth's layer must match the one that ShowGolfer gives the model, which is also
        // order + 1, so card 0 uses Layers.Player(1).
        return new Pieces(
            head,
            name,
            rank,
            average,
            abilities,
            gear.Sprite("ClubIcon", "item_club_00", 68, 68).Dock(Anchor.Left, 8),
            gear.Label("Club", Styles.Tag, 186, align: TextAlign.Left).Dock(Anchor.Right, 8, 13).Paged("clubset_name", ClubSets),
            gear.Label("Ball", Styles.Caption, 186, align: TextAlign.Left).Dock(Anchor.Right, 8, -13).Paged("ball_name", Balls),
            GolferBooth.Build(scene, golfer, Layers.Player(order + 1), metres: 1.5f));
    }

    /// <summary>
    /// Carries the parts from Furnish to the wire functions. Abilities are read by position, as
    /// power, impact, control and stamina, so their order matters. Head is included so that the
    /// tournament card can add its own labels to it.
    /// </summary>
    private sealed record Pieces(
        Box Head,
        Sprite Name,
        Sprite Rank,
        TextNumberCounter Average,
        TextNumberCounter[] Abilities,
        Sprite ClubIcon,
        AutoTextSetter Club,
        AutoTextSetter Ball,
        GolferBooth Booth);
}
