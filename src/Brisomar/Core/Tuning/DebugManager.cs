/*
 * Owns the tuning object that DebugParams.Current reads through this singleton, and compares the
 * blur flag with a remembered copy each frame, so the preview is switched only when the flag
 * flips.
 */
namespace Brisomar.Core;

/// <summary>Holds the tuning, and shows the blur preview while a developer has the blur simulation on.</summary>
public sealed class DebugManager : Singleton<DebugManager>
{
    public required DebugParams debugParams;

    private bool debugParams_DebugBlurSimulation;

    public DebugParams DebugParams => debugParams;

    protected override void OnStart() => debugParams_DebugBlurSimulation = debugParams.DebugBlurSimulation;

    protected override void OnFrame()
    {
        if (debugParams_DebugBlurSimulation == debugParams.DebugBlurSimulation)
            return;
        debugParams_DebugBlurSimulation = debugParams.DebugBlurSimulation;
        // A putter held at the flip keeps the preview hidden; a later club change is not looked at
        // here.
        DependencyProc.InstanceOrNull?.Debug_BlurParabolaTrail.Node.SetActive(
            debugParams.DebugBlurSimulation
            && StageFlowBase.Instance.PlayerPlayer.player.GetClubSelecter().mSelectType != Club.Type.Patter);
    }
}
