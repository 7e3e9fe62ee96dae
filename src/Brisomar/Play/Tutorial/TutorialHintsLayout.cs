namespace Brisomar.Play;

/// <summary>
/// Lays out the tour of the lesson hole's screen: a card for each control, with an arrow to it, over a veil that keeps the
/// pointer from the controls until the tour is over. The coach takes over when the last card is put away.
/// </summary>
public static class TutorialHintsLayout
{
    private const float CardWidth = 340;
    private const float CardHeight = 210;
    private const float ArrowSize = 64;

    /// <summary>How far an arrow stands from the middle of its control, and how far it bounces towards it.</summary>
    private const float ArrowStandOff = 66;

    private const float Bounce = 12;

    /// <summary>Where the cards rest: in the sky, clear of the read-outs above and the controls below.</summary>
    private static readonly Vector2 CardPlace = new(0, 150);
    private static readonly string[] Languages = ["jp", "en"];

    /// <summary>The tour's pages, by the order of their titles in the texts.</summary>
    private enum Page { Start, Telescope, Camera, Club, Shot, ClearTarget, Spin }

    public static TutorialGUIManager Build(Box root, IdleGuiManager idle)
    {
        Box tour = root.Group("Hints");
        (Box start, AutoTextSetter startText) = Card(tour, Page.Start, "tutorial/hint_start");
        (Box telescope, _) = Card(tour, Page.Telescope, "tutorial/hint_telescope");
        Arrow(telescope, Place(idle.birdViewButton), degrees: 90);
        (Box camera, _) = Card(tour, Page.Camera, "tutorial/hint_camera");
        Arrow(camera, Place(idle.cameraControlGui.scrollButton.Node), degrees: 90);
        (Box club, _) = Card(tour, Page.Club, "tutorial/hint_club");
        Arrow(club, Place(idle.clubSelect.clubSprite.Node), degrees: 0);
        (Box shot, AutoTextSetter shotText) = Card(tour, Page.Shot, "tutorial/hint_shot", pages: 2);
        FallBouncingAnimation[] shotArrows =
        [
            // Above the pad's own words rather than on them.
            BouncingArrow(tour, "PadArrow", Place(idle.shotAreaButton.Node), degrees: 0, idle.shotAreaButton.BoxSize().Y / 2
                + 34),
            BouncingArrow(tour, "ShotArrow", Place(idle.shotButton), degrees: 0),
        ];
        (Box target, Node[] targetWords) = ClearTarget(tour);
        (Box spin, AutoTextSetter spinText) = Card(tour, Page.Spin, "tutorial/hint_spin", pages: 2);
        Node[] spinIcons =
        [
            Arrow(tour, Place(idle.SpinButton), degrees: 90).Hidden().Node,
            SpinPad(tour, Place(idle.SpinButton)),
        ];

        var hints = tour.Node.Add(new TutorialGUIManager
        {
            TutorialStart = start.Node,
            AutoTextTutorialStart = startText,
            TutorialTelescope = telescope.Node,
            TutorialCamera = camera.Node,
            TutorialClub = club.Node,
            TutorialShot = shot.Node,
            AutoTextTutorialShot = shotText,
            TutorialShotArrowIcon = shotArrows,
            TutorialClearTarget = target.Node,
            TutorialClearTargetText = targetWords,
            TutorialSpinController = spin.Node,
            SpinControllerIcon = spinIcons,
            AutoTextTutorialSpinController = spinText,
            ButtonEnabled =
            [
                .. new[] { idle.birdViewButton, idle.SpinButton, idle.ItemsButton, idle.clubSelect.previousButton,
                    idle.clubSelect.nextButton }
                    .Select(node => node.Get<SpriteButton>()).OfType<SpriteButton>(),
            ],
            PauseButton = idle.pauseButton.Require<SpriteButton>(),
        });

        Next(start, hints.NextPageTutorilStart);
        Next(telescope, hints.CloseTutorialTelescope);
        Next(camera, hints.CloseTutorialCamera);
        Next(club, hints.CloseTutorialClub);
        Next(shot, hints.NextPageTutorilShot);
        Next(spin, hints.NextPageTutorialSpinController);
        Node gotIt = target.Node.Child("Card/Foot/Next");
        Next(target, () =>
        {
            // The goal stays up a moment longer, with nothing more to press.
            if (!gotIt.IsActive)
                return;
            gotIt.SetActive(false);
            hints.CloseTutorialClearTarget();
        });

        hints.ClearTargetClosed = hints.OpenTutorialSpinController;
        hints.SpinControllerClosed = () => TutorialDirectionManager.Instance.StartEvent();
        return hints;
    }

    private static (Box Page, AutoTextSetter Words) Card(Box tour, Page page, string path, int pages = 1)
    {
        Box group = Veiled(tour, page.ToString());
        Sprite card = group.Card("Card", CardWidth, CardHeight).At(CardPlace.X, CardPlace.Y).Popping();
        card.Header(null, Tone.Sea, height: 52).Showing(Texts.Page("tutorial/hint_title", (int)page));
        Label words = card.Label("Words", Styles.Body, CardWidth - 36, 96, TextAlign.Left).Dock(Anchor.Top, 12);
        Box foot = card.Group("Foot", CardWidth - 24, 46).Dock(Anchor.Bottom, 12);
        foot.Button("Next", pages > 1 ? "common/next" : "common/ok", Tone.Sun, 120, 46).Dock(Anchor.Right, 0);
        return (group, words.Paged(path, pages));
    }

    /// <summary>
    /// A page over a veil of its own, which keeps the pointer from the controls while it is up. A click on the veil does
    /// what the page's button does, as with the coach.
    /// </summary>
    private static Box Veiled(Box tour, string name)
    {
        Box group = tour.Group(name).Hidden();
        Veil(group);
        return group;
    }

    private static Sprite Veil(Box page) =>
        page.Tint("Veil", Palette.Dusk.WithAlpha(0.18f)).Pressable(grows: false).Node.Require<Sprite>();

    private static void Next(Box page, Action press)
    {
        page.Node.Child("Card/Foot/Next").Require<SpriteButton>().OnPress(press, "Decide");
        page.Node.Child("Veil").Require<SpriteButton>().OnPress(press, "Decide");
    }

    /// <summary>The goal drops in from above the screen; its words are made in both languages and the chain shows one.</summary>
    private static (Box Page, Node[] Words) ClearTarget(Box tour)
    {
        // The page itself falls, so its veil is placed to cover the screen once it has come to rest.
        Box group = tour.Group(nameof(Page.ClearTarget), 0, 0).At(CardPlace.X, CardPlace.Y + 600).Hidden();
        Veil(group).At(-CardPlace.X, -CardPlace.Y);
        Sprite card = group.Card("Card", CardWidth, CardHeight + 30);
        card.Header(null, Tone.Sun, height: 52).Showing(Texts.Page("tutorial/hint_title", (int)Page.ClearTarget));
        Node[] words =
        [
            .. Languages.Select(language => card
                .Label(language, Styles.Heading.In(Palette.Sea), CardWidth - 30)
                .Dock(Anchor.Top, 14)
                .Showing(AutoTextSetter.GetText($"{AutoTextSetter.RootPath}{language}/tutorial/hint_target") ?? "")
                .Hidden().Node),
        ];
        card.Text("tutorial/hint_target_body", Styles.Body, CardWidth - 36, 60).Dock(Anchor.Top, 56);
        Box foot = card.Group("Foot", CardWidth - 24, 46).Dock(Anchor.Bottom, 12);
        foot.Button("Next", "common/ok", Tone.Sun, 120, 46).Dock(Anchor.Right, 0);
        group.Node.Add(new FallBouncingAnimation
        {
            targetPositions = [CardPlace, CardPlace + new Vector2(0, 24), CardPlace],
            moveTimes = [0.35f, 0.12f, 0.15f],
            easeType = Ease.InQuad,
        });
        return (group, words);
    }

    /// <summary>An arrow pointing at a control: from above it at 0 degrees, from its left at 90.</summary>
    private static Sprite Arrow(Box parent, Vector2 control, float degrees)
    {
        Vector2 from = Rotate(new Vector2(0, ArrowStandOff), degrees);
        Box holder = parent.Group("Arrow", 0, 0).At(control.X + from.X, control.Y + from.Y);
        Sprite arrow = holder.Icon("down", ArrowSize, Palette.Sun);
        holder.Node.LocalEulerAngles = Vector3.Forward * degrees;
        return arrow;
    }

    private static FallBouncingAnimation BouncingArrow(
        Box tour, string name, Vector2 control, float degrees, float standOff = ArrowStandOff)
    {
        Vector2 from = Rotate(new Vector2(0, standOff), degrees);
        Vector2 rest = control + from;
        Box holder = tour.Group(name, 0, 0).At(rest.X, rest.Y).Hidden();
        holder.Icon("down", ArrowSize, Palette.Sun);
        holder.Node.LocalEulerAngles = Vector3.Forward * degrees;
        return holder.Node.Add(new FallBouncingAnimation
        {
            targetPositions = [rest - Vector2.Normalize(from) * Bounce],
            moveTimes = [0.4f],
            easeType = Ease.InOutQuad,
        });
    }

    /// <summary>A picture of the spin pad, beside its button.</summary>
    private static Node SpinPad(Box tour, Vector2 button)
    {
        Sprite pad = tour.Sprite("SpinPad", Surfaces.Card(120, 120, 60)).At(button.X - 120, button.Y + 120).Hidden();
        pad.Icon("spin", 84, Palette.Sea);
        return pad.Node;
    }

    private static Vector2 Rotate(Vector2 offset, float degrees)
    {
        float radians = float.DegreesToRadians(degrees);
        (float sin, float cos) = MathF.SinCos(radians);
        return new Vector2((offset.X * cos) - (offset.Y * sin), (offset.X * sin) + (offset.Y * cos));
    }

    private static Vector2 Place(Node control) => control.Position.XY;
}
