namespace Brisomar.Core;

/// <summary>The tests by which a decoded record shows that the game itself could have written it.</summary>
internal static class Stored
{
    /// <summary>The longest identifier of the backend's that a record keeps.</summary>
    public const int LongestIdentifier = 64;

    public static bool Within(int value, int least, int most) => value >= least && value <= most;

    public static bool AllWithin(int[] values, int least, int most) =>
        Array.TrueForAll(values, value => Within(value, least, most));

    /// <summary>Whether every array is present and exactly as long as the game makes it.</summary>
    public static bool AllSized(int length, params ReadOnlySpan<Array?> arrays)
    {
        foreach (var array in arrays)
        {
            if (array is null || array.Length != length)
                return false;
        }
        return true;
    }

    public static bool Fits(string? text, int longest) => text is null || text.Length <= longest;

    public static void CapAll(int[] values, int least, int most)
    {
        for (var i = 0; i < values.Length; i++)
            values[i] = Math.Clamp(values[i], least, most);
    }
}
