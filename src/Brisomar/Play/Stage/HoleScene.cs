/*
 * Registers a builder for each course and hole and for the tutorial, and builds a scene when the
 * director runs one. Build works in order of need: the grounds and cameras come first, the screens
 * take the cameras, the controller takes the grounds and cameras, and the hub takes the screens
 * and cameras. An additive scene goes without the basics, the result screen and the debug panels.
 * Balls, clubs, golfers and name labels are handed over as factory methods, so the controller
 * creates them later and only as many as it needs.
 */
namespace Brisomar.Play;

/// <summary>Puts a hole scene together from its course, its cameras, its screens and its controllers.</summary>
public static class HoleScene
{
    public const string TutorialName = "tutorial";

    public static void RegisterAll(SceneDirector scenes)
    {
        foreach (int course in Enumerable.Range(0, Quib2Define.CourseNum))
        {
            // The loop variables are fresh on each pass, so each lambda keeps its own course and
            // hole, and the catalog is only asked when that scene is built.
            foreach (int hole in Enumerable.Range(0, Quib2Define.HoleNum))
                scenes.Register(Quib2Define.HoleSceneName(course, hole), scene => Build(scene, HoleCatalog.Get(course, hole)));
        }

        scenes.Register(TutorialName, scene => Build(scene, HoleCatalog.Tutorial));
    }

    public static void Build(Scene scene, HoleDescription hole)
    {
        // Behind a menu, the hole makes do with the menu's own.
        if (!scene.IsAdditive)
            SceneBasics.Add(scene);

        var grounds = CourseLayout.Build(scene, hole);
        var cameras = HoleCameraLayout.Build(scene);
        // The canvas node must keep this name: the controller finds it by CanvasName when it hangs
        // up the opponents' labels.
        var hud = HudLayout.Build(scene, cameras, scene.Add(NameTagLayout.CanvasName));
        if (!scene.IsAdditive)
            ResultLayout.Build(scene);
        scene.Add(nameof(CourseManager)).Add<CourseManager>();
        var controller = scene.Add(nameof(StageFlowBase)).Add(Controller(scene, grounds, cameras));
        // The tutorial is told apart by its scene name alone, so the name registered and the name
        // compared must stay the same constant.
        if (scene.Name == TutorialName)
            controller.tutorialManager = TutorialLayout.Build(scene, hud);

        scene.Add(nameof(DependencyProc)).Add(Hub(hud, cameras));
        if (!scene.IsAdditive)
            AddDebugPanels(scene.Add(nameof(DebugPanel)));
    }

    private static void AddDebugPanels(Node node)
    {
        node.Add<HolePanel>();
        node.Add<BallReadout>();
    }

    private static StageFlowBase Controller(Scene scene, HoleGrounds grounds, HoleCameras cameras) => new()
    {
        seaSurfaceTrigger = grounds.SeaSurfaceTrigger,
        seaSurfaceOBTrigger = grounds.SeaSurfaceOBTrigger,
        pinFlag = grounds.PinFlag,
        mStartPoint = grounds.Tee,
        mPlayerCamera = cameras.Player,
        birdViewCamera = cameras.BirdView,
        holeIntroductionCamera = cameras.Introduction,
        portraits = FacePortraits.Add(scene),
        startDirections = [StartDirectionLayout.BuildGreeting(scene), StartDirectionLayout.BuildTournament(scene)],
        ball_00 = BallLayout.Create,
        club_boy = ClubBagLayout.Create,
        club_girl = ClubBagLayout.Create,
        player_boys = GolferTemplates(Player.Gender.Man),
        player_girls = GolferTemplates(Player.Gender.Girl),
        opponentNameText_OnBallScreenPosition_Template = NameTagLayout.Create,
    };

    private static DependencyProc Hub(HoleHud hud, HoleCameras cameras) => new()
    {
        windGuiManager = hud.Wind,
        cupDistanceDisplay = hud.Idle.cupDistanceDisplay,
        shotAreaButton = hud.Idle.shotAreaButton,
        parabolaTrail = hud.Idle.parabolaTrail,
        Debug_BlurParabolaTrail = hud.BlurTrail,
        heightDifferenceDisplay = hud.Idle.heightDifferenceDisplay,
        currentShotDistanceDisplay = hud.Idle.currentShotDistanceDisplay,
        groundSlope = hud.Idle.groundSlopeUi,
        cameraControlGui = hud.Idle.cameraControlGui,
        clubSelectGui = hud.Idle.clubSelect,
        meetGui = hud.Idle.meetGuiBehaviour,
        holeIntroductionCamera = cameras.Introduction,
        productionManager = hud.Gui.PlayerPlayerProductionManager,
        ballTrailTextures = BallLayout.TrailTextures,
        captionPlayerName = hud.CaptionPlayerName,
        npcShotInfo = hud.NpcShotInfo,
        playerShotInfo = hud.PlayerShotInfo,
    };

    /// <summary>
    /// Makes one factory for each place from 0 up to TournamentModePlayerNum, and creates no golfer
    /// yet. The controller indexes the array with the golfer's own index: entry 2 creates the
    /// golfer for place 2. A field larger than the array would therefore fail on its index.
    /// </summary>
    private static Func<Node>[] GolferTemplates(Player.Gender gender) =>
    [
        .. Enumerable.Range(0, Quib2Define.TournamentModePlayerNum)
            .Select(place => (Func<Node>)(() => GolferTemplate.Create(gender, place))),
    ];
}
