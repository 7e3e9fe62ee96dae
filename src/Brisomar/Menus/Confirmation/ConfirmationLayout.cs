/*
 * Builds the widgets of the confirmation window under parts.Confirmation and hands them to a
 * ConfirmationManager, which does the work from then on. Fill makes the widgets first, since the
 * manager takes them as required members, and wires the back, edit and start buttons last, once
 * there is a manager to call. Gear makes the two matching panels for club and ball, whose sprites
 * go to both the manager and the equipment screen.
 */
namespace Brisomar.Menus;

/// <summary>Lays out the last window before a round.</summary>
public static class ConfirmationLayout
{
    private const float SheetWidth = 288;

    /// <summary>
    /// Pass the screen of the mode that leads here. The manager chooses by the game's mode and
    /// skips the call if the career, match or tournament screen is null.
    /// </summary>
    public static void Fill(
        MenuParts parts,
        Node mainCamera,
        CourseSelect practice,
        CarrierGUI? career = null,
        MatchPlayOpponentScreen? match = null,
        TournamentDetailScreen? tournament = null)
    {
        Box screen = Ui.In(parts.Confirmation);
        TitleBar bar = screen.TitleBar("confirm/title");
        Label firstHole = screen.Glass("FirstHole", 360, 42, Surfaces.Round).Dock(Anchor.Top, MenuUi.BelowTitle)
            .Label("Text", Styles.Strong.Light(), 330);

        Sprite card = screen.Card("Card", Ui.FullWidth, 400).Dock(Anchor.Bottom, 120).Popping();
        Picture golfer = card.Plate("Window", Tone.Sea, 190, 376, Surfaces.PanelRadius).Dock(Anchor.Left, 12).Spotlight();
        GolferBooth booth = GolferBooth.Build(parts.Scene, golfer, Layers.Player(0));

        Box sheet = card.Column("Sheet", gap: 6).Dock(Anchor.TopRight, 12, 14);
        Label name = sheet.Label("Name", Styles.Heading, SheetWidth - 8, align: TextAlign.Left);
        TextNumberCounter[] abilities = sheet.Abilities(SheetWidth - 8, 28);
        Box gear = sheet.Row("Gear", gap: 8);
        (Sprite club, AutoTextSetter clubName) = Gear(gear, "Club", "item_club_00");
        (Sprite ball, AutoTextSetter ballName) = Gear(gear, "Ball", "item_ball_00");
        SpriteButton edit = card.Button("Edit", "confirm/edit", Tone.Sea, SheetWidth, 56, "swap").Dock(Anchor.BottomRight, 12);
        SpriteButton start = screen.MainButton("Start", "common/start", "play");

        // The counters are taken by position, so Abilities must keep making its rows in the order
        // power, impact, spin, stamina.
        ConfirmationManager window = screen.Node.Add(new ConfirmationManager
        {
            numberPower = abilities[0],
            numberImpact = abilities[1],
            numberSpin = abilities[2],
            numberStamina = abilities[3],
            modelObj = booth.Root,
            modelMan = booth.Man,
            modelGirl = booth.Girl,
            modelCamera = booth.Camera,
            useClubSprite = club,
            useBallSprite = ball,
            useClubName = clubName,
            useBallName = ballName,
            playerName = name,
            firstHole = firstHole,
            courseSelectScreen = practice,
            carrierGUIScreen = career,
            matchPlayOpponentScreen = match,
            tournamentDetailScreen = tournament,
            mainCamera = mainCamera,
            touchFilterScreen = screen.Cover("TouchFilter").Hidden().Node,
            editScreen = EquipmentLayout.Build(screen, screen, booth.Man, booth.Girl, club, ball).Node,
        });
        screen.Node.Add<MemberWaitAnimation>();
        screen.Node.Add<OpponentReplayPanel>();
        // The fade gets a node of its own in the scene, because the back button starts it and then
        // switches the screen's node off.
        parts.Scene.Add(nameof(FadeWaitChange)).Add<FadeWaitChange>();

        bar.Back.OnPress(window.OnBackButtonPressed);
        // EditPressed plays no sound itself, so it is named here; the other two handlers play
        // their own.
        edit.OnPress(window.EditPressed, "Decide");
        start.OnPress(window.StartPressed);
    }

    private static (Sprite Icon, AutoTextSetter Name) Gear(Box row, string name, string spriteName)
    {
        // Two panels of 288 / 2 - 4 = 140 and the row's gap of 8 fill the sheet's 288 exactly.
        Sprite patch = row.Panel(name, SheetWidth / 2 - 4, 132);
        return (
            patch.Sprite("Icon", spriteName, 92, 92).Dock(Anchor.Top, 8),
            patch.Label("Name", Styles.Small.In(Palette.Ink), 130).Dock(Anchor.Bottom, 8).Paged());
    }
}
