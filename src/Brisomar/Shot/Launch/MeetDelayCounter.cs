/*
 * Player stamps its step count here at the provisional and the real launch of the human's stroke,
 * and the difference goes into the replay record.
 */
namespace Brisomar.Shot;

/// <summary>Counts the physics steps between the human's provisional launch and the real one.</summary>
public sealed class MeetDelayCounter : Singleton<MeetDelayCounter>
{
    public bool dummyVelocityIsSet;
    public bool realVelocityIsSet;

    public int DummyVelocityTime
    {
        get;
        set => (field, dummyVelocityIsSet) = (value, true);
    }

    public int RealVelocityTime
    {
        get;
        set => (field, realVelocityIsSet) = (value, true);
    }

    /// <summary>
    /// Clears only the flags; the old times stay until the next stamp.
    /// </summary>
    public void OnIdleStart() => dummyVelocityIsSet = realVelocityIsSet = false;

    /// <summary>
    /// Stamps of 120 and 134 give 14. A lone real stamp gives 0, which RecordRealLaunch avoids by
    /// storing NoDelay.
    /// </summary>
    public int GetDelay() => (realVelocityIsSet, dummyVelocityIsSet) switch
    {
        (false, _) => ShotReplayParams.NoDelay,
        (true, false) => 0,
        (true, true) => RealVelocityTime - DummyVelocityTime,
    };
}
