/*
 * Shows the building blocks of the screens with made-up contents, without playing a game. Play
 * pairs page names with composing methods; for each wanted page it stages a new scene, puts a
 * backdrop on an empty screen, lets the method fill that screen, and takes one picture. The
 * composing methods only add to the Box they are given and keep nothing between pages. What they
 * share is the pair of arrays Modes and ModeTones, read by the same index, which supply captions
 * and colours.
 */
namespace Brisomar.Tools;

/// <summary>Everything that screens are composed from.</summary>
internal sealed class KitChapter : IGalleryChapter
{
    /// <summary>
    /// Text keys, not words: they are looked up when shown. Entry i belongs with ModeTones[i], and
    /// loops here run to Modes.Length, so a mode added here needs a tone there and an icon in both
    /// icon lists of Buttons.
    /// </summary>
    private static readonly string[] Modes = ["common/career", "common/practice", "common/matchplay", "common/tournament"];
    private static readonly Tone[] ModeTones = [Tone.Sun, Tone.Sea, Tone.Green, Tone.Coral];

    public string Name => "kit";

    /// <summary>
    /// The page name is both the key for the filter and the name of the picture. The loading entry
    /// has no method of its own: it mounts the download layout and moves its bar by 0.45, so that
    /// the picture shows it partly filled.
    /// </summary>
    public void Play(GallerySession gallery)
    {
        (string Page, Action<Box> Compose)[] pages =
        [
            ("buttons", Buttons), ("cards", Cards), ("glass", Glass), ("dialog", Dialog),
            ("icons", IconSheet), ("awards", AwardSheet),
            ("loading", screen => screen.Node.AddChild(DownloadLayout.Build().Node).Require<DownloadGUI>().IncreaseBar(0.45f)),
        ];
        foreach ((string page, Action<Box> compose) in pages.Where(page => gallery.Wants(page.Page)))
        {
            // The callback must add a camera as well as the screen, since the scene holds what is
            // put in it here. The wait lets the widgets settle before the picture.
            gallery.Stage(scene =>
            {
                Box screen = Ui.Screen(page);
                screen.Backdrop();
                compose(screen);
                scene.Add(GuiCamera.Build());
                scene.Add(screen.Node);
            }).Wait(0.4f);
            gallery.Snap(page);
        }
    }

    /// <summary>
    /// Also the background of the dialog page, so a change here alters both pictures.
    /// </summary>
    private static void Buttons(Box screen)
    {
        Sprite player = screen.Card("Player", Ui.FullWidth, 92).Dock(Anchor.Top);
        player.Sprite("Medal", "medal_07", 74, 74).Dock(Anchor.Left, 12);
        Box words = player.Column("Words", gap: 2, TextAlign.Left).Dock(Anchor.Left, 96);
        // Showing takes the words as they are, whereas Text on the next line takes a key. The name
        // mixes Latin and Japanese letters so that both scripts are seen side by side.
        words.Label("Name", Styles.Heading, 240, align: TextAlign.Left).Showing("Ada さくら");
        words.Text("stage/course_0", Styles.Caption, 240, align: TextAlign.Left);
        player.Coins("Coins").Dock(Anchor.Right).Amount.Showing("1,240");
        screen.Sprite("Logo", SharedSprites.Logo).Dock(Anchor.Top, 125);

        Box modes = screen.Column("Modes", gap: 14).Dock(Anchor.BottomRight, Ui.Margin, 130);
        string[] icons = ["crown", "flag", "versus", "trophy"];
        for (int i = 0; i < Modes.Length; i++)
            modes.Button(icons[i], Modes[i], ModeTones[i], 280, 84, icons[i]);

        Box others = screen.Column("Others", gap: 18).Dock(Anchor.BottomLeft, Ui.Margin, 130);
        Box round = others.Grid("Round", 3);
        // Six buttons fill two rows of three: no tone given, paper, violet, then sun, sea and
        // green from the first three mode tones.
        foreach (Tone? tone in (Tone?[])[null, Tone.Paper, Tone.Violet, .. ModeTones[..3]])
            round.RoundButton("Gear", "gear", tone);
        others.Button("Locked", "common/start", Tone.Stone, icon: "lock");
        others.Button("Back", "common/back", Tone.Paper);
        others.Button("Skip", "common/skip", Tone.Ink, 140, 46, "skip");

        // The mode names serve only as captions here; the icons come from a separate list in the
        // same order.
        Box bar = screen.Glass("Bar", Ui.FullWidth, 96, Surfaces.CardRadius).Dock(Anchor.Bottom).Row("Buttons");
        for (int i = 0; i < Modes.Length; i++)
            bar.BarButton("Mode", ((string[])["shirt", "person", "ranking", "help"])[i], Modes[i]);
    }

    private static void Cards(Box screen)
    {
        screen.TitleBar("common/tournament");
        Sprite card = screen.Card("Card", 500, 750).At(0, 4);
        card.Header("stage/course_1");
        Box rows = card.Column("Rows", gap: 16).Dock(Anchor.Top, 18);
        rows.Tabs("Tabs", 464, ("A", Modes[0]), ("B", Modes[1]), ("C", Modes[2]));
        // Six rows of 56 need at least 336, more than the list's height of 270, so the picture
        // shows a list that has to scroll.
        ScrollView list = rows.List("List", 476, 270);
        for (int i = 0; i < 6; i++)
        {
            // The third row alone is cream, to show a row picked out among the others.
            Sprite row = list.Rows.Panel("Row", 460, 56, i == 2 ? Palette.Cream : Palette.Mist);
            row.Sprite("Trophy", $"trophy_{i:00}_gold", 48, 48).Dock(Anchor.Left, 8);
            row.Text($"common/carrier_tournament_name_{i}", Styles.Strong, 270, align: TextAlign.Left).Dock(Anchor.Left, 66);
            // The scores run -12, -7, -2, 3, 8, 13, so the signed counter is seen with negative
            // and positive numbers of one and two digits.
            row.Counter("Score", SharedSprites.InkDigits, 2, withSign: true).Dock(Anchor.Right).SetNum(i * 5 - 12);
        }
        Box pageButtons = rows.Row("Pages");
        // Builds sprite names such as button_pagenum_01_on and button_pagenum_02_off; page 1
        // stands as the current one.
        for (int page = 1; page <= 4; page++)
            pageButtons.Sprite("Page", $"button_pagenum_{page:00}_{(page == 1 ? "on" : "off")}");
        rows.Rule(460);
        TextField name = rows.TextField("Name", 420);
        name.Text = "user48213";
        // Focus comes after the text is set, so the field is pictured filled in and being edited.
        name.Focus();
        rows.Slider("Music", 400, icon: "music").Value = 0.6f;
        rows.Gauge("Experience", 400, 20).Value = 0.7f;
        Box badges = rows.Row("Badges");
        // Starts at 1 because three badges of 136 make up the row; the first mode is left out.
        for (int i = 1; i < Modes.Length; i++)
            badges.Badge("Mode", Modes[i], ModeTones[i], 136);

        Box buttons = screen.Row("Buttons", gap: 20).Dock(Anchor.Bottom, 22);
        buttons.Button("Back", "common/back", Tone.Paper);
        buttons.Button("Next", "common/next", Tone.Sun, 250);
    }

    private static void Glass(Box screen)
    {
        Sprite hole = screen.Glass("Hole", 180, 66).Dock(Anchor.TopLeft);
        hole.Sprite("Number", Lettering.Badge("7", Tone.Sun, 50, 50, radius: 11)).Dock(Anchor.Left, 8);
        hole.Label("Par", Styles.Strong.Light(), 100, align: TextAlign.Left).Showing("PAR 4").At(30, 13);
        hole.Label("Yards", Styles.Caption.Light(), 100, align: TextAlign.Left).Showing("382 yd").At(30, -13);
        // Placed relative to the hole panel, which must already be docked.
        Sprite distance = screen.Glass("Distance", 170, 44, Surfaces.Round).RightOf(hole, gap: 40);
        distance.Icon("pin", 30).Dock(Anchor.Left);
        distance.Label("Yards", Styles.Strong.Light(), 110).Showing("216.4 yd").At(16, 0);
        screen.RoundButton("Pause", "pause").Dock(Anchor.TopRight);

        Box cutIns = screen.Column("CutIns", gap: 22).Dock(Anchor.Top, 120);
        cutIns.Sprite("Birdie", Lettering.CutIn("BIRDIE!", Tone.Sun));
        // CutIn draws the words it is given, as with BIRDIE! above, so the key has to be looked up
        // first.
        for (int i = 1; i < Modes.Length; i++)
            cutIns.Sprite("Word", Lettering.CutIn(Texts.Get(Modes[i]), ModeTones[i], height: 60));
        cutIns.Counter("Points", SharedSprites.SunDigits, 5, withSign: true).SetNum(1250);
        // Nine digits in a counter of nine places: the widest number it holds, with each digit but
        // 1 in view.
        cutIns.Counter("Yards", SharedSprites.OutlinedDigits, 9).SetNum(987654320);
        cutIns.Ribbon("Ribbon", "common/carrier_tournament_name_1", Tone.Coral, 440);
        cutIns.Space(0, 8);
        cutIns.Sprite("Bubble", Surfaces.Bubble(420, 90, -120)).Text("dl/Tips_00", Styles.Body, 380, 70);

        Sprite club = screen.Glass("Club", 170, 106).Dock(Anchor.BottomLeft);
        club.Label("Name", Styles.Display.Light(), 90).Showing("1W").At(0, 12);
        club.Icon("left", 30, Palette.Sun).At(-62, 12);
        club.Icon("right", 30, Palette.Sun).At(62, 12);
        club.Gauge("Stamina", 144).Dock(Anchor.Bottom).Value = 0.8f;
        screen.Icon("hand", 80).At(40, -400);
        screen.Sprite("Shot", Surfaces.Disc(Tone.Sun, 128)).Dock(Anchor.BottomRight)
            .Label("Caption", Styles.Display.On(Tone.Sun), 96).Showing("SHOT");
    }

    /// <summary>
    /// The buttons page is composed first so that the dialog is seen over a busy screen. The dialog
    /// opens last, when its message and buttons are in place.
    /// </summary>
    private static void Dialog(Box screen)
    {
        Buttons(screen);
        Dialog dialog = screen.Dialog("Dialog", "dl/title");
        dialog.Message.Saying("dl/Tips_03");
        dialog.Buttons.Button("No", "common/cancel", Tone.Paper, 190);
        dialog.Buttons.Button("Yes", "common/ok", Tone.Sun, 190);
        dialog.AddCloseButton();
        dialog.Open();
    }

    private static void IconSheet(Box screen)
    {
        Box grid = screen.Glass("Sheet", Ui.FullWidth, 932).Grid("Icons", 8, gap: 2);
        // Leaves out icons whose names end in a digit. The test reads the last character, so an
        // empty name would throw.
        foreach (string icon in Icons.Names.Where(name => !char.IsDigit(name[^1])))
        {
            Box cell = grid.Column(icon, gap: 2);
            cell.Icon(icon, 44);
            cell.Label("Name", Styles.Small.Light(), 60).Showing(icon);
        }
    }

    private static void AwardSheet(Box screen)
    {
        Box rows = screen.Card("Sheet", Ui.FullWidth, 932).Column("Awards", gap: 16);
        Box medals = rows.Grid("Medals", 4, gap: 16);
        for (int rank = 0; rank < Awards.MedalCount; rank++)
            medals.Sprite("Medal", $"medal_{rank:00}");
        // There are as many columns as trophy kinds and the outer loop goes by metal, so each
        // metal fills one row: gold, silver, bronze, then non.
        Box trophies = rows.Grid("Trophies", Awards.TrophyCount, gap: 2);
        foreach (string metal in (string[])["gold", "silver", "bronze", "non"])
        {
            for (int kind = 0; kind < Awards.TrophyCount; kind++)
                trophies.Sprite("Trophy", $"trophy_{kind:00}_{metal}", 80, 100);
        }
        Box prizes = rows.Row("Prizes");
        foreach (string name in (string[])["star_icon00", "star_icon01", "coin_thum"])
            prizes.Sprite(name, name);
        // A square window of 88 whose radius of 44 makes it a circle. It shows part of the coast
        // texture: from 0 to 0.6 across and from 0.2 to 0.54 up.
        Picture view = prizes.Picture("View", 88, 88, radius: 44);
        (view.Texture, view.UvRect) = (Scenery.Coast.Texture, new Rect(0, 0.2f, 0.6f, 0.34f));
    }
}
