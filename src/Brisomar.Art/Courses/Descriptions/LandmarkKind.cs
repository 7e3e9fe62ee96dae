namespace Brisomar.Art;

/// <summary>The buildings and vessels that can stand by a hole.</summary>
public enum LandmarkKind
{
    Lighthouse,
    Cottage,
    Windmill,
    Parasols,
    Sailboat,
    Chalet,
    Bridge,
    Balloon,
}
