namespace Brisomar.Shot;

/// <summary>Lays out a golfer's tee peg.</summary>
public static class TeeLayout
{
    public static Tee AddTo(Node golfer)
    {
        Node peg = golfer.AddChild(BallArt.CreatePeg("tee"));
        Tee tee = peg.Add(new Tee { Body = peg.Add<Body>() });
        tee.Stop();
        return tee;
    }
}
