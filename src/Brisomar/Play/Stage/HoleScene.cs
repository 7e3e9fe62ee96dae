namespace Brisomar.Play;

/// <summary>Puts a hole scene together from its course, its cameras, its screens and its controllers.</summary>
public static class HoleScene
{
    public static string NameOf(int course, int holeIndex) => $"{(course == 0 ? "hole" : "map2_hole")}{holeIndex + 1:000}";
}
