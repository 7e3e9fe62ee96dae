namespace Brisomar.Menus;

/// <summary>Pictures of the game itself, which the tool "photos" takes and keeps under content/photos.</summary>
public static class Photos
{
    public const string Folder = "photos";

    /// <summary>The photo, cut about its middle to fill the size.</summary>
    public static SpriteImage Get(string name, float width, float height, float radius = Surfaces.PanelRadius) =>
        new(width, height, canvas =>
            canvas.Photo(Content.ReadBytes($"{Folder}/{name}.jpg"), Painting.Rounded(width, height, radius)));

    /// <summary>A view of a career round's holes. Rounds 0 and 2 also stand for their courses.</summary>
    public static string OfRound(int round) => $"round{round}";

    /// <summary>A part of a screen that the help explains, in the interface language.</summary>
    public static string OfHelp(string subject) => $"help_{subject}.{LanguageManager.Code}";
}
