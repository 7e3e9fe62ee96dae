/*
 * Gives callers an Initialize whose empty body changes nothing.
 */
namespace Brisomar.Debug;

public static partial class BallPositionTraceBuffer // PENDING(debug)
{
    public static void Initialize() { }
}
