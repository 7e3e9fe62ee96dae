namespace Brisomar.Platform;

/// <summary>Which of a behaviour's contact callbacks is due.</summary>
internal enum ContactKind
{
    TriggerStart,
    TriggerStay,
    TriggerEnd,
    SolidStart,
}
