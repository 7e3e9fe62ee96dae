/*
 * Plays episodes of random input against a game. The episode's number picks one of the starts in
 * turn; after each action a Watchman looks for a stall and SaveAudit checks the save. Whatever is
 * thrown there comes out as a MonkeyFailure that lists the latest actions, while an episode that
 * runs to its end gives a Report that can be summed with others. One seeded generator serves
 * starts and actions and runs on from one Play to the next, so repeating an episode takes the same
 * seed and the same calls before it.
 */
namespace Brisomar.Tools;

/// <summary>
/// Clicks, drags and types at random, mostly on whatever can be pressed, and fails when the game stops answering:
/// a screen with nothing left to press, a hole where nobody's turn comes, an error in the log or an impossible save.
/// </summary>
internal sealed class Monkey(int seed)
{
    /// <summary>Longest a screen may offer nothing to press, as during loads, cut-ins and count-ups.</summary>
    private const float ScreenPatience = 60;

    /// <summary>Longest a hole may go with no stroke played and nobody aiming: opponents and cut-ins take far less.</summary>
    private const float TurnPatience = 300;

    /// <summary>
    /// Text is drawn from this by single chars, so a character that needs a surrogate pair would be
    /// torn in two.
    /// </summary>
    private const string Letters = "abcxyzAZ019あいうアイウ漢字ß";

    /// <summary>
    /// Episodes go round this list: with 11 starts, episode 13 takes index 2, the title. A start
    /// that draws from the generator shifts the random actions that follow it.
    /// </summary>
    private static readonly (string Name, Func<DriverOptions, Random, GameDriver> Start)[] Starts =
    [
        ("first start", (options, _) => GameDriver.Start(SaveFixtures.Fresh, options)),
        ("first start in Japanese", (options, _) => GameDriver.Start(SaveFixtures.Fresh, options with { Language = "ja" })),
        ("title", (options, _) => GameDriver.Start(SaveFixtures.AfterTutorial, options)),
        ("main menu", (options, _) => GameDriver.AtMainMenu(options: options)),
        ("a veteran's main menu in Japanese", (options, _) =>
            GameDriver.AtMainMenu(SaveFixtures.Veteran, options with { Language = "ja" })),
        ("dress-up", (options, _) => GameDriver.AtMainMenu(options: options).Click("Bar/DressUp")),
        ("profile", (options, _) => GameDriver.AtMainMenu(SaveFixtures.Veteran, options).Click("Bar/Profile")),
        ("a practice hole", (options, random) => GameDriver.AtClubhouse(options: options)
            .StartPractice(random.Next(Quib2Define.CourseNum), random.Next(Quib2Define.HoleNum),
                withOpponents: random.Next(2) == 0)),
        ("a career round", (options, random) =>
            GameDriver.AtClubhouse(SaveFixtures.Veteran, options).StartCareer(random.Next(Game.CarrierRoundNum))),
        ("a match", (options, random) =>
            GameDriver.AtClubhouse(options: options).StartMatch(random.Next(2) == 0 ? 3 : 6, random.Next(12))),
        ("the tutorial", (options, _) => GameDriver.AtClubhouse(options: options).StartTutorial()),
    ];

    /// <summary>
    /// Far more are kept than told, because those made during a stall are filtered out and the ones
    /// before it must still be in the queue.
    /// </summary>
    private const int RecentActions = 400;
    private const int ActionsTold = 20;

    private readonly Random random = new(seed);
    private readonly Queue<(int Frame, string Action)> recent = new();

    public static string StartName(int episode) => Starts[episode % Starts.Length].Name;

    /// <summary>
    /// The game belongs to this call and is disposed of on return or failure.
    /// </summary>
    public Report Play(int episode, int actions, DriverOptions options)
    {
        using GameDriver game = Starts[episode % Starts.Length].Start(options, random);
        var watch = new Watchman(game);
        try
        {
            for (int action = 0; action < actions; action++)
            {
                Act(game);
                watch.Look();
                SaveAudit.Check(game);
            }
        }
        catch (Exception exception)
        {
            // A stall is told by the actions up to its start, when something could last be pressed.
            IEnumerable<string> told = recent.Where(entry => entry.Frame <= watch.LastControlFrame).TakeLast(ActionsTold)
                .Select(entry => $"{entry.Frame}: {entry.Action}");
            throw new MonkeyFailure($"{exception.Message}\nThe actions that led there:\n  {string.Join("\n  ", told)}",
                exception);
        }

        return new Report(1, actions, watch.HolesFinished, watch.Scenes, watch.Errors);
    }

    private void Act(GameDriver game)
    {
        // Drawn for each action whether or not it is used, as the fallback point for a screen
        // without controls.
        Vector2 somewhere = RandomPoint();
        List<(Node Control, Vector2 Point)> controls = game.ReachableControls();
        (Node? node, Vector2 control) = controls.Count > 0 ? controls[random.Next(controls.Count)] : (null, somewhere);
        string target = node?.Path ?? Format(somewhere);
        // Out of 100 actions, about 60 click a control, 12 click anywhere, 16 drag, 7 wait and 5
        // type.
        switch (random.Next(100))
        {
            case < 60:
                // Noted before it is done, as in the other cases, so that an action which throws
                // is already in the list.
                Note($"click {target}");
                game.ClickAt(control);
                break;
            case < 72:
                Note($"click {Format(somewhere)}");
                game.ClickAt(somewhere);
                break;
            case < 88:
                bool fromControl = random.Next(2) == 0;
                Vector2 end = RandomPoint();
                // The upper bound is exclusive, which gives 2 to 24 frames.
                int frames = random.Next(2, 25);
                Note($"drag from {(fromControl ? target : Format(somewhere))} to {Format(end)} in {frames} frames");
                game.Drag(fromControl ? control : somewhere, end, frames);
                break;
            case < 95:
                float seconds = random.NextSingle() * 3;
                Note($"wait {seconds:0.0} s");
                game.Wait(seconds);
                break;
            default:
                string text = new([.. Enumerable.Range(0, random.Next(1, 8)).Select(_ => Letters[random.Next(Letters.Length)])]);
                bool enter = random.Next(2) == 0;
                Note($"type {text}{(enter ? " and Enter" : "")}");
                game.Type(text);
                if (enter)
                    game.PressKey(Key.Enter);
                break;
        }
    }

    /// <summary>Keeps the latest actions, to tell how a failure came about.</summary>
    private void Note(string action)
    {
        if (recent.Count == RecentActions)
            recent.Dequeue();
        recent.Enqueue((Time.Frame, action));
    }

    private Vector2 RandomPoint() => new(random.NextSingle() * Screen.Width, random.NextSingle() * Screen.Height);

    private static string Format(Vector2 point) => $"({point.X:0}, {point.Y:0})";

    public sealed record Report(int Episodes, int Actions, int Holes, IReadOnlySet<string> SceneNames,
        IReadOnlySet<string> Errors)
    {
        public int Scenes => SceneNames.Count;

        /// <summary>
        /// Counts are added but names are united, so a scene met in two episodes counts once: {A,
        /// B} and {B, C} make 3 scenes. No reports at all give zeros and empty sets.
        /// </summary>
        public static Report Sum(IEnumerable<Report> reports) => reports.Aggregate(
            new Report(0, 0, 0, new HashSet<string>(), new HashSet<string>()),
            (sum, report) => new Report(
                sum.Episodes + report.Episodes, sum.Actions + report.Actions, sum.Holes + report.Holes,
                new HashSet<string>(sum.SceneNames.Concat(report.SceneNames)),
                    new HashSet<string>(sum.Errors.Concat(report.Errors))));
    }

    /// <summary>Looks after every action for a sign that the game has stopped answering.</summary>
    private sealed class Watchman(GameDriver game)
    {
        /// <summary>
        /// Lines logged before the watch began are passed over.
        /// </summary>
        private int logged = game.Log.Lines.Count;
        private float lastControl = Time.Now;

        /// <summary>The frame on which a control could last be pressed, or the latest frame if one can be now.</summary>
        public int LastControlFrame { get; private set; } = int.MaxValue;
        private float lastTurn = Time.Now;
        /// <summary>
        /// The golfers' state at the last look, as text; a change in it counts as progress.
        /// </summary>
        private string turn = "";
        /// <summary>
        /// Remembers the hole already counted, so that later looks at it do not count it again.
        /// </summary>
        private StageFlowBase? finishedHole;

        public HashSet<string> Scenes { get; } = [];

        public HashSet<string> Errors { get; } = [];

        public int HolesFinished { get; private set; }

        public void Look()
        {
            // Must come first: the scene lookups and the clock below are static and are not told
            // which game is meant.
            game.World.MakeCurrent();
            Scenes.Add(Platform.Scenes.ActiveName);
            NoteErrors();
            LookAtTheScreen();
            LookAtTheHole();
        }

        /// <summary>Errors that the game logged and played on from: worth reading, but no failure by themselves.</summary>
        private void NoteErrors()
        {
            if (game.Log.Lines.Count == logged)
                return;
            foreach ((LogLevel level, string message) in game.Log.Lines.Skip(logged))
            {
                // Only the first line is kept, so that errors which differ in their later lines
                // alone count as one.
                if (level == LogLevel.Error)
                    Errors.Add(message.Split('\n')[0]);
            }
            logged = game.Log.Lines.Count;
        }

        private void LookAtTheScreen()
        {
            // int.MaxValue stands for "can be pressed now" and lets Play tell its latest actions
            // unfiltered. The first look that finds no control freezes the frame, and later ones
            // leave it alone until a control is back.
            if (game.ReachableControls().Count > 0)
                (lastControl, LastControlFrame) = (Time.Now, int.MaxValue);
            else if (LastControlFrame == int.MaxValue)
                LastControlFrame = Time.Frame;

            // Measured from the last look that found a control, on the game's clock.
            if (Time.Now - lastControl > ScreenPatience)
                throw game.Failure($"Nothing could be pressed for {ScreenPatience} s.");
        }

        private void LookAtTheHole()
        {
            if (Platform.Scenes.Find<StageFlowBase>() is not { } hole || hole.playerKanrenArray.Length == 0)
            {
                // Time spent away from a hole must not count towards the patience of the next one.
                lastTurn = Time.Now;
                return;
            }

            // All would be true of an empty array, but that case has returned above.
            if (hole != finishedHole && hole.playerKanrenArray.All(golfer => golfer.HasLeftTheHole))
            {
                finishedHole = hole;
                HolesFinished++;
            }

            // A stroke that takes one golfer's count from 2 to 3 changes this text and so starts
            // the 300 seconds afresh.
            string now = string.Join(",", hole.playerKanrenArray.Select(golfer =>
                $"{golfer.ShotCount}{golfer.isStageClear}{golfer.HasLeftTheHole}{golfer.IsAddressKaraBallTomarumadeNojoutai}"));
            // A finished hole has no more turns to wait for, so its clock is kept fresh; if the
            // game hangs there, the check of the screen has to notice.
            if (now != turn || game.IsAiming || hole == finishedHole)
                (turn, lastTurn) = (now, Time.Now);
            else if (Time.Now - lastTurn > TurnPatience)
                throw game.Failure($"Nobody's turn came for {TurnPatience} s: {now}.");
        }

    }
}

/// <summary>A failure of random play, with the actions that led to it.</summary>
internal sealed class MonkeyFailure(string message, Exception inner) : Exception(message, inner);
