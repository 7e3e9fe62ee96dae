namespace Brisomar.Platform;

/// <summary>The rectangle that an interface element takes up, centred on its node.</summary>
public class Box : Component
{
    public Vector2 Size { get; set; }

    public float Width => Size.X;

    public float Height => Size.Y;
}
