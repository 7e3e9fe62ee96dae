namespace Brisomar.Art;

/// <summary>What a hair style has to fit under, in the order of the hair variants.</summary>
internal enum Headroom
{
    Bare,
    Cap,
    Hat,
    Visor,
}
