namespace Brisomar.Core;

/// <summary>The categories of items, in the order of the worn-parts arrays.</summary>
public enum ItemTypes { CLUB, BALL, TOPS, BOTTOMS, GLOVE, HATS, GLASSES, HAIR, SKIN, OTHER_ITEM, NUM_ITEM_TYPES }
