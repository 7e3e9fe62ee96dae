namespace Brisomar.Shot;

// What the ball touches: grounds, trees, water and the bounds of the course.
public abstract partial class BallMotion
{
    /// <summary>A ball that runs from one ground onto another is lifted over the seam by this much.</summary>
    private const float SeamLift = 0.01f;

    private const int BouncesWithBite = 2;
    private const float BiteImpulse = 30;

    /// <summary>The part of its radius by which a ball that is pulled back out of a solid stays in it.</summary>
    public float skinWidth = 0.1f;

    private readonly LayerMask layerMask = Layers.Ground | Layers.Obstacle;
    private float partialExtent;
    private float sqrMinimumExtent;

    /// <summary>Whether the ball takes note of the grounds that it enters and leaves.</summary>
    protected virtual bool TracksGround => IsShoted;

    public void HitTree()
    {
        PlaySound("Grass");
        Log.Info("HitTree");
        Velocity = Vector3.Zero;
    }

    public void AntiTunnelling_Start()
    {
        IntentionShotDone = false;
        previousPosition = Node.Position;
        partialExtent = Collider.Radius * (1 - skinWidth);
        sqrMinimumExtent = Collider.Radius * Collider.Radius;
    }

    public void AntiTunnelling_SetPreviousPosition(Vector3 position) => previousPosition = position;

    /// <summary>The back spin that bites when the ball bounces on a ground.</summary>
    protected abstract float BackSpinOn(Ground ground);

    /// <summary>The ball has gone out of bounds, into water, or both. This is reported each time that it is noticed.</summary>
    protected abstract void OnLost(bool isOutOfBounds, bool isWater);

    /// <summary>The ball's path has met open water.</summary>
    protected virtual void OnSplash() => OnLost(isOutOfBounds: false, isWater: true);

    protected override void OnContactStart(Collider other)
    {
        if (IsPutt || !IsShoted || other.Node.Get<Ground>() is not { } ground)
            return;

        if (++BoundCount == 1)
        {
            oneBoundDistance = YardsFromAddress;
            mOneBoundGround = ground;
        }
        if (BoundCount <= BouncesWithBite)
            Bite(BackSpinOn(ground));
    }

    protected override void OnTriggerStart(Collider other)
    {
        if (other.Node.Tag == "Goal" && !IsCupIn)
            OnCupIn(isSkip: false);
        else if (other.Node.Tag == "WaterHazard")
            OnLost(isOutOfBounds: false, isWater: true);

        if (!TracksGround || other.Node.Get<Ground>() is not { } ground)
            return;
        if (ContactGround is not null)
            Node.Position += Vector3.Up * SeamLift;
        ChangeGround(ground);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (TracksGround && other.Node.Get<Ground>() is { } ground)
            ChangeGround(ground);
    }

    protected override void OnTriggerEnd(Collider other)
    {
        if (other.Node.Tag == "InBounds" && !isCupIn && !ballRigidbody.IsKinematic)
            OnLost(isOutOfBounds: true, isWater: true);
        if (TracksGround && other.Node.Get<Ground>() == ContactGround)
            ContactGround = null;
    }

    private void Bite(float backSpin)
    {
        float grip = Tuning.SpinDragFor(backSpin);
        if (ContactGround is null)
        {
            Log.Info("The ball has bounced outside every ground's skin.");
        }
        else
        {
            if (ContactGround.type > Ground.Type.Count)
                Log.Info($"out of range ball groundType:{(int)ContactGround.type}");
            grip *= Tuning.m_GroundBackSpinRate[Math.Min((int)ContactGround.type, (int)Ground.Type.Count)];
        }

        ballRigidbody.AddImpulse(-Golfer.Forward.Flat * BiteImpulse * backSpin * grip * 1000 * 0.001f);
    }

    private void PreventTunnelling()
    {
        Vector3 move = Node.Position - previousPosition;
        if (move.LengthSquared() <= sqrMinimumExtent)
            return;
        if (!Physics.Raycast(previousPosition, move, out RayHit hit, move.Length(), layerMask))
            return;

        if (hit.Collider.IsTrigger)
            Physics.SendTriggerStart(hit.Collider, Collider);
        else
            Node.Position = hit.Point - move.Normalized * partialExtent;
    }

    /// <summary>Looks along the last step's path, and as far again ahead.</summary>
    private void LookForHazards()
    {
        Vector3 move = Node.Position - previousPosition;
        var path = new Ray(previousPosition, move);
        float length = 2 * move.Length();
        if (Physics.Raycast(path, out _, length, Layers.OBPolygon))
            OnLost(isOutOfBounds: true, isWater: false);

        if (Physics.Raycast(path, out RayHit water, length, Layers.WaterHazard)
            && !(Physics.Raycast(path, out RayHit land, length, Layers.Ground) && land.Point.Y > water.Point.Y))
        {
            OnSplash();
        }
    }
}
