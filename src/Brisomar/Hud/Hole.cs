namespace Brisomar.Hud;

/// <summary>Short ways to the things of the hole in play that nearly every control asks about.</summary>
internal static class Hole
{
    public static StageFlowBase Stage => StageFlowBase.Instance;

    public static DependencyProc Hub => DependencyProc.Instance;

    public static PlayerKanrenMatomari Human => Stage.PlayerPlayer;

    public static DebugParams Tuning => DebugManager.Instance.debugParams;

    public static bool ShowsDebugGui => World.Current.Options.IsDebugBuild && Tuning.debugGuiEnabled;

    public static bool HasPutter => Stage.GetCurrentClubType() == Club.Type.Patter;

    public static int Par => Utility.FindParTable().GetHolePar(Game.Instance.CurrentCourseIndex, Game.Instance.currentHoleIndex);

    public static int Yards => Game.Instance.gameMode == GameModes.Tutorial
        ? HoleCatalog.Tutorial.Yards
        : Utility.FindYardTable().GetYard(Game.Instance.CurrentCourseIndex, Game.Instance.currentHoleIndex);

    /// <summary>Takes stamina from the human, down to nothing at most, and shows what is left.</summary>
    public static void SpendStamina(float points)
    {
        Game game = Game.Instance;
        game.CurrentStaminaPoint = MathF.Max(game.CurrentStaminaPoint - points, 0);
        IdleGuiManager.Instance.staminaGauge.Show(game.CurrentStaminaPoint);
    }
}
