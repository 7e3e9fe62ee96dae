using System.Xml.Serialization;

namespace Brisomar.Shot;

public sealed partial class Club
{
    /// <summary>The clubs of a bag, longest first. The numbers are stored in recordings and saves.</summary>
    [XmlType("ClubType")]
    public enum Type
    {
        Wood1,
        Wood3,
        Wood5,
        Iron3,
        Iron4,
        Iron5,
        Iron6,
        Iron7,
        Iron8,
        Iron9,
        Ironpw,
        Ironsw,
        Patter,
        Num,
    }
}
