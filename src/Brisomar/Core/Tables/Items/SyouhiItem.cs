namespace Brisomar.Core;

/// <summary>The types that describe consumable items.</summary>
public static class SyouhiItem
{
    public const int TypeCount = (int)Types.StaminaPotion + 1;

    public enum Types { HoleMapGuide, TrialBall, PerfectPotion, PowerUp, StaminaPotion }

    public enum DurationTypes { PerShot, PerHole }

    /// <summary>A consumable, with its texts in the interface language.</summary>
    public record struct ItemInfo(Types type, string name, string explanation, string spriteName, DurationTypes durationType);

    /// <summary>A pack of one consumable, as the shop sells it.</summary>
    public readonly record struct Product(int itemInfoIndex, int count, int price);
}
