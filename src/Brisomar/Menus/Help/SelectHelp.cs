namespace Brisomar.Menus;

/// <summary>Where the player is within the help.</summary>
public sealed class SelectHelp
{
    /// <summary>The entry or page shown.</summary>
    public int helpSetNum;

    /// <summary>The entries of the main index.</summary>
    public enum HELPTAG
    {
        TUTORIAL,
        BGM,
        SE,
        INHERITING,
        CONTROLHELP,
        GAMERULE,
        TERMS_OF_SERVICE,
        PRIVACY_POLICY,
        NSCTA,
        SUM,
    }

    public enum CONTROLHELPTAG
    {
        SCREEN_DESCRIPTION,
        SHOTPOSITION,
        SHOTPOWER_DIRECTION,
        SPIN_ADJUSTMENTS,
        IMPACT,
        PUTTING,
        CAMERA_MONITOR,
        SUM,
    }

    /// <summary>Six pages of rules, and from <see cref="ITEM"/> on three of items.</summary>
    public enum GAMESYSTEMTAG
    {
        POWER_AND_IMPACT,
        CONTROL,
        STAMINA,
        STATUS_STRENGTHENING,
        WIND_AND_ROUND,
        GOOD_POINT,
        ITEM,
        CLUB_AND_BALL,
        CHANGE_OF_CLOTHES,
        SUM,
    }
}
