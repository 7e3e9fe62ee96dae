namespace Brisomar.Hud;

/// <summary>The range of the power coefficient for each meet level.</summary>
public sealed class MeetHoseiTable : Component
{
    public required RangeF[] putterIgaiMeetHoseiTable;
    public required RangeF[] putterMeetHoseiTable;

    public RangeF[] GetPutterIgaiMeetHoseiTable() => putterIgaiMeetHoseiTable;

    public RangeF[] GetPutterMeetHoseiTable() => putterMeetHoseiTable;
}
