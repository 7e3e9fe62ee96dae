namespace Brisomar.Platform;

/// <summary>
/// A texture computed pixel by pixel when a window needs it: four bytes a pixel (RGBA), bottom row first. The bytes reach the
/// shader as they are, so the channels can hold data; as a picture, they must be premultiplied.
/// </summary>
public sealed class PixelTexture(int width, int height, Func<byte[]> makePixels) : Texture(new Vector2(width, height))
{
    public byte[] MakePixels() => makePixels();
}
