/*
 * Assembles the node tree of a hole's screen and hands its managers the parts they work on. Build
 * makes the panels first, because BuildTurn needs the hole info and the monitor, then the aiming
 * controls, and only then what uses the parts of BuildTurn: the second trail and InGameGUIManager.
 * A button is bound once the manager that answers it exists. The root enters the scene last, with
 * its tree complete, and HoleHud carries the managers and the loose labels back to the caller.
 */
namespace Brisomar.Hud;

/// <summary>
/// Lays out the whole screen of a hole. "Main" is what stays during a shot, and its child "Idle" what is there for aiming.
/// Read-outs keep to the top, controls to the foot and the sides, and the middle is left to the course.
/// </summary>
public static class HudLayout
{
    /// <param name="names">The parent of the opponents' name labels.</param>
    public static HoleHud Build(Scene scene, HoleCameras cameras, Node names)
    {
        Box root = Ui.Screen("GameGUI");
        root.Node.AddChild(nameof(FpsMeasure)).Add<FpsMeasure>();
        Box main = root.Layer("Main");
        Box idle = main.Layer("Idle");
        Box panels = main.Layer("Panels");
        // The panels hang from Main and not from Idle, so what is laid on them does not go away
        // with the aiming controls.
        HoleInfoGuiManager holeInfo = ReadoutLayout.HoleInfo(panels, cameras.BirdView.Node.Require<Camera>(), out Label shotInfo);
        WindGuiManager wind = ReadoutLayout.Wind(panels);
        GameLimitNumbers limit = ReadoutLayout.Limit(panels, out NumberCounter shots);
        PromptLayout.Monitor monitor = PromptLayout.MonitorFrame(panels);
        IdleGuiManager turn = BuildTurn(scene, new Frames(root, idle, panels), cameras, names, holeInfo, monitor);

        // This second trail writes to the same two read-outs as the one made in BuildTurn, so it
        // can only be made after that call. Its own name tells the two apart.
        ParabolaTrail blurTrail = ParabolaTrailLayout.Create(
            turn.currentShotDistanceDisplay, turn.heightDifferenceDisplay, InGameGUIManager.BlurTrailName);
        blurTrail.Node.SetParent(idle.Node);

        Box notices = main.Layer("Notices");
        // The layer must carry the name that NameTagStacker holds as a constant, because the
        // stacker is given only the root node and no reference to this layer.
        TurnStartAnimation banner = BannerLayout.Build(root.Layer(NameTagStacker.BannersLayer));
        Node trialBall = PromptLayout.TrialBall(notices);
        Node touchCover = root.Layer("TouchCoverLayer").Cover("TouchCover").Hidden().Node;
        Dialog retire = PromptLayout.Retire(root);
        // Members are assigned in written order, and some calls hand out nodes that the next
        // members take: ClearTarget gives targetWords, and Snapshot gives snapOk and snapLogo.
        // Keep each such call above its users. The three cut-in managers share one banner and one
        // trial ball; the human's is built by Build, the opponents' as insets at the middle of the
        // monitor's area.
        InGameGUIManager gui = root.Node.Add(new InGameGUIManager
        {
            mainGUI = main.Node,
            idleGUI = idle.Node,
            shotArea = turn.shotAreaButton,
            shotsNumbers = shots,
            gameLimitNumbers = limit,
            pauseButton = turn.pauseButton,
            touchCover = touchCover,
            holeIntroductionGui = HoleIntroductionLayout.Build(root, cameras.Introduction.OnSkipButtonPressed),
            productionManagers =
            [
                CutInLayout.Build(root.Layer("HumanCutIns"), banner, trialBall),
                CutInLayout.BuildInset(root.Layer("FirstOpponentCutIns"), banner, trialBall, PromptLayout.MonitorArea.Centre),
                CutInLayout.BuildInset(root.Layer("SecondOpponentCutIns"), banner, trialBall, PromptLayout.MonitorArea.Centre),
            ],
            monitorGuiCamera = monitor.Dressing,
            m_ShotInfo = holeInfo,
            m_TrainPutter = TrialLine(scene),
            clearTarget = PromptLayout.ClearTarget(root, out Node[] targetWords),
            LimitNum = targetWords,
            snapShotGUI = PromptLayout.Snapshot(root, out Node snapOk, out Node snapLogo),
            snapOkButton = snapOk,
            snapLogo = snapLogo,
            pauseGUI = PromptLayout.Pause(root),
            m_AbsenceGUI = retire.Node,
            m_RetireText = retire.Message,
        });
        // The pause button is made with the turn's controls but its action belongs to
        // InGameGUIManager, so it cannot be bound in BuildTurn with the others.
        Bind(turn.pauseButton, gui.ShowPauseMenu);
        scene.Add(root.Node);
        return new HoleHud(gui, turn, wind, blurTrail, monitor.Name, monitor.ShotInfo, [shotInfo]);
    }

    /// <summary>
    /// Makes the aiming controls and the manager that runs a turn with them. The read-outs come
    /// before the trail that fills them, and the trail, meet gauge and shot button before the pad
    /// that is built from all three.
    /// </summary>
    private static IdleGuiManager BuildTurn(
        Scene scene, Frames frames, HoleCameras cameras, Node names, HoleInfoGuiManager holeInfo, PromptLayout.Monitor monitor)
    {
        (Box root, Box idle, Box panels) = frames;
        // Two groups are nested here: the inner one holds the read-outs and is kept as tag, while
        // the outer one is fetched by name further down to carry the MarkerTag component.
        Box tag = idle.Group("MarkerTag").Group("Tag", 0, 0);
        CurrentShotDistanceDisplay carry = ReadoutLayout.Carry(tag);
        HeightDifferenceDisplay height = ReadoutLayout.Height(tag);
        ParabolaTrail trail = ParabolaTrailLayout.Create(carry, height);
        trail.Node.SetParent(idle.Node);
        trail.Node.SetLayerOfTree(Layers.ThisSide);
        MarkerTag readouts = idle.Node.Child("MarkerTag")
            .Add(new MarkerTag { marker = trail.marker, view = cameras.Player.Node.Require<Camera>(), tag = tag.Node });
        // The stacker joins the names' parent, outside the screen's own tree. The banners layer is
        // not in root yet at this point, as Build adds it after this method returns.
        names.Add(new NameTagStacker { readouts = readouts, hud = root.Node });

        // The meet gauge goes on the panels and not on Idle, as it is needed during the shot, when
        // the aiming controls are gone.
        MeetGuiBehaviour meetGauge = MeetGaugeLayout.Build(panels.Layer("Meet"));
        Button shotButton = AimControlsLayout.ShotButton(idle, out Node waitCover);
        ShotAreaButton pad = AimControlsLayout.Pad(idle, trail, meetGauge, shotButton);
        SpinGaugeManager spin = SpinGaugeLayout.Gauge(idle, root.Node.AddChild("SpinGaugeManager"), out SpriteButton spinEnd);
        // The manager's node hangs from root, beside Main, so it is not part of the tree that it
        // controls. ItemsButton is found by name among Idle's children, so that line must stay
        // below the layout calls that fill Idle. The end button of the bird's-eye view and the
        // skip button start hidden.
        IdleGuiManager turn = root.Node.AddChild("IdleGuiManager").Add(new IdleGuiManager
        {
            clubSelect = AimControlsLayout.Clubs(idle),
            staminaGauge = ReadoutLayout.Stamina(panels),
            shotButton = shotButton.Node,
            shotButtonWaitCover = waitCover,
            shotAreaButton = pad,
            meetGuiBehaviour = meetGauge,
            spinGaugeManager = spin,
            SpinButton = SpinGaugeLayout.Button(idle, spin).Node,
            SpinEndButton = spinEnd.Node,
            birdViewButton = idle.RoundButton("BirdView", "map").Dock(Anchor.Right, Ui.Margin, 10).Node,
            birdViewEndButton = idle.Button("BirdViewEnd", "common/back", Tone.Sun, 170, icon: "back")
                .Dock(Anchor.BottomRight).Hidden().Node,
            cameraControlGui = CameraGaugeLayout.Build(idle),
            groundSlopeUi = LieDisplayLayout.Build(idle.Node),
            addressItemWidowTab = ItemDrawerLayout.Build(idle, ItemWindowLayout.Items(root)),
            ItemsButton = idle.Node.Child("Items"),
            parabolaTrail = trail,
            landingPositionMarker = trail.marker,
            currentShotDistanceDisplay = carry,
            heightDifferenceDisplay = height,
            putterGridManager = HeightGridLayout.Putting(scene),
            heightGridInstantiaterExceptPutter = HeightGridLayout.FirstBounce(scene),
            cupDistanceDisplay = ReadoutLayout.CupDistance(panels),
            HoleInfo = holeInfo.Node,
            userScore = ScoreBoardLayout.Build(panels),
            pauseButton = panels.RoundButton("Pause", "pause").Dock(Anchor.TopRight, Ui.Margin, 17).Node,
            skipButton = panels.Button("Skip", "common/skip", Tone.Paper, 130, 46, "skip")
                .Dock(Anchor.TopRight, 22, 212).Hidden().Node,
            monitorUi = monitor.Root,
            yardObject = monitor.Yards,
            yardNum = monitor.YardNumber,
            m_NpcNameBillboard = names,
            m_BirdViewCamera = cameras.BirdView.Node.Require<Camera>(),
            WaitLiveCameraTime = HudTuning.Values.HandOverSeconds,
        });
        // These five actions are methods of the manager itself, so they can be bound only after
        // the initialiser above has finished.
        Bind(turn.SpinButton, turn.OnSpinButtonPressed);
        Bind(turn.SpinEndButton, turn.OnSpinEndButtonPressed);
        Bind(turn.birdViewButton, turn.OnBirdViewButtonPressed);
        Bind(turn.birdViewEndButton, turn.OnBirdViewEndButtonPressed);
        Bind(turn.skipButton, turn.OnSkipButtonPressed);
        return turn;
    }

    /// <summary>
    /// The trial line lies in the world and not on the screen, so its node goes straight into the
    /// scene. It starts inactive. Its width is held between 5 and 7 on screen, so that distance
    /// neither thins it away nor swells it.
    /// </summary>
    private static TrainPutter TrialLine(Scene scene)
    {
        Node node = scene.Add(new Node("TrainPutter") { IsActive = false });
        var line = new LineRenderer(AimArt.Line) { MinScreenWidth = 5, MaxScreenWidth = 7 };
        line.StartColor = line.EndColor = Palette.Sun;
        return node.Add(new TrainPutter { line = node.Add(line) });
    }

    /// <summary>
    /// The managers keep their buttons as plain nodes, so the SpriteButton is looked up here; a
    /// node passed in must carry one.
    /// </summary>
    private static void Bind(Node button, Action action) => button.Require<SpriteButton>().OnPress(action);

    /// <summary>
    /// Bundles the three parents that BuildTurn builds on. They are all of type Box and are taken
    /// apart by position, so the compiler would not notice two of them swapped.
    /// </summary>
    private sealed record Frames(Box Root, Box Idle, Box Panels);
}
