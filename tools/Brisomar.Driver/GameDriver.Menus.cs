namespace Brisomar.Driver;

// Through the front end, by its own buttons.
public sealed partial class GameDriver
{
    /// <summary>Starts a game past the tutorial, unless another save is given, on the main menu.</summary>
    public static GameDriver AtMainMenu(Action<GameDriver>? fixture = null, DriverOptions? options = null) =>
        Start(fixture ?? SaveFixtures.AfterTutorial,
            (options ?? new DriverOptions()) with { Scene = Game.MainMenuScene }).UntilClear();

    /// <summary>Steps until the screen has faded in.</summary>
    public GameDriver UntilClear() => Until(() => Fade.Instance is { fadeflag: false, Level: 0 }, what: "the fade-in");

    public GameDriver TapTitle() => UntilClear().ClickAt(Screen.Size / 2);

    /// <summary>Presses "Practice", "Career" or "MatchPlay" on the main menu, and dismisses the explanation.</summary>
    public GameDriver EnterMode(string mode) => Click($"Modes/{mode}").Click("ModeInfo/OK");

    /// <summary>From the main menu to the confirmation of a course's first hole.</summary>
    public GameDriver SetUpPractice(int course = 0, bool withOpponents = false) => EnterMode("Practice")
        .Click($"Course{course}").Click("Tile0").Click(withOpponents ? "WithOpponents" : "Alone").UntilShown("Confirmation");
}
