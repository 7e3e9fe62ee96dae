namespace Brisomar.Art;

/// <summary>
/// A few trees that one camera sees through: in its picture each stands as a thin ghost of itself, so that a trunk or a
/// crown between the eye and the ball, or across the first of the ball's way, hides neither. Other cameras, standing
/// elsewhere, see the trees whole.
/// </summary>
public static class FoliageClearing
{
    /// <summary>How many trees can be seen through at once.</summary>
    public const int Most = 4;

    private const string EyeName = "clearingEye";

    private static readonly string[] TreeNames = [.. Enumerable.Range(0, Most).Select(index => $"clearing{index}")];

    /// <summary>
    /// Lets the camera at the eye see through the trees, as many as <see cref="Most"/> of them; the rest stay whole.
    /// </summary>
    public static void Open(Vector3 eye, IEnumerable<Tree> trees)
    {
        Dictionary<string, Vector4> values = SceneryPatch.Foliage.Values;
        int count = 0;
        foreach (Tree tree in trees.Take(Most))
        {
            // An upright column about the trunk, as wide as the tree is drawn and as tall.
            values[TreeNames[count++]] = new Vector4(tree.Foot.X, tree.Foot.Z, tree.Spread, tree.Foot.Y + tree.Height * 1.1f);
        }
        for (int index = count; index < Most; index++)
            values[TreeNames[index]] = Vector4.Zero;
        values[EyeName] = new Vector4(eye, count > 0 ? 1 : 0);
    }

    /// <summary>Every camera sees every tree whole again.</summary>
    public static void Close() => Open(Vector3.Zero, []);
}
