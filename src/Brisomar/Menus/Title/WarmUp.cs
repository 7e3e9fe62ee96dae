/*
 * Puts a club in the golfer's hand and a ball at their feet, then repeats one drive without end.
 * Each round of Practise resets the ball, waits at address, starts the swing, and moves the ball
 * by formula until the flight time is up.
 */
namespace Brisomar.Menus;

/// <summary>The title's golfer, who drives one ball after another out over the course.</summary>
public sealed class WarmUp(Player golfer) : Behaviour
{
    private const float AddressSeconds = 2.2f;
    private const float FlightSeconds = 3.2f;
    private const float BallRadius = 0.03f;

    /// <summary>Sideways, up and ahead, in metres a second.</summary>
    private static readonly Vector3 Launch = new(0, 14.5f, 49);

    protected override void OnStart()
    {
        golfer.GetClubHand().AddChild(ClubArt.Wood.Create("Club", Game.Instance.WornParts[(int)ItemTypes.CLUB]));
        Node ball = Node.AddChild(BallArt.CreateBall("Ball", BallRadius));
        TrailRenderer trail =
            ball.Add(new TrailRenderer { Seconds = 1.4f, StartWidth = 0.03f, EndWidth = 0.03f, MinScreenWidth = 2 });
        // Comes after the club and ball are added, so that they take the layer too.
        Node.SetLayerOfTree(Node.Layer);
        StartRoutine(Practise(ball, trail));
    }

    private IEnumerator<Wait> Practise(Node ball, TrailRenderer trail)
    {
        golfer.ChangeIdleMotion(Club.Type.Wood1);
        golfer.PlayAnimation(GolferMotions.Idle);
        while (true)
        {
            Vector3 tee = new(Stance.Wood.BallDistance, Stance.Wood.StrikeHeight, 0);
            ball.LocalPosition = tee;
            // Cleared after the move, or the trail would streak from the last flight back to the
            // tee.
            trail.Clear();
            golfer.ShotFlagOff();
            yield return Wait.Seconds(AddressSeconds);

            foreach (Animator part in golfer.GetAnimators())
                part.SetBool(GolferMotions.ShotFlag, true);
            // Holds the ball still until the club reaches it.
            yield return Wait.Seconds(GolferMotions.ImpactFrame * Time.Step);

            Vector3 velocity = Launch with { X = Rng.Range(-2f, 3f) };
            for (float seconds = 0; seconds < FlightSeconds; seconds += Time.Delta)
            {
                // Worked out from the time since impact, so uneven frames add up no error. At 49
                // metres a second the ball is about 157 metres ahead after 3.2 seconds.
                ball.LocalPosition = tee + velocity * seconds + Physics.Gravity * (seconds * seconds / 2);
                yield return Wait.NextFrame;
            }
        }
    }
}
