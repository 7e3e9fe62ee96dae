/*
 * Adds up to three tinted spheres to each camera pass, all sharing one mesh and material, at
 * places read afresh from the animator.
 */
namespace Brisomar.Debug;

/// <summary>In debug builds, marks a golfer's feet, and hangs a ball over one that addresses with a wood.</summary>
public sealed class InverseKinematicsTestDriver : Renderer
{
    public required Animator anim;

    private readonly Mesh sphere = BallArt.CreateBall("Marker", radius: 1).Require<MeshRenderer>().Mesh;
    private readonly Material plain = new(Material.Unlit);

    protected override void Draw(CameraPass pass)
    {
        if (!World.Current.Options.IsDebugBuild)
            return;

        if (anim.State.IsName("wood_idle"))
            Mark(anim.Node.Position + Vector3.Up * 2, 0.5f, Color.White);
        Mark(anim.GetBone(HumanBone.LeftFoot).Position, 0.2f, new Color(0, 0, 1));
        Mark(anim.GetBone(HumanBone.RightFoot).Position, 0.2f, new Color(1, 0, 0));

        // The mesh has radius 1, so the scale is the radius. Scaling must come before the move, or
        // the centre would be multiplied by the radius as well.
        void Mark(Vector3 centre, float radius, Color color) => pass.Add(
            new DrawCall(sphere, plain, Matrix4x4.CreateScale(radius) * Matrix4x4.CreateTranslation(centre)) { Tint = color });
    }
}
