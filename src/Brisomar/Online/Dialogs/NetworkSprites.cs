namespace Brisomar.Online;

/// <summary>The titles of the network dialog.</summary>
public sealed class NetworkSprites : SpriteSheet
{
    public const string TitleStem = "window_titile_";

    /// <summary>The empty key is the title of a window type that the dialog does not know.</summary>
    private static readonly string[] Keys =
        ["commu_", "updatetour_", "endtour_", "servererror_", "update_", "senderror_", "maintenance_", ""];

    protected override void Define()
    {
        foreach (string key in Keys)
            AddWords($"{TitleStem}{key}jp", $"connect/{key}title", Styles.Heading.On(Tone.Sea), 420, 48);
    }
}
