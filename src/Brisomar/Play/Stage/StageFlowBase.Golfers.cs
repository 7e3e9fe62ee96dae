/*
 * Prepares the hole and its golfers when the controller is created. OnCreate sets layers, sea,
 * touch and music, then CountGolfers decides the size of the field, CreateGolfers fills
 * playerKanrenArray, and ChooseCup picks the goal. CreateGolfer gives each golfer a club selecter,
 * a ball and a player, and opponents also get a name label. PlayerPlayer is simply slot 0 of that
 * array, so nothing that uses it may run before CreateGolfers. With mMemberIntroduction set,
 * OnCreate returns at once and the array stays empty.
 */
namespace Brisomar.Play;

// Setting the hole up and bringing its golfers on.
public partial class StageFlowBase
{
    /// <summary>
    /// Stands in for an NPC number in the human's entry; opponents get theirs from ScoreManager.
    /// </summary>
    private const int HumanNpcId = -2;

    public required Func<Node> ball_00;
    public required Func<Node> club_boy;
    public required Func<Node> club_girl;

    /// <summary>The golfer templates, by the golfer's place.</summary>
    public required Func<Node>[] player_boys, player_girls;

    public required Func<Node> opponentNameText_OnBallScreenPosition_Template;

    protected override void OnCreate()
    {
        var game = Game.Instance;
        if (game.mMemberIntroduction)
            return;

        game.nextSceneIdentifier = new SceneName(Scenes.ActiveName);
        // Touch stays off until the start of play turns it on again; the tutorial leaves it as it
        // is.
        if (!game.mIsTutorial)
            Gui.SetCanTouch(false);

        PutCollidersOnGroundLayer();
        SwitchSea();
        Gui.SetGameLimitType((int)limitType);
        if (limitType == LimitType.Stroke && !game.mIsTutorial)
            Gui.SetGameLimitStroke(strokeLimit);

        StartMusic();
        // Has to precede ChooseCup, which may change the human's club when a debug start with the
        // putter is forced.
        CreateGolfers(CountGolfers());
        ChooseCup();
        if (game.gameMode == GameModes.Tutorial && tutorialManager is not null)
            TutorialDirectionManager.Instance.SetStageTutorialManager(tutorialManager);
        if (game.mIsTutorial && game.mRetryCount == 0)
            PlayerPlayer.ProductionManager_.StartTutorialAnimation();

        mPlayerCamera.mCameraType = game.mFirstCameraNo;
    }

    private static void StartMusic()
    {
        var sound = SoundManager.Instance;
        sound.PlayBGM("GameBGM", SoundManager.BGMType.Primary);
        string ambience = Game.Instance.CurrentCourseIndex == 0 ? "EnvironmentBGM" : "Birds";
        sound.PlaySEToLoop(ambience, SoundManager.BGMType.Secondary, 1f);
        sound.RestartSE(SoundManager.BGMType.Secondary);
    }

    /// <summary>The human plays alone whenever an opponent's recording of this hole is missing.</summary>
    private static int CountGolfers()
    {
        var game = Game.Instance;
        var scores = ScoreManager.Instance;
        if (game.gameMode != GameModes.Menu)
            scores.DiscardFieldUnlessFor(game.gameMode);

        var (hasFirstFile, hasSecondFile) = (Game.HoleReplayFileExists(1), Game.HoleReplayFileExists(2));
        if (!hasFirstFile && !hasSecondFile)
            Game.CreateHoleReplayDataDirectories();

        // Tournaments bring opponents whether or not the files exist, and the tutorial never does.
        // Menu mode needs both files, while the other modes ask the NPC table about this hole.
        bool withOpponents = game.gameMode switch
        {
            GameModes.Tournament => true,
            GameModes.Tutorial => false,
            GameModes.Menu => hasFirstFile && hasSecondFile,
            _ => NpcDataTable.IsReplayDataEnable(game.CurrentCourseIndex, game.GetHoleNumber()),
        };
        // The score list counts the human too, so an empty list still gives one golfer, and a long
        // one is cut to HoleMember.
        return withOpponents ? Math.Clamp(scores.allScore.Count, 1, Quib2Define.HoleMember) : 1;
    }

    /// <summary>
    /// Applies only on the event course, and only to an opponent with a valid best score. With
    /// parKeepHoleCount at 5, a best of 3 is out and a best of 5 is still in. The course is checked
    /// first, so the ranking is not indexed elsewhere.
    /// </summary>
    private static bool IsOutOfParKeepRun(int member)
    {
        var game = Game.Instance;
        return game.CurrentCourseType == Game.EventCourse
            && game.rankingLatestPlayer[game.selectTournamentNpc[member]].BestScore is var best
            && best != RankingParams.INVALID_SCORE
            && best < game.parKeepHoleCount;
    }

    /// <summary>
    /// Expects a count of at least 1, since the human always takes slot 0 and the label array is
    /// one shorter. ScoreManager numbers opponents from 0, so its member 0 becomes golfer 1.
    /// </summary>
    private void CreateGolfers(int count)
    {
        playerKanrenArray = new PlayerKanrenMatomari[count];
        var billboards = new CameraBillboard[count - 1];
        var human = Game.Instance.PlayerData;
        CreateGolfer(0, human.name, HumanNpcId, human.currentUseCharacterGender);
        PlayerPlayer.player.ballCamera.Owner = PlayerPlayer;

        var scores = ScoreManager.Instance;
        for (int member = 0; member < billboards.Length; member++)
        {
            var gender = scores.GetPlayerMemberLooks(member).Gender;
            string name = scores.GetPlayerMemberName(member);
            var opponent = CreateGolfer(member + 1, name, scores.GetPlayerMemberNum(member), gender);
            billboards[member] = CreateNameLabel(opponent);
            if (IsOutOfParKeepRun(member))
                opponent.DropOut();
        }

        DependencyProc.Instance.SetOpponentNameBillboards(billboards);
    }

    private PlayerKanrenMatomari CreateGolfer(int index, string name, int npcId, Player.Gender gender)
    {
        var node = new Node($"Golfer{index}");
        // The golfer is stored in its slot before its node is spawned. Golfers beyond LastSlot
        // share the production manager of that slot.
        var golfer = playerKanrenArray[index] = node.Add(new PlayerKanrenMatomari
        {
            IndexInArray = index,
            PlayerName = name,
            npcId = npcId,
            ProductionManager_ = Gui.GetProductionManager(Math.Min(index, PlayerKanrenMatomari.LastSlot)),
            WindManager = node.Add<WindManager>(),
        });
        Scenes.Spawn(node);

        // The clubs, ball and player are instantiated first because the owner links below are set
        // on the player and ball that these calls provide.
        golfer.InstantiateClubSelecter(club_boy, club_girl, Node.Position, gender, index);
        golfer.InstantiateBall(ball_00, Node.Position, index);
        golfer.InstantiatePlayer((gender == Player.Gender.Girl ? player_girls : player_boys)[index], gender, index);
        golfer.player.Owner = golfer;
        golfer.ball.Owner = golfer;
        golfer.SetReplayData(index);
        golfer.SetLayer(index);
        return golfer;
    }

    private CameraBillboard CreateNameLabel(PlayerKanrenMatomari opponent)
    {
        var node = Scenes.Instantiate(opponentNameText_OnBallScreenPosition_Template, Scenes.Require(NameTagLayout.CanvasName));
        // Starts hidden, even though the text is filled in at once.
        node.SetActive(false);
        opponent.NameTextOnBallScreenPosition = node.Require<Label>();
        opponent.NameTextOnBallScreenPosition.Text = opponent.PlayerName;

        var billboard = node.Require<CameraBillboard>();
        // Labels follow the human's play camera, whichever opponent they name.
        billboard.TargetCamera = mPlayerCamera.Node.Require<Camera>();
        return billboard;
    }
}
