namespace Brisomar.Art;

/// <summary>The country that a course lies in. The values are the courses' indices.</summary>
public enum Landscape
{
    Seaside,
    Highland,
}
