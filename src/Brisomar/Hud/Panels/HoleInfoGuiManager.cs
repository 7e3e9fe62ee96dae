namespace Brisomar.Hud;

/// <summary>The panel with the hole's number, its par and the stroke that the human is playing.</summary>
public sealed class HoleInfoGuiManager : Behaviour
{
    public const int NPC1LayerNo = 23;
    public const int NPC2LayerNo = 24;

    public required TextNumberCounter textFotterHole;
    public required TextNumberCounter strokeLimit;
    public required TextNumberCounter stroke;
    public required Camera m_BirdViewCamera;

    /// <summary>The hole's par, looked up once: the panel is filled every frame, and the lookup searches the scenes.</summary>
    private int? par;

    public void setShotInfo()
    {
        textFotterHole.SetNum(Game.Instance.currentHoleIndex + 1);
        strokeLimit.SetNum(par ??= Hole.Par);
        stroke.SetNum(Math.Max(Hole.Human.ShotCount, 1));

        // Until the human has teed off, all the golfers stand on the same spot.
        if (Hole.Stage.m_IsPlayerFirstShot)
            m_BirdViewCamera.Mask |= new Layer(NPC1LayerNo) | new Layer(NPC2LayerNo);
    }
}
