/*
 * Builds the nodes of each prompt and ties their buttons to InGameGUIManager or PauseMenu. Each
 * method creates its part under the given parent and returns the node or component that the screen
 * later shows, hides or fills. Several child names and the order of the returned arrays are relied
 * on by InGameGUIManager, so they must change together with it.
 */
namespace Brisomar.Hud;

/// <summary>Lays out what appears over a hole for a moment: prompts, notices and the frame of the opponents' monitor.</summary>
internal static class PromptLayout
{
    /// <summary>The inset in which opponents are seen to play.</summary>
    public static Rect MonitorArea => Rect.Around(
        ShotAreaGuiHelper.ToGuiSpace(CameraRigs.MonitorViewport.Centre * Screen.Size),
        CameraRigs.MonitorViewport.Size * Screen.Size);

    /// <summary>
    /// Button handlers read this inside lambdas, so the manager is looked up at the press and need
    /// not exist while the layout is being built.
    /// </summary>
    private static InGameGUIManager Gui => InGameGUIManager.Instance;

    /// <summary>Lies in front of every other dialog, since it is opened from the scorecard.</summary>
    public static Dialog Retire(Box parent)
    {
        Dialog dialog = Ui.Dialog("RetireDialog", "hud/retire", 300, tone: Tone.Coral, depth: Depth.CutIn);
        dialog.Node.SetParent(parent.Node);
        // No sound is named for these two buttons because their handlers play one themselves;
        // naming one here would sound twice.
        dialog.Buttons.Button("No", "hud/play_on", Tone.Paper, 196).OnPress(() => Gui.RetireButtonNoPressed());
        dialog.Buttons.Button("Yes", "hud/retire", Tone.Coral, 196).OnPress(() => Gui.RetireButtonYesPressed());
        return dialog;
    }

    public static PauseMenu Pause(Box parent)
    {
        Dialog dialog = parent.Dialog("PauseMenu", "hud/paused", 320);
        dialog.Buttons.Button("Retire", "hud/retire", Tone.Paper, 196).OnPress(PauseMenu.OnQuitButtonPressed, "Decide");
        dialog.Buttons.Button("Retry", "common/retry", Tone.Sun, 196).OnPress(PauseMenu.OnRetryButtonPressed, "Decide");
        Box row = dialog.Card.Row("Figures", gap: 16).Dock(Anchor.Top, 32);
        // Initialisers run from top to bottom and each one adds to the row, so their order here is
        // the order in which the course picture, hole, par and yards are laid out.
        return dialog.Node.Add(new PauseMenu
        {
            courseSpriteNames = [HudSprites.PauseCourse],
            courseSprite = row.Sprite("Course", HudSprites.PauseCourse),
            holeNumberDisplay = Figure("common/hole"),
            parNumberDisplay = Figure("common/par"),
            yardNumberDisplay = Figure("common/yards"),
        });

        // Makes one column with a caption and a number, and returns the number for the menu to
        // fill.
        NumberCounter Figure(string captionPath)
        {
            Box column = row.Column("Figure", gap: 6);
            column.Text(captionPath, Styles.Caption, 84);
            return column.Counter("Number", SharedSprites.InkDigits, 3);
        }
    }

    /// <summary>The OK button's parent holds both buttons, and is put away when a result screen brings its own.</summary>
    public static Node Snapshot(Box parent, out Node okButton, out Node logo)
    {
        Box root = parent.Layer("Snapshot", Depth.Dialog).Hidden();
        Box buttons = root.Group("Buttons", Ui.FullWidth, Ui.ButtonHeight).Dock(Anchor.Bottom, 30);
        Box ok = buttons.Group("SnapshotButtons");
        ok.Button("OK", "common/ok", Tone.Sun, 230).At(98, 0).OnPress(() => Gui.OnPressOkButton(), "Decide");
        ok.Button("Share", "hud/share", Tone.Sea, 180, icon: "photo").At(-123, 0)
            .OnPress(() => Gui.OnPressShareButton(), "Decide");
        // This is the group round both OK and Share, so hiding it for a picture removes both. The
        // logo hangs under the root, outside that group, and can be shown meanwhile.
        okButton = ok.Node;
        logo = root.Sprite("Logo", SharedSprites.Logo, 260, 110).Dock(Anchor.BottomRight).Hidden().Node;
        return root.Node;
    }

    public static FallBouncingAnimation ClearTarget(Box parent, out Node[] words)
    {
        // Starts a full screen height up, out of sight, and falls from there to the animation's
        // targets.
        Box banner = parent.Layer("ClearTargetLayer", Depth.CutIn).Group("ClearTarget", 0, 0).At(0, Screen.Height).Hidden();
        // OpenClearTarget picks index 0 for Japanese and 1 for English, so this order must be
        // kept.
        words = [Words("_jp"), Words("_en")];
        // The second target repeats the first, so the banner drops during the first move time and
        // stands still during the second before completed runs.
        return banner.Node.Add(new FallBouncingAnimation
        {
            targetPositions = [new Vector2(0, 90), new Vector2(0, 90)],
            moveTimes = [0.7f, 1],
            easeType = Ease.OutBounce,
            completed = _ => Gui.OnClearTargetAnimationEnd(),
        });

        Node Words(string suffix)
        {
            // OpenClearTarget finds "LimitNum" with its suffix under the banner, and "MissionText"
            // under the words, by name. Both languages are built hidden, and it reveals the one in
            // use.
            banner.Counter("LimitNum" + suffix, SharedSprites.SunDigits, 3).At(0, -36).Hidden();
            Box panel = banner.Group("Words" + suffix).Hidden();
            // A first picture; OpenClearTarget sets the stroke or time sprite each time the banner
            // opens.
            panel.Sprite("MissionText", "game_moji_stroke" + suffix).At(0, 30);
            return panel.Node;
        }
    }

    public static Node TrialBall(Box parent) =>
        parent.Ribbon("TrialBallUI", "hud/trial_ball", Tone.Violet, 300, 48).Dock(Anchor.Bottom, 70).Hidden().Popping().Node;

    /// <summary>A frame round the monitor, with how far the ball has come, and who plays where the hole panel was.</summary>
    public static Monitor MonitorFrame(Box parent)
    {
        Rect inset = MonitorArea;
        // A whole-number centre keeps the thin border from being drawn between pixels.
        Vector2 centre = Vector2.Round(inset.Centre);
        // Adding 8 to each side length leaves 4 beyond the inset at every edge: an inset 200 wide
        // gets a frame 208 wide.
        SpriteImage border = Surfaces.Frame(Color.White, inset.Width + 8, inset.Height + 8, 10, line: 5);
        Sprite frame = parent.Sprite("Monitor", border).At(centre.X, centre.Y).Hidden();
        Box dressing = frame.Group("MonitorGui");
        Sprite caption = dressing.Glass("Caption", ReadoutLayout.ColumnWidth - 4, 64)
            .Dock(Anchor.TopLeft, -ReadoutLayout.ColumnWidth - 2, 4);
        // Hidden on its own as well as through the frame, so showing the frame does not bring up
        // the distance until this node is shown too.
        Sprite yards = dressing.Glass("Yards", 104, 30, Surfaces.Round).Dock(Anchor.BottomLeft, 10).Hidden();
        return new Monitor(
            frame.Node,
            dressing.Node,
            caption.Label("Name", Styles.Strong.Light(), 140, align: TextAlign.Left).At(0, 12),
            caption.Label("ShotInfo", Styles.Tag.In(Palette.Gold), 140, align: TextAlign.Left).At(0, -13),
            yards.Node,
            yards.Label("Number", Styles.Tag.Light(), 90).Counting(suffix: " yd"));
    }

    /// <summary>
    /// Root hides border and plates together, while Dressing hides just the plates and leaves the
    /// border.
    /// </summary>
    public sealed record Monitor(Node Root, Node Dressing, Label Name, Label ShotInfo, Node Yards, TextNumberCounter YardNumber);
}
