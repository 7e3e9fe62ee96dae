namespace Brisomar.Profile;

/// <summary>The page of one club set.</summary>
public sealed class ClubWindow : Component
{
    public required ShopTile tile;
    public required Label info;
    public required ClubBars bars;
    public required SpriteButton buyButton, equipButton;
    public required Node equipMark;
}
