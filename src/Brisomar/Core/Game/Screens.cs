namespace Brisomar.Core;

/// <summary>The screens that the main menu can reopen.</summary>
public enum Screens
{
    Invalid = -1,
    ApplicationStart,
    MainMenu,
    SinglePlay,
    Customize,
    CourseSelect,
    HoleSelect,
    Profile,
    MatchPlay,
    TournamentSelect,
    Career,
}
