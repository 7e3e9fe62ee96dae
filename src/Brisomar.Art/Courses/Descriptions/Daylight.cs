namespace Brisomar.Art;

/// <summary>The time of day at which a hole is played.</summary>
public enum Daylight
{
    Noon,
    Morning,
    Evening,
}
