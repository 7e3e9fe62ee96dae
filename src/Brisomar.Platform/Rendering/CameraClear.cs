namespace Brisomar.Platform;

/// <summary>What a camera wipes from its viewport before it draws.</summary>
public enum CameraClear
{
    ColorAndDepth,
    Depth,
    Nothing,
}
