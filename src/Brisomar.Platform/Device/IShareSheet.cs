namespace Brisomar.Platform;

/// <summary>Offers a saved picture for sharing.</summary>
public interface IShareSheet
{
    void Share(string text, string link, string imagePath);
}
