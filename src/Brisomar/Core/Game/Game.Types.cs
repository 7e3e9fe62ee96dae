namespace Brisomar.Core;

public sealed partial class Game
{
    /// <summary>The menu branch that the player came through. It is numbered unlike <see cref="GameModes"/>.</summary>
    public enum ModeInfo { Practice, Carrier, Tournament, MatchPlay, MainMenu, Tutorial }

    public enum TournamentLimitType { NoLimit, EvenIron, ItemUnavailable }

    public enum TournamentRewards
    {
        Tournament1,
        Tournament2,
        Tournament3,
        Tournament4,
        Tournament5,
        Tournament6,
        Tournament7,
        Tournament8,
    }

    /// <summary>Where the tournament ranking returns to.</summary>
    public enum TournamentRanking { TournamentDetailScreen, ExitTournamentDetailScreen }

    public enum TournamentBaseType { Stroke, ChipIn, Num }

    public enum LanguageIndex { Japanese, English }

    /// <summary>Where a golfer's face lies in the shared portrait texture.</summary>
    public sealed class FaceUserInfo
    {
        public string? userName;
        public Rect faceObjInfo;
    }
}
