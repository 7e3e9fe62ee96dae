/*
 * Turns a hole's index into a scene index through CourseSelectManager before reading its par, with
 * a negative result taken as entry 0 instead of failing.
 */
namespace Brisomar.Core;

/// <summary>The par of every hole, by scene.</summary>
public sealed class ParTable : Component
{
    public const string NAME = "ParTable(Clone)";

    public required int[] course0Table;
    public required int[] course1Table;

    public int[] GetParTable(int courseIndex) => courseIndex == 1 ? course1Table : course0Table;

    public int GetHolePar(int courseIndex, int index) =>
        GetParTable(courseIndex)[Math.Max(CourseSelectManager.Instance.rewriteIndex(courseIndex, index), 0)];
}
