namespace Brisomar.Shot;

public sealed partial class Club
{
    /// <summary>How much of a club's power range the aim pad covers without scrolling, from 0 to 1.</summary>
    public sealed record InnerScaleTableElement(string name, float INNER_SCALE);
}
