namespace Brisomar.Play;

/// <summary>What the rest of a hole scene needs of its course.</summary>
/// <param name="Tee">"null_tee": where a ball rests on its peg, facing play.</param>
/// <param name="PinFlag">The flag's template. At a yaw of 0 it flies the way the tee faces, as the wind is counted.</param>
public sealed record HoleGrounds(HoleModel Model, Node Tee, Node SeaSurfaceTrigger, Node SeaSurfaceOBTrigger, Func<Node> PinFlag);
