/*
 * Plays the tutorial hole through a GameDriver, from every way in to every way out: played to the
 * end, skipped, retired from and cut off by a restart. A tutorial lends the golfer other gear, so
 * most tests start from a save with a distinctive kit and compare one text summary of it before,
 * during and after. Game state sits in singletons such as Game.Instance, which each driver sets up
 * afresh; a driver must therefore exist before the summary is read. The remaining tests measure
 * the screen itself: where tags, golfer and flag are drawn, and how fast a button pulses.
 */
namespace Brisomar.Tests;

public sealed class TutorialTests
{
    /// <summary>
    /// What Kit must read for a save made by WellEquipped. The two have to change together, or each
    /// test that expects the kit back fails.
    /// </summary>
    private const string OwnKit = "club set 4, ball 2 of 7, items 9 9 9 9 9";

    /// <summary>
    /// MakeVeteran runs first so that the club, ball and ball count set after it stand. The club
    /// and ball are written through the array that GetCurrentWearParts returns, so this relies on
    /// that array being the save's own. Set 4 and ball 2 differ from the 0 and 0 that the tutorial
    /// lends, which makes a kit that was not given back visible.
    /// </summary>
    private static readonly Action<GameDriver> WellEquipped = SaveFixtures.With(save =>
    {
        SaveFixtures.MakeVeteran(save);
        int[] worn = save.ownedItemsData.GetCurrentWearParts(save.playerData.currentUseCharacterGender);
        (worn[(int)ItemTypes.CLUB], worn[(int)ItemTypes.BALL]) = (4, 2);
        save.ownedItemsData.ownedSyouhiEquipmentCount[2] = 7;
    });

    /// <summary>
    /// Reads the live game state at each call, so it also works after a restart. The count is that
    /// of ball 2 whichever ball is worn: during the tutorial a well equipped golfer reads "ball 0
    /// of 7".
    /// </summary>
    private static string Kit
    {
        get
        {
            var owned = Game.Instance.OwnedItemsData;
            int[] worn = owned.GetCurrentWearParts(Game.Instance.PlayerData.currentUseCharacterGender);
            return $"club set {worn[(int)ItemTypes.CLUB]}, "
                + $"ball {worn[(int)ItemTypes.BALL]} of {owned.ownedSyouhiEquipmentCount[2]}, "
                + $"items {string.Join(' ', owned.ownedSyouhiItemsCount.Take(SyouhiItem.TypeCount))}";
        }
    }

    [Fact]
    public void ANewPlayerIsTaughtOnceAndHolesOutInTwo()
    {
        using GameDriver game = GameDriver.Start(SaveFixtures.Fresh);
        // Taken before character selection and the lesson, as the later comparisons need the kit
        // the save began with.
        string kit = Kit;
        game.TapTitle().Click("Next").UntilScene(Game.CharacterSelectScene);
        game.Click("Gender/Previous").Click("Decide").Click("Next").Click("NameScreen/OK");

        game.ToTutorialPage(13);
        Assert.True(game.Human.ItemStatus_.HoleMapGuideIsActive);
        Assert.Equal(Vector2.Zero, SpinGaugeManager.Instance.GetSpinRatio());
        Assert.Equal(0, IdleGuiManager.Instance.cameraControlGui.GetRatio(), precision: 3);

        game.ToTutorialPage(17);
        Assert.InRange(DependencyProc.Instance.afterInitialVelocity.Z, 1, 1.3f);

        game.ToTutorialPage(19);
        // The lesson's hole is finished in two strokes, and from here on there is nothing left to
        // skip.
        Assert.Equal((true, 2), (game.Human.isStageClear, game.Human.ShotCount));
        Assert.False(game.IsShown("SkipTutorial"));

        game.FinishTutorial();
        Assert.Equal((kit, 1f), (Kit, Time.Scale));
        Assert.DoesNotContain(game.Log.Lines, line => line.Level == LogLevel.Error);
        // The title now leads to the main menu instead of character selection, which shows that
        // the finished tutorial was saved as done.
        game.Restart().TapTitle().UntilScene(Game.MainMenuScene);
        Assert.Equal(kit, Kit);
    }

    [Fact]
    public void AVeteranReplaysItFromHelpWithBorrowedGearAndNoRecordsChange()
    {
        using GameDriver game = GameDriver.AtMainMenu(WellEquipped);
        var records = Game.Instance.PerformanceData;
        // The tuple copies the numbers out, whereas records refers to an object that play may
        // change. Comparing records with itself later would prove nothing.
        var before = (records.eagleNum, records.longPutt, records.longDrive, Game.Instance.PlayerMoney);

        game.Click("Help").Click("Tutorial").ToTutorialPage(0);
        // Club set and ball are swapped for number 0 and three item counts are lowered, while the
        // seven balls of type 2 stay in stock.
        Assert.Equal("club set 0, ball 0 of 7, items 2 2 3 9 9", Kit);
        Assert.True(game.ToTutorialPage(18).Human.isStageClear);

        game.FinishTutorial();
        Assert.Equal(OwnKit, Kit);
        Assert.Equal(before, (records.eagleNum, records.longPutt, records.longDrive, Game.Instance.PlayerMoney));
        // A practice hole must still start and accept a shot, so nothing of the lesson may linger
        // in the normal flow.
        game.SetUpPractice().Click("Confirmation/Start").UntilNextHole().TakeShot();
    }

    [Theory]
    [InlineData(7)]
    [InlineData(14)]
    [InlineData(17)]
    public void SkippingAsksFirstAndReturnsThePlayersOwnKit(int page)
    {
        using GameDriver game = GameDriver.AtClubhouse(WellEquipped).StartTutorial().ToTutorialPage(page);

        // The click at a bare point while the dialog is up must not dismiss it, since No is
        // clicked next, nor turn the page, since eventCount must still equal the page on which the
        // test began.
        game.Click("SkipTutorial").UntilShown("QuitDialog").ClickAt(new Vector2(100,
            100)).Click("QuitDialog/No").UntilHidden("QuitDialog");
        Assert.Equal(page, game.Tutorial.eventCount);

        game.SkipTutorial();
        Assert.Equal((OwnKit, 1f), (Kit, Time.Scale));
        Assert.False(game.IsShown("Tutorial/Filter"));
    }

    [Fact]
    public void TheTagsOfTheHighlightedReadOutsLieOffThePlayersCardAndTheOtherPanels()
    {
        using var game = GameDriver.AtClubhouse().StartTutorial().Wait(3);
        IdleGuiManager hud = IdleGuiManager.Instance;
        Node[] topRow = [hud.userScore.Node, hud.pauseButton, hud.HoleInfo, hud.staminaGauge.Node, hud.cupDistanceDisplay.Node];
        // The pictures each panel draws once the screen is up: the group's board stays hidden in the lesson.
        static bool Drawn(Node node, Node panel) => node == panel || node.IsActive && Drawn(node.Parent!, panel);
        // Box gives null for a node without a picture, and OfType drops those.
        List<Rect> panels =
        [
            .. topRow.SelectMany(panel => panel.Tree().Where(node => Drawn(node, panel))).Select(HudRoom.Box).OfType<Rect>(),
        ];

        List<Node> tags = [.. Scenes.Require("Tutorial").Tree().Where(node => node.Name == "Tag")];
        // Fixing the count keeps the loop below from passing on an empty list.
        Assert.Equal(4, tags.Count);
        foreach (Node tag in tags)
        {
            Rect box = HudRoom.Box(tag)!.Value;
            Assert.True(!panels.Any(panel => panel.Overlaps(box)), $"The tag at {box} lies over a panel.");
            Assert.True(box.Min.X >= 0 && box.Max.X <= Screen.Width, $"The tag at {box} runs off the screen.");
        }
    }

    [Theory]
    [InlineData(Player.Gender.Girl)]
    [InlineData(Player.Gender.Man)]
    public void TheGolferCelebratesWholeBesideTheCupAndTheFlagBelowTheCoachsCard(Player.Gender gender)
    {
        using var game = GameDriver.AtClubhouse(SaveFixtures.With(save => save.playerData.currentUseCharacterGender = gender))
            .StartTutorial();
        game.ToTutorialPage(18).Wait(1);
        Assert.Equal(gender, game.Human.player.gender);
        Camera view = game.Tutorial.celebration.camera.Camera;
        Assert.True(view.Node.IsShown && !game.Human.player.gameEndCamera.Node.IsShown);
        // The card is enlarged by the clearance, so a joint that merely comes close to it fails
        // too.
        Rect card = HudRoom.Box(game.Tutorial.typeA.type)!.Value.Grown(HudRoom.Clearance);
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);

        // Every joint of the golfer, with room for the head and the hands round them, and the flag from cup to top.
        Node flag = Assert.IsType<Node>(StageFlowBase.Instance.ShownPinFlag);
        Assert.InRange(Vector3.Distance(flag.Position, StageFlowBase.Instance.GoalPosition), 0, 0.01f);
        // Room is the margin in screen units on each side of a point. A joint's 24 gives a box of
        // 48 by 48, so one seen at x = 20 would reach to -4 and fail; cup and flag's top need only
        // 8.
        var joints = game.Human.player.GetAnimators()[0].Node.Tree().Select(node => (node.Name, node.Position, Room: 24f));
        foreach ((string name, Vector3 place, float room) in joints.Append(("cup", flag.Position, 8))
            .Append(("flag's top", flag.Position + Vector3.Up * 2.5f, 8)))
        {
            Vector3 seen = view.WorldToScreen(place);
            var box = Rect.Around(seen.XY, new Vector2(2 * room));
            // A point behind the camera can still project onto the screen, so the depth has to be
            // positive as well.
            Assert.True(seen.Z > 0 && screen.Contains(box.Min) && screen.Contains(box.Max) && !card.Overlaps(box),
                $"The {name} is seen at {seen.XY}, the card is at {card}.");
            // The target is raised by 0.2 because the cup lies at ground level, where the ground
            // itself could block the line.
            Assert.False(Sightline.IsHidden(view.Node.Position, place + Vector3.Up * 0.2f), $"The {name} is out of sight.");
        }
    }

    [Fact]
    public void TheLessonsHoleCardNamesTheLessonAndNoCourse()
    {
        using var game = GameDriver.AtClubhouse().StartTutorial().UntilShown("HoleIntroduction");

        string title = InGameGUIManager.Instance.holeIntroductionGui.courseNameText.Node.Require<Label>().Text;
        Assert.Equal(Texts.Get(HoleIntroductionGuiManager.LessonTitle), title);
    }

    [Fact]
    public void TheNextButtonPulsesAtTheTutorialsPace()
    {
        using GameDriver game = GameDriver.AtClubhouse().StartTutorial().ToTutorialPage(1);
        Node next = game.FindShown("TypeA/Next").Single();
        List<float> scales = [];
        // Sixty frames hold a whole swing of 40 plus its way down: a first peak at index 39 at the
        // latest has its low point at index 59, the last sample.
        for (int frame = 0; frame < 60; frame++)
            scales.Add(game.Step().FindShown("TypeA/Next").Single().LocalScale.X);

        // At one and a half half-beats a second, the button takes 20 frames from its largest to its smallest.
        int largest = scales.IndexOf(scales.Max());
        // The search starts at the peak and accepts a value within 1e-4 of the minimum, so
        // rounding noise cannot move the low point to a later frame.
        int smallest = scales.FindIndex(largest, scale => scale <= scales.Min() + 1e-4f);
        Assert.Equal(1.2f, scales.Max(), 1e-3f);
        Assert.Equal(20, smallest - largest);
        Assert.Same(next, game.FindShown("TypeA/Next").Single());
    }

    [Fact]
    public void RetiringReturnsThePlayersOwnKit()
    {
        using GameDriver game = GameDriver.AtClubhouse(WellEquipped).StartTutorial().ToTutorialPage(14);

        // The pause button lies under the cover, so no pointer gets this far.
        InGameGUIManager.Instance.RetireButtonYesPressed();
        game.UntilScene(Game.MainMenuScene);

        Assert.Equal((OwnKit, 1f, false), (Kit, Time.Scale, game.Tutorial.IsAlive));
        // Loading again after a restart shows that the returned kit was saved, not just put back
        // in memory.
        game.Restart().Load(GameSetup.FirstScene);
        Assert.Equal(OwnKit, Kit);
    }

    [Fact]
    public void ClosingTheWindowMidwayKeepsTheKitAndLeavesTheTutorialAhead()
    {
        using GameDriver game = GameDriver.AtClubhouse(WellEquipped);
        // A true flag means that the tutorial is still to come: the title then leads straight to
        // page 0, and skipping it clears the flag.
        Game.Instance.SystemData.tutorialFlag = true;
        // The restart comes while the borrowed gear is in use, so a save holding that gear would
        // show up in the next check.
        game.StartTutorial().ToTutorialPage(12).Restart().Load(GameSetup.FirstScene);
        Assert.Equal(OwnKit, Kit);

        game.TapTitle().ToTutorialPage(0).SkipTutorial().Restart().Load(GameSetup.FirstScene);
        Assert.Equal((OwnKit, false), (Kit, Game.Instance.SystemData.tutorialFlag));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void RandomClicksAndDragsNeitherStallItNorSpoilThePutt(int seed)
    {
        using GameDriver game = GameDriver.AtClubhouse(WellEquipped, new DriverOptions { Seed = seed }).StartTutorial();
        var random = new Random(seed);
        PlayerKanrenMatomari human = game.Human;
        TutorialManager tutorial = game.Tutorial;
        Vector2 Anywhere() => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;

        for (int press = 0; !tutorial.menuMoveFlag; press++)
        {
            // A lesson that no longer advances would loop for ever; the limit turns that into a
            // failure naming the page.
            Assert.True(press < 2000, $"Stalled on page {tutorial.eventCount}.");
            if (game.IsShown("QuitDialog"))
                game.Click("QuitDialog/No");

            // One press in four aims at the skip button if it can be reached, so that the dialog
            // opens often; the loop then answers No and the lesson goes on.
            Vector2 point = random.Next(4) == 0 && game.Reach("SkipTutorial") is { } skip ? skip : Anywhere();
            // Holds last 0 to 2 frames and pauses 0 to 3, so presses and releases within a single
            // frame occur as well. One press in four is dragged elsewhere before its release.
            game.Press(point).Step(random.Next(3));
            if (random.Next(4) == 0)
                game.MoveTo(Anywhere());
            game.Release().Step(random.Next(4));
        }

        Assert.Equal((true, 2), (human.isStageClear, human.ShotCount));
        game.UntilScene(Game.MainMenuScene);
        Assert.Equal(OwnKit, Kit);
    }
}
