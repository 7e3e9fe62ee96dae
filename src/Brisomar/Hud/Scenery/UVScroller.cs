namespace Brisomar.Hud;

/// <summary>Scrolls its renderer's texture, a step on each physics step.</summary>
public sealed class UVScroller : Behaviour
{
    /// <summary>Steps to a full scroll along u; 0 holds still.</summary>
    public int scrollFrameU;

    /// <summary>Steps to a full scroll along v; 0 holds still.</summary>
    public int scrollFrameV;

    private int mNowFrameU;
    private int mNowFrameV;

    /// <summary>The offset of the present step, which then moves on. A cycle shows both 0 and 1.</summary>
    public static float Scroll(ref int now, int max)
    {
        if (max == 0)
            return 0;
        float offset = (float)now / max;
        now = now + 1 > max ? 0 : now + 1;
        return offset;
    }

    protected override void OnPhysicsStep() => Node.Require<MaterialRenderer>().Material.UvOffset =
        new Vector2(Scroll(ref mNowFrameU, scrollFrameU), Scroll(ref mNowFrameV, scrollFrameV));
}
