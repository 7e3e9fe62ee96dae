using System.Globalization;

namespace Brisomar.Tools;

/// <summary>
/// A player who never touches the aim: each stroke is the suggested club, direction and power, and the meet gauge is
/// tapped with a person's timing, which misses the perfect moment by 60 ms on average.
/// </summary>
internal sealed class PlainGolfer(int seed)
{
    private const double TimingErrorSeconds = 0.06;

    private readonly Random random = new(seed);

    /// <summary>
    /// Plays from the present tee to the end of the round and back to the main menu, checking the save on the way.
    /// </summary>
    public Report PlayRound(GameDriver game)
    {
        var report = new Report();
        while (true)
        {
            report += PlayHole(game);
            SaveAudit.Check(game);
            if (Game.Instance.continuityHoleCount >= Game.Instance.continuityHoleMax - 1)
                break;
            game.ToNextHole();
        }

        game.ThroughResults(() => game.IsRoundOver).Click("FinalResultWindow/Exit").UntilScene(Game.MainMenuScene).UntilClear();
        SaveAudit.CheckAfterRestart(game);
        return report;
    }

    private Report PlayHole(GameDriver game)
    {
        int putts = 0;
        bool onInRegulation = false;
        while (game.Watch(() => game.IsAiming || game.Human.isStageClear).Human is { isStageClear: false })
        {
            // The stroke about to be played is already counted.
            if (game.Hole.GetCurrentClubType() == Club.Type.Patter)
            {
                onInRegulation |= putts == 0 && game.Human.ShotCount - 1 <= game.Human.Par - 2;
                putts++;
            }
            game.TakeShot(FramesLate());
        }

        int overPar = game.Human.ShotCount - game.Human.Par;
        game.Until(() => InGameGUIManager.Instance.snapShotGUI.IsShown, what: "the snapshot prompt")
            .Click("Snapshot/OK").Watch(() => game.IsHoleOver);
        return new Report(1, overPar, putts, onInRegulation ? 1 : 0);
    }

    /// <summary>A normal draw whose mean distance from zero is the timing error, in whole frames.</summary>
    private int FramesLate()
    {
        // For a normal distribution the mean absolute value is σ·√(2/π).
        double sigma = TimingErrorSeconds / Math.Sqrt(2 / Math.PI);
        double normal = Math.Sqrt(-2 * Math.Log(1 - random.NextDouble())) * Math.Cos(2 * Math.PI * random.NextDouble());
        return (int)Math.Round(normal * sigma * Time.FramesPerSecond);
    }

    /// <summary>Strokes over par, putts, and greens reached in regulation, over some holes.</summary>
    public readonly record struct Report(int Holes, int OverPar, int Putts, int Greens)
    {
        public static Report operator +(Report a, Report b) =>
            new(a.Holes + b.Holes, a.OverPar + b.OverPar, a.Putts + b.Putts, a.Greens + b.Greens);

        public static Report Sum(IEnumerable<Report> reports) => reports.Aggregate(new Report(), (sum, report) => sum + report);

        public override string ToString() => string.Create(CultureInfo.InvariantCulture,
            $"{Holes} holes, the plain golfer {OverPar:+0;-0;0} ({(double)OverPar / Holes:+0.00;-0.00} a hole, "
            + $"{(double)Putts / Holes:0.0} putts a hole, {Greens} of {Holes} greens in regulation)");
    }
}
