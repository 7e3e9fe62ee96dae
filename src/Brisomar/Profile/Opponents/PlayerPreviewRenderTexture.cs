namespace Brisomar.Profile;

/// <summary>Holds a golfer in the first frame of a pose, and keeps a camera level on it for a preview.</summary>
public sealed class PlayerPreviewRenderTexture : Behaviour
{
    public required string animationStateName;
    public required Player manPlayer;
    public required Player girlPlayer;
    public required Camera targetCamera;
    public Vector3 offsetCameraPos = new(0, 1.3f, -2.43f);
    public Player.Gender gender;

    public Player GetPlayer() => gender == Player.Gender.Man ? manPlayer : girlPlayer;

    protected override void OnStart()
    {
        gender = Player.Gender.Man;
        foreach (Animator part in manPlayer.GetAnimators())
        {
            part.SetBool(GolferMotions.ResultFlag, true);
            part.Play(animationStateName, 0);
            part.Speed = 0;
        }
    }

    protected override void OnFrame()
    {
        Vector3 feet = GetPlayer().Node.Position;
        targetCamera.Node.Position = feet + offsetCameraPos;
        targetCamera.Node.LookAt(feet + Vector3.Up * offsetCameraPos.Y);
    }
}
