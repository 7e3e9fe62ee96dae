namespace Brisomar.Play;

/// <summary>
/// Lays the tutorial out over a hole's screen. The coach's card keeps to the top right, clear of the read-outs, the controls and
/// the item windows. Frames, fingers and the points that they follow take their places from the controls themselves.
/// </summary>
public static class TutorialLayout
{
    private const float CardWidth = 336;
    private const float CardHeight = 226;
    private const float ButtonHeight = 46;
    private const float HandSize = 76;

    /// <summary>
    /// The read-outs stand one under another in the top left corner, so a frame's label goes to its right, where the card
    /// of the pages that show them would be; that card comes down below them.
    /// </summary>
    private const float ReadoutsBottom = 250;

    // The rigs stay within the pad's inner zone, and come to rest on its centre line: any other aim would bend the tee shot.
    private const float AimRadius = 46;
    private const float CupRadius = 10;

    /// <summary>The tap takes a frame or two to be judged, so it comes this far before the gauge's centre line.</summary>
    private const float TapLead = 16;

    /// <summary>A little less power than is suggested, which brings the landing ring back to the flag.</summary>
    private static readonly Vector2 HoldPoint = new(0, -26);

    private static readonly Vector2 PuttDragStart = new(0, 44);
    private static readonly Vector2 PuttDragEnd = new(-24, -24);

    /// <summary>The coach's items, by kind.</summary>
    private static readonly int[] CoachOutfit = [0, 0, 9, 0, 0, 17, 0, 1, 2, 0];

    public static TutorialManager Build(Scene scene, HoleHud hud)
    {
        IdleGuiManager idle = hud.Idle;
        AddressItemWindow drawer = idle.addressItemWidowTab;
        SpriteButton[] items = [.. drawer.itemButtons.Take(2).Select(item => item.Node.Require<SpriteButton>())];
        Node use = drawer.manager.useWindow.Node.Child("Card/Buttons/Use");
        Vector2 pad = Place(idle.shotAreaButton.Node);

        Box root = Ui.Screen("Tutorial", Depth.CutIn);
        Box filter = root.Cover("Filter").Hidden();
        SpriteButton filterButton = filter.Tint("FilterButton", Palette.Dusk.WithAlpha(0.08f)).Pressable(grows: false);
        filterButton.pressedWaitTime = 0;
        TutorialManager.Sub[] highlights = Highlights(root, hud);
        Dialog quit = Ui.Dialog("QuitDialog", "tutorial/quit_title", 290, depth: Depth.CutIn);
        quit.Node.SetParent(root.Node);

        Node points = root.Node.AddChild("Points");
        Vector2 drawerTravel = Vector2.UnitX * drawer.showAnimation.targetPositions[0].X;
        TutorialManager tutorial = root.Node.Add(new TutorialManager
        {
            typeB = new(Panel(root, "TypeB"), Fingers(root, idle, use)),
            typeA = new(Panel(root, "TypeA", ReadoutsBottom), highlights),
            typeC = new(Panel(root, "TypeC")),
            filter = filter.Node,
            filterButton = filterButton,
            closeButton = root.RoundButton("Close", "close").Dock(Anchor.TopRight).Hidden(),
            logDisplay = quit.Node,
            logText = quit.Message,
            windSpeed = HoleIntroductionGuiManager.TutorialWind,
            celebrationCardY = Screen.Height / 2f - Ui.Margin - CardHeight / 2,
            celebration = Celebration(scene),
            spinButton = idle.SpinButton.Require<SpriteButton>(),
            spinCloseButton = idle.SpinEndButton.Require<SpriteButton>(),
            cameraGui = idle.cameraControlGui,
            shotAreaButton = idle.shotAreaButton,
            itemWindow = drawer,
            itemButton = items,
            itemUseButton = use.Require<SpriteButton>(),
            shotButton = idle.shotButton.Require<Button>(),
            meetGauge = idle.meetGuiBehaviour,
            clubIcon = idle.meetGuiBehaviour.clubIcon.Node,
            clubPointObject = Point(points, new Vector2(idle.meetGuiBehaviour.centerX - TapLead, 0)),
            spinPointObject = SpinPoints(points, idle.spinGaugeManager),
            cameraPointObject = CameraPoints(points, idle.cameraControlGui),
            rotationPointObject = AimRigs(points, pad),
            rotationCupPointObject = CupRig(points, pad + HoldPoint),
            itemPointObject = [.. items.Select(item => Point(points, Place(item.Node) + drawerTravel))],
            putterPointObject = PuttPoints(points, pad),
            tutorialMoveSpeed = 0.013f,
        });
        filterButton.OnPress(tutorial.Next);
        quit.Buttons.Button("No", "tutorial/stay", Tone.Paper, 196).OnPress(tutorial.NoPressed);
        quit.Buttons.Button("Yes", "common/skip", Tone.Sun, 196).OnPress(tutorial.YesPressed);
        TutorialHintsLayout.Build(root, idle);
        scene.Add(root.Node);
        return tutorial;
    }

    private static LessonCelebration Celebration(Scene scene)
    {
        Node stage = scene.Add("LessonCelebration");
        var camera = CameraRigs.AddHidden(stage, "Camera", new CameraBase(), CameraRigs.ViewOf(0) & ~CameraRigs.NameTags,
            LessonCelebration.FieldOfView);
        return stage.Add(new LessonCelebration { camera = camera });
    }

    private static TutorialManager.Type Panel(Box root, string name, float top = Ui.Margin)
    {
        Sprite card = root.Sprite(name, Surfaces.Card(CardWidth, CardHeight)).Dock(Anchor.TopRight, Ui.Margin, top).Hidden();
        Label title = card.Header(null, height: 46);
        card.Panel("Rim", 62, 62, Color.White, Surfaces.Round).Dock(Anchor.TopLeft, 4, -54)
            .Picture("Coach", 56, 56, radius: 28).Texture = Portraits.Face(Player.Gender.Girl, CoachOutfit, hairColor: 2);
        // How far through the lesson the player is: a light groove under the title, out of the coach's way.
        Sprite groove = card.Panel("Progress", CardWidth - 32, 8, Palette.Line, Surfaces.Round).Dock(Anchor.Top, 12);
        var progress = groove.Node.Add(new ProgressBar(groove.Plate("Bar", Tone.Sea, CardWidth - 36, 4, Surfaces.Round)));
        Label words = card.Label("Description", Styles.Body with { LineHeight = 1.3f }, CardWidth - 32, 100, TextAlign.Left)
            .Dock(Anchor.Top, 21);
        Box foot = card.Group("Foot", CardWidth - 24, ButtonHeight).Dock(Anchor.Bottom, 11);

        // The next button answers far beyond its edge, so the skip button is made after it, to lie in front.
        return new TutorialManager.Type(
            card.Popping().Node,
            foot.Button("Next", "common/next", Tone.Sun, 104, ButtonHeight).Dock(Anchor.Right, 6),
            foot.Button("SkipTutorial", "common/skip", Tone.Paper, 96, ButtonHeight - 6).Dock(Anchor.Left, 0),
            title.Paged("tutorial/title", TutorialManager.PageCount),
            words.Paged("tutorial/page", TutorialManager.PageCount),
            progress);
    }

    private static TutorialManager.Sub[] Highlights(Box root, HoleHud hud)
    {
        Component[] readouts = [Ui.In(hud.Idle.HoleInfo), hud.Idle.staminaGauge, hud.Idle.cupDistanceDisplay, hud.Wind];
        return Array.ConvertAll(readouts, readout =>
        {
            Vector2 centre = Place(readout.Node);
            Vector2 size = readout.BoxSize() + new Vector2(10);
            Box highlight = root.Group("Highlight", 0, 0).At(centre.X, centre.Y).Hidden();
            Sprite frame = highlight.Sprite("Frame", Surfaces.Frame(Palette.Sun, size.X, size.Y, 20, line: 5));
            Sprite tag = highlight.Plate("Tag", Tone.Sun, 130, 30, Surfaces.Round).RightOf(frame, 6);

            // The player's card stands beside the hole's panel, so that panel's tag hangs off the frame's lower corner,
            // below the card, rather than over the face and the name on it.
            if (readout.Node == hud.Idle.HoleInfo)
                tag.At(tag.Node.LocalPosition.X, frame.Node.LocalPosition.Y - (size.Y + tag.BoxSize().Y) / 2 - 6);
            AddBounce(frame, 1.05f, 0.45f);
            AddBounce(tag, 1.05f, 0.45f);
            Label name = tag.Label("Name", Styles.Tag.On(Tone.Sun), tag.Size.X - 16);
            return new TutorialManager.Sub(highlight.Node, name.Paged("tutorial/highlight", readouts.Length));
        });
    }

    /// <summary>Those on a button stand off its middle and come from the side, so that its caption can still be read.</summary>
    private static Node[] Fingers(Box root, IdleGuiManager idle, Node use) =>
    [
        Finger(root, Place(idle.clubSelect.nextButton) + new Vector2(14, 6), degrees: 150),
        Finger(root, Place(idle.SpinButton), degrees: -60),
        Finger(root, Place(idle.cameraControlGui.scrollButton.Node), degrees: -60),
        Finger(root, Place(idle.shotAreaButton.Node), degrees: 30, standOff: 16),
        Finger(root, Place(idle.addressItemWidowTab.buttonSprite.Node), degrees: 30, standOff: 12),
        Finger(root, Place(use) + new Vector2(48, -6), degrees: 30),
        Finger(root, Place(idle.shotButton), degrees: -160, standOff: 24),
    ];

    /// <summary>A hand whose fingertip is at the node, turned anticlockwise from pointing up.</summary>
    private static Node Finger(Box root, Vector2 tip, float degrees, float standOff = 0)
    {
        Box finger = root.Group("Finger", 0, 0).At(tip.X, tip.Y).Hidden();
        Box wrist = finger.Group("Wrist");
        wrist.Icon("hand", HandSize).At(HandSize * 0.09f, -HandSize * 0.42f - standOff);
        wrist.Node.LocalEulerAngles = Vector3.Forward * degrees;
        AddBounce(finger, 1.2f, 0.25f);
        return finger.Node;
    }

    private static void AddBounce(Component element, float scale, float seconds) => element.Node.Add(
        new ScaleBouncingAnimation { lastScale = new Vector2(scale), scalingTime = seconds, delayTime = seconds });

    private static Node[] SpinPoints(Node parent, SpinGaugeManager gauge)
    {
        Vector2 middle = Place(gauge.spinGaugeAreaButton.Node);
        Vector2 reach = Vector2.UnitX * SpinGaugeManager.RADIUS * 0.8f;
        return [Point(parent, middle - reach), Point(parent, middle), Point(parent, middle + reach)];
    }

    private static Node[] CameraPoints(Node parent, CameraControlGui gauge)
    {
        Vector2 foot = Place(gauge.scrollButton.Node);
        Vector2 top = foot + Vector2.UnitY * gauge.scrollMeter.Size.Y;
        return [Point(parent, foot), Point(parent, top), Point(parent, foot), Point(parent, foot)];
    }

    private static Node[] AimRigs(Node parent, Vector2 pad) =>
        [.. Rig(parent, pad, AimRadius), .. Enumerable.Reverse(Rig(parent, pad, AimRadius))];

    private static Node[] CupRig(Node parent, Vector2 hold) =>
        [.. Rig(parent, hold - Vector2.UnitY * CupRadius, CupRadius), Point(parent, hold)];

    private static Node[] PuttPoints(Node parent, Vector2 pad)
    {
        Node touch = Point(parent, pad + PuttDragStart);
        return [Point(parent, pad + PuttDragStart), Point(parent, pad + PuttDragEnd), touch, Point(touch, Vector2.Zero)];
    }

    /// <summary>A centre, and an arm that starts straight above it.</summary>
    private static Node[] Rig(Node parent, Vector2 middle, float radius)
    {
        Node centre = Point(parent, middle);
        return [centre, Point(centre, Vector2.UnitY * radius)];
    }

    private static Node Point(Node parent, Vector2 offset) => parent.AddChild("Point", new Vector3(offset, 0));

    private static Vector2 Place(Node control) => control.Position.XY;
}
