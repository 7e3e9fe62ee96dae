namespace Brisomar.Tests;

/// <summary>A game at the clubhouse, and short ways to the screen of whichever hole it goes on to.</summary>
public abstract class HudTest : IDisposable
{
    protected GameDriver Play { get; } = GameDriver.AtClubhouse();

    protected static IdleGuiManager Idle => IdleGuiManager.Instance;

    protected static InGameGUIManager Gui => InGameGUIManager.Instance;

    protected static ShotAreaButton Pad => Idle.shotAreaButton;

    protected static MeetGuiBehaviour Gauge => Idle.meetGuiBehaviour;

    public void Dispose()
    {
        Play.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Plays the first hole alone, up to the tee shot.</summary>
    protected GameDriver OnTheTee() => Play.StartPractice().UntilAiming();

    protected static float Width(MeetGuiBehaviour.BarPartsPack bar) => bar.barRightSide.Position.X - bar.barLeftSide.Position.X;
}
