/*
 * Builds the whole save transfer as hidden pages under one root and wires their buttons to a
 * single DataMigrationManager, which decides what page is shown. One path runs from choice through
 * start and lodged to given, the other from choice through entry to taken or failed. The pages
 * come first because the manager needs their nodes, and the presses last because they call the
 * manager. Names passed to the helpers serve as node names and as text keys under migration/, so
 * renaming one means renaming its texts.
 */
namespace Brisomar.Menus;

/// <summary>Lays out the seven screens that move a save to another device.</summary>
public static class DataMigrationLayout
{
    private const float CardWidth = 496;
    /// <summary>
    /// 448, which leaves 24 at either side of a centred row.
    /// </summary>
    private const float Inner = CardWidth - 48;

    /// <param name="parts">The main menu.</param>
    /// <param name="opener">The panel that leads here.</param>
    public static DataMigrationManager Build(MenuParts parts, Node opener)
    {
        Box root = parts.Panel("DataMigration");
        Page choice = new(root, "Direction", Tone.Sea, "transfer");
        SpriteButton giveAway = Direction(choice.Rows, "GiveAway", "share", Tone.Sea);
        SpriteButton takeOver = Direction(choice.Rows, "TakeOver", "down", Tone.Green);

        Page start = new(root, "GiveAwayStart", Tone.Sea, "share");
        foreach (int step in Enumerable.Range(0, 3))
            Step(start.Rows, step);

        Page lodged = new(root, "GiveAwayPending", Tone.Sea, "clock");
        (Label id, Label password) = (Code(lodged.Rows, "Id"), Code(lodged.Rows, "Password"));

        Page entry = new(root, "TakeOverEntry", Tone.Green, "down");
        (TextField idField, SpriteButton idPencil) = Field(entry.Rows, "Id");
        (TextField passwordField, SpriteButton passwordPencil) = Field(entry.Rows, "Password");
        passwordField.IsPassword = true;

        Page given = new(root, "GiveAwayEnd", Tone.Green, "check", isOutcome: true);
        Page failed = new(root, "TakeOverError", Tone.Coral, "warning", isOutcome: true);
        Page taken = new(root, "TakeOverEnd", Tone.Green, "check", isOutcome: true);
        // Hangs on the root, not on a page, so switching pages leaves it shown.
        SpriteButton guide = root.RoundButton("Guide", "help").Dock(Anchor.TopRight, Ui.Margin, 19);

        // A dialog of their own, so that nobody else's Yes can call a give-away off.
        ModeInfoDialog dialog = ModeInfoLayout.Build();
        dialog.Node.Require<Dialog>().Title.Saying("migration/title");
        parts.Scene.Add(dialog.Node);

        // The initializer sets the members before Add receives the manager, whose OnCreate
        // subscribes to the Yes button and the pencils; that is why those presses are not wired
        // below.
        DataMigrationManager manager = root.Node.Add(new DataMigrationManager
        {
            transObject = opener,
            dataMigrationStartScreen = choice.Screen.Node,
            modelChangeStartScreen = start.Screen.Node,
            modelChangeingScreen = lodged.Screen.Node,
            modelChangeEndScreen = given.Screen.Node,
            anotherModelStartScreen = entry.Screen.Node,
            DataMigrationErrorScreen = failed.Screen.Node,
            DataMigrationEndScreen = taken.Screen.Node,
            buttonFilter = Filter(root),
            idDisplay = id,
            passwordDisplay = password,
            inputId = idField,
            inputPassword = passwordField,
            pencilButton = [idPencil, passwordPencil],
            popUpDialog = dialog,
            yesButton = dialog.YesButton.Require<SpriteButton>(),
        });
        guide.OnPress(manager.DataMigrationGuide);
        giveAway.OnPress(manager.ModelChange);
        takeOver.OnPress(manager.DataMigration);
        choice.Back(manager.OnBackButtonPressed);
        start.Back(manager.OnBackButtonPressed_Select).Action("Issue", manager.StartDataMigration);
        entry.Back(manager.OnBackButtonPressed_Select).Action("Receive", manager.InputDecision);
        // This page and the three after it get no Back, so the back button in their title bars
        // stays hidden and the main button is the way on.
        lodged.Action("Finish", manager.EndDataMigration);
        given.Action("ToTitle", manager.GoTitle);
        failed.Action("Again", manager.ReturnInput);
        taken.Action("Done", manager.DataMigrationfinish);
        return manager;
    }

    private static SpriteButton Direction(Box rows, string name, string icon, Tone tone)
    {
        Sprite button = rows.Sprite(name, Surfaces.Button(tone, Inner, 116, Surfaces.CardRadius));
        // The icon spans 24 to 84 and the texts 104 to 424, within the 448 of the button; the
        // offsets 19 and -15 put the two lines on either side of the middle.
        button.Sprite("Icon", Icons.On(tone, icon, 60)).Dock(Anchor.Left, 24, 3);
        button.Text($"migration/{name}", Styles.Heading.On(tone), 320, align: TextAlign.Left).Dock(Anchor.Left, 104, 19);
        button.Text($"migration/{name}_when", Styles.Tag.On(tone), 320, align: TextAlign.Left).Dock(Anchor.Left, 104, -15);
        return button.Pressable();
    }

    private static void Step(Box rows, int step)
    {
        Sprite row = rows.Panel("Step", Inner, 72);
        // Steps count from 0 for the text and from 1 on the badge.
        row.Sprite("Number", Lettering.Badge($"{step + 1}", Tone.Sea, 42, 42)).Dock(Anchor.Left);
        row.Label("Text", Styles.Tag, Inner - 84, 56, TextAlign.Left).Dock(Anchor.Right)
            .Showing(Texts.Page("migration/step", step));
    }

    private static Label Code(Box rows, string name)
    {
        Sprite patch = rows.Panel(name, Inner, 112, Palette.Cream, 16);
        patch.Text($"migration/{name}", Styles.Tag.In(Palette.Muted), Inner - 32).Dock(Anchor.Top, 10);
        // Left empty here; IdAndPasswordDisplay writes the code once the backend has answered. The
        // with expression copies the style, so Styles.Huge keeps its own size.
        return patch.Label("Code", Styles.Huge with { Size = 52 }, Inner - 32).Dock(Anchor.Bottom, 12);
    }

    private static (TextField Field, SpriteButton Pencil) Field(Box rows, string name)
    {
        // The field is 378 wide, 70 short of the row, which makes room for the pencil.
        Box entry = rows.Group(name, Inner, 106);
        entry.Text($"migration/{name}", Styles.Strong, Inner, align: TextAlign.Left).Dock(Anchor.TopLeft, 4, 6);
        return (
            entry.TextField("Field", Inner - 70, $"migration/{name}_hint").Dock(Anchor.BottomLeft, 0, 10),
            entry.RoundButton("Pencil", "pencil", Tone.Green).Dock(Anchor.BottomRight, 0, 10));
    }

    private static Node Filter(Box root)
    {
        // Starts hidden; the manager shows it for the length of a backend call, dimming the pages
        // under it.
        Box filter = root.Layer("ButtonFilter", Depth.Dialog).Hidden();
        filter.Dim();
        filter.Spinner("Spinner");
        return filter.Node;
    }

    /// <summary>One screen: a card with a sign, a headline and a message, whose texts are named after the screen.</summary>
    private sealed class Page
    {
        private readonly TitleBar bar;

        public Page(Box root, string name, Tone tone, string icon, bool isOutcome = false)
        {
            Screen = root.Group(name).Hidden();
            bar = Screen.TitleBar("migration/title");
            bar.Back.Hidden();

            Sprite card = Screen.Card("Card", CardWidth, isOutcome ? 400 : 560).At(0, -10).Popping();
            float sign = isOutcome ? 150 : 116;
            // On an ordinary card half the sign stands out over the top edge: of 116, 58 reach
            // into the card and the headline follows at 76. An outcome has the sign inside, from
            // 30 to 180, and the headline at 204.
            card.Sprite("Sign", Icons.Round(icon, sign, tone)).Dock(Anchor.Top, isOutcome ? 30 : -sign / 2);
            Label headline = card.Text($"migration/{name}_title", Styles.Heading, Inner).Dock(Anchor.Top, isOutcome ? 204 : 76);
            card.Text($"migration/{name}_text", Styles.Body, Inner, isOutcome ? 126 : 150).Below(headline, 8);
            Rows = card.Column("Rows", gap: 12).Dock(Anchor.Bottom, 24);
        }

        public Box Screen { get; }

        /// <summary>The foot of the card.</summary>
        public Box Rows { get; }

        public Page Back(Action back)
        {
            // The constructor hid the button, so only pages that name a way back show one.
            bar.Back.OnPress(back).Node.SetActive(true);
            return this;
        }

        public void Action(string name, Action action) => Screen.MainButton(name, $"migration/{name}").OnPress(action);
    }
}
