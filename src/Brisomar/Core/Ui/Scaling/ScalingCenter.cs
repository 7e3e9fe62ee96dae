namespace Brisomar.Core;

/// <summary>The edge of an element that lands where the stretched layout puts it.</summary>
public enum ScalingCenter
{
    Left,
    Center,
    Right,
}
