namespace Brisomar.Core;

/// <summary>The colour word beside an item's name in the shop; its number is the page of the text "item_color".</summary>
public enum ItemColor
{
    White,
    Cream,
    Beige,
    Straw,
    Brown,
    Grey,
    Charcoal,
    Navy,
    Sea,
    Sky,
    Mint,
    Green,
    Olive,
    Sun,
    Orange,
    Coral,
    Red,
    Wine,
    Pink,
    Lilac,
}
