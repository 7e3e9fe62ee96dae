namespace Brisomar.Profile;

/// <summary>A ball in the shop.</summary>
public sealed class BallRow : Component
{
    public required ShopTile tile;

    /// <summary>The standard ball never runs out, and so is not sold.</summary>
    public required PackRow? pack;

    public required SpriteButton mGUIBallEquip;
    public required Node mGUIInstalling;
}
