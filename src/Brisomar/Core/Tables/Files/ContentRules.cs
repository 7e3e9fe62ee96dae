using System.Runtime.CompilerServices;

namespace Brisomar.Core;

/// <summary>Checks the values read from one content file, and names the file and the field of the first bad one.</summary>
/// <param name="path">Where in the file the checked values lie, ending in a dot.</param>
internal readonly struct ContentRules(string file, string path = "")
{
    /// <summary>The rules for one entry of a list or one part of the file.</summary>
    public ContentRules In(string part) => new(file, $"{path}{part}.");

    /// <summary>Checks every entry of a list.</summary>
    public void Each<T>(T[] list, Action<T, ContentRules> check, [CallerArgumentExpression(nameof(list))] string field = "")
    {
        for (var i = 0; i < list.Length; i++)
            check(list[i], In($"{NameOf(field)}[{i}]"));
    }

    public void Require(bool holds, string field, string rule) => Content.Check(holds, file, path + NameOf(field), rule);

    public void Count<T>(T[] list, int count, [CallerArgumentExpression(nameof(list))] string field = "") =>
        Require(list.Length == count, field, $"Give {count} entries.");

    public void CountWithin<T>(T[] list, int least, int most, [CallerArgumentExpression(nameof(list))] string field = "") =>
        Require(list.Length >= least && list.Length <= most, field, $"Give {least} to {most} entries.");

    public void Positive(float value, [CallerArgumentExpression(nameof(value))] string field = "") =>
        Require(value > 0, field, "Give more than 0.");

    public void Within(float value, float least, float most, [CallerArgumentExpression(nameof(value))] string field = "") =>
        Require(value >= least && value <= most, field, $"Give {least} to {most}.");

    /// <summary>The list has entries, and they all lie in the range.</summary>
    public void AllWithin(int[] values, int least, int most, [CallerArgumentExpression(nameof(values))] string field = "") =>
        Require(values.Length > 0 && values.Min() >= least && values.Max() <= most, field, $"Give values of {least} to {most}.");

    // "course.Winds" in the code is "winds" in the file.
    private static string NameOf(string expression)
    {
        var name = expression[(expression.LastIndexOf('.') + 1)..];
        return name.Length == 0 ? name : char.ToLowerInvariant(name[0]) + name[1..];
    }
}
