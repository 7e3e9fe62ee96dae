namespace Brisomar.Profile;

/// <summary>The records that are ranked, in the order of the backend's sort keys.</summary>
public enum RecordKind
{
    Course0In,
    Course0Out,
    Course1In,
    Course1Out,
    Eagles,
    HolesInOne,
    LongDrive,
    MatchWins,
    CareerPoints,
}
