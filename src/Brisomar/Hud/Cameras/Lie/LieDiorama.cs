namespace Brisomar.Hud;

/// <summary>A round patch of ground, bent by a bone at each point of the compass, and the little ball that lies on it.</summary>
public sealed class LieDiorama(LiePatch patch) : Renderer
{
    public const int North = 0;
    public const int South = 1;
    public const int East = 2;
    public const int West = 3;

    private readonly Matrix4x4[] pose = new Matrix4x4[4];

    /// <summary>The node in whose space the patch and its bones are.</summary>
    public required Node Grass { get; init; }

    public required Node[] Bones { get; init; }

    public required Node Ball { get; init; }

    /// <summary>For the top and for the side.</summary>
    public required Material[] Materials { get; set; }

    protected override void Draw(CameraPass pass)
    {
        for (int bone = 0; bone < pose.Length; bone++)
            pose[bone] = Matrix4x4.CreateTranslation(0, Bones[bone].LocalPosition.Y, 0);
        pass.Add(new DrawCall(patch.Top, Materials[0], Grass.LocalToWorld) { Bones = pose });
        pass.Add(new DrawCall(patch.Side, Materials[1], Grass.LocalToWorld) { Bones = pose });
    }
}
