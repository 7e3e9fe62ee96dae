namespace Brisomar.Driver;

// Straight into a round of each mode, set up as its menu would. Each step ends on the first frame of the first hole.
public sealed partial class GameDriver
{
    private const int RankedRivals = 10;

    /// <summary>Starts a game past the tutorial, unless another save is given, in an empty scene: ready for a round.</summary>
    public static GameDriver AtClubhouse(Action<GameDriver>? fixture = null, DriverOptions? options = null) =>
        Stage(SceneBasics.Add, fixture ?? SaveFixtures.AfterTutorial, options);

    public GameDriver StartPractice(int course = 0, int hole = 0, bool withOpponents = false)
    {
        var game = Prepare(GameModes.Practice, Game.ModeInfo.Practice);
        game.CurrentCourseType = game.mStageCourseNum = course;
        game.mStageNo = game.currentHoleIndex = game.startHoleIndex = hole;
        game.InitializeHoleList(Utility.FindYardTable().GetCourseInfos(course));
        (game.continuityHoleCount, game.continuityHoleMax) = (hole, hole + 1);
        game.mPracticeNpcFlg = withOpponents;
        if (withOpponents)
            ScoreManager.Instance.InitPracticeScore();
        else
            ScoreManager.Instance.ResetScore();
        return TeeOff();
    }

    /// <param name="place">The human's place among the twelve; three make a group.</param>
    public GameDriver StartCareer(int round = 0, int place = 0) => DrawCareer(round, place).TeeOff();

    /// <summary>Draws a career round's field without going out to play it.</summary>
    public GameDriver DrawCareer(int round = 0, int place = 0)
    {
        var game = Prepare(GameModes.Career, Game.ModeInfo.Carrier);
        game.playerOderIndex = place;
        game.InitializeHoleList(Utility.FindModeInfoTable().careerRoundInfo[round], round);
        ScoreManager.Instance.InitCarrerScore();
        ScoreManager.Instance.UpdateRanking();
        return this;
    }

    public GameDriver StartMatch(int holes = 3, int opponent = 0)
    {
        var game = Prepare(GameModes.MatchPlay, Game.ModeInfo.MatchPlay);
        game.mMatchPlayNo = holes == 3 ? Quib2Define.HoleMatch3 : Quib2Define.HoleMatch6;
        game.InitializeHoleList(ModeInfoTable.GetRandomMatchplayInfo(holes), game.mMatchPlayNo);
        var npc = game.mMatchNpcData = Utility.FindNpcDataTable().careerNpcData[opponent];
        npc.no = opponent;
        ScoreManager.Instance.InitMatchPlayScore(npc);
        return TeeOff();
    }

    /// <summary>Stages a tournament, which otherwise needs the backend: its rivals are made up.</summary>
    /// <param name="editRival">Changes each ranking row before the field is drawn.</param>
    public GameDriver StartTournament(int number, Action<RankingParams>? editRival = null)
    {
        var game = Prepare(GameModes.Tournament, Game.ModeInfo.Tournament);
        var modes = Utility.FindModeInfoTable();
        game.mTournamentNo = game.TournamentNum = number;
        game.TournamentInfo = modes.tournamentInfo[number];
        game.InitializeHoleListTournament(modes.tournamentStageInfo[number], number, OddEvenFlag: false);
        for (int row = 0; row < RankedRivals; row++)
        {
            game.rankingLatestPlayer[row] = new RankingParams { NpcId = row, BestScore = Quib2Define.HoleNum };
            editRival?.Invoke(game.rankingLatestPlayer[row]);
        }

        ScoreManager.Instance.InitTournamentScore();
        game.InitializeRoundReplayData();
        return TeeOff();
    }

    /// <summary>Steps until the next hole scene has replaced the present one.</summary>
    public GameDriver UntilNextHole()
    {
        World.MakeCurrent();
        var present = Scenes.Find<StageFlowBase>();
        return Until(() => Scenes.Find<StageFlowBase>() is { } next && next != present, what: "the next hole");
    }

    private Game Prepare(GameModes mode, Game.ModeInfo branch)
    {
        World.MakeCurrent();
        var game = Game.Instance;
        (game.gameMode, game.mModeInfo, game.playerOderIndex) = (mode, branch, 0);
        game.mPlayerNo = game.PlayerData.currentUseCharacterGender;
        game.mCourseIntroduction = true;
        return game;
    }

    private GameDriver TeeOff()
    {
        Game.Instance.GameStart();
        return UntilNextHole();
    }
}
