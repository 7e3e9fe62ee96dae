namespace Brisomar.Core;

/// <summary>A value of one weekday of the event calendar, packed with the week in which it was set.</summary>
public static class WeeklySlot
{
    public const int DaysPerWeek = 7;
    public const int WeekFactor = 100000;

    public static int IndexOf(int eventDay) => eventDay % DaysPerWeek;

    public static int Pack(int eventDay, int value) => eventDay / DaysPerWeek * WeekFactor + value;

    /// <summary>The value of a slot, or 0 when it was set in another week than that of the day.</summary>
    public static int ValueOn(int eventDay, int slot) => slot / WeekFactor == eventDay / DaysPerWeek ? slot % WeekFactor : 0;
}
