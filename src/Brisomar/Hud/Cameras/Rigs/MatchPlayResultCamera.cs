namespace Brisomar.Hud;

/// <summary>Looks at the cup, where the two golfers of a match stand for its result.</summary>
public sealed class MatchPlayResultCamera : Behaviour
{
    public float mCameraRotation;
    public float mCameraDistance = 2.85f;
    public float mCameraHeight = 1.22f;
    public Vector3 mLookAtOffset = new(-0.33f, 0.9f, 0);

    protected override void OnCreate() => OnFrame();

    protected override void OnFrame()
    {
        Vector3 cup = Hole.Stage.GoalPosition;
        Vector3 offset = Quaternion.Euler(0, mCameraRotation, 0) * new Vector3(0, mCameraHeight, mCameraDistance);
        Node.Position = Sightline.Clear(cup + offset, cup + mLookAtOffset, mayTurn: true);
        Node.LookAt(cup + mLookAtOffset);
    }
}
