/*
 * Moves the little ball of the lie display through a small state machine: it rises to a hover when
 * a shot starts, drops when the real ball bounces, then copies that ball's height over the ground.
 * Each MoveMiniBall call first compares bounce counts to pick the state, then advances the height,
 * and last writes one pose to the ball of each diorama. FaceType must be up to date by then, since
 * sand and water change the result.
 */
namespace Brisomar.Hud;

public sealed partial class GroundSlope
{
    /// <summary>The height of the little ball when it lies on turf. It sinks a little into sand.</summary>
    public const float RestHeight = 2;

    private const float SandRestHeight = 1.5f;
    private const float HoverHeight = 20;
    private const float RiseSpeed = 200;
    private const float BounceExaggeration = 4;
    private const float SplashScale = 40;

    private static readonly Vector3 RollAxis = new(1, 0, -1);

    public required Func<Node> SplashEffectObj;

    /// <summary>Degrees that the little ball turns for each metre a second of the real one.</summary>
    public float ballRotationSpeed = 4;

    private MiniBallState mBallState;
    private float mBallHeight;
    private float mBallFloatTime;
    /// <summary>
    /// Starts at 1 so that a first call with no bounces counts as a new shot and sends the ball up.
    /// </summary>
    private int mBallBound = 1;
    private bool mWaterEffectOn;

    private enum MiniBallState
    {
        Still,
        Rising,
        Hovering,
        Dropping,
        Following,
    }

    public void ResetGroundSlope()
    {
        PutMiniBallsBack();
        mBallState = MiniBallState.Rising;
    }

    public void PlaySplash()
    {
        Vector2 screenScale = Utility.GetResolutionScale();
        Node splash = Scenes.Instantiate(SplashEffectObj, roughObj.Ball.Position, Quaternion.Identity);
        splash.LocalScale = new Vector3(SplashScale * MathF.Min(screenScale.X, screenScale.Y));
        // Outlasts the drops, which live 0.7 seconds at most.
        splash.DestroyAfter(1);
    }

    private void PutMiniBallsBack()
    {
        mBallHeight = 0;
        foreach (LieDiorama diorama in Dioramas)
            diorama.Ball.LocalPosition = Vector3.Up * RestHeight;
    }

    private void MoveMiniBall(Ball ball, float groundHeight)
    {
        CountBounces(ball.BoundCount);
        AdvanceMiniBall(ball.Node.Position.Y, groundHeight);

        Body body = ball.ballRigidbody;
        // Degrees for each call: 5 metres a second gives 20. The axis is fixed, so the roll does
        // not follow the real ball's heading.
        Quaternion roll = Quaternion.AroundAxis(RollAxis, body.IsSleeping ? 0 : body.Velocity.Length() * ballRotationSpeed);
        foreach (LieDiorama diorama in Dioramas)
        {
            diorama.Ball.LocalPosition = Vector3.Up * (mBallHeight + (FaceType == Type.Bunker ? SandRestHeight : RestHeight));
            diorama.Ball.LocalRotation = Quaternion.Normalize(diorama.Ball.LocalRotation * roll);
        }
    }

    private void CountBounces(int bounces)
    {
        if (Hole.HasPutter)
        {
            mBallHeight = 0;
            mBallState = MiniBallState.Still;
        }
        else if (bounces < 1 && mBallBound > 0)
        {
            mBallBound = 0;
            mBallState = MiniBallState.Rising;
            mWaterEffectOn = false;
        }
        else if (mBallBound < bounces)
        {
            // Catches up by one a call: a count that jumps from 0 to 2 sets Dropping on two calls
            // running.
            mBallBound++;
            mBallState = MiniBallState.Dropping;
            if (FaceType == Type.Water)
            {
                Log.Info("fall water");
                mWaterEffectOn = false;
            }
        }
    }

    private void AdvanceMiniBall(float ballHeight, float groundHeight)
    {
        switch (mBallState)
        {
            case MiniBallState.Rising:
                // Restarts the sine, so that the hover sets out from HoverHeight without a jump.
                mBallFloatTime = 0;
                TravelTo(HoverHeight, MiniBallState.Hovering);
                break;
            case MiniBallState.Hovering:
                mBallFloatTime += Time.Delta * 8;
                // Bobs between 19.5 and 20.5, about once in 0.8 seconds (2π / 8).
                mBallHeight = HoverHeight + 0.5f * MathF.Sin(mBallFloatTime);
                break;
            case MiniBallState.Dropping:
                TravelTo(0, MiniBallState.Following);
                break;
            // Must stand before the plain Following case, which would take water too.
            case MiniBallState.Following when FaceType == Type.Water:
                if (ballHeight <= 0 && !mWaterEffectOn)
                {
                    mWaterEffectOn = true;
                    PlaySplash();
                }
                // Cancels the RestHeight that MoveMiniBall adds, which leaves the ball at local
                // height 0.
                mBallHeight = -RestHeight;
                break;
            case MiniBallState.Following:
                mBallHeight = (ballHeight - groundHeight) * BounceExaggeration;
                break;
        }
    }

    private void TravelTo(float height, MiniBallState then)
    {
        // A drop from 20 takes 0.1 seconds. The exact comparison below relies on MoveTowards
        // returning the target itself on arrival.
        mBallHeight = Maths.MoveTowards(mBallHeight, height, RiseSpeed * Time.Delta);
        if (mBallHeight == height)
            mBallState = then;
    }
}
