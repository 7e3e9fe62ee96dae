namespace Brisomar.Core;

/// <summary>Words a tournament rank.</summary>
public static class Ordinal
{
    private static readonly string[] English = ["st", "nd", "rd", "th"];

    /// <summary>What follows the number. In English every rank from the fourth on ends in "th".</summary>
    public static string Suffix(int rank) => LanguageManager.IsJapanese ? "位" : English[Math.Clamp(rank, 1, English.Length) - 1];
}
