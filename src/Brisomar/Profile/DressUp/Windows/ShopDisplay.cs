namespace Brisomar.Profile;

/// <summary>One face of the shop's card, the equipment or the characters: its rows, page buttons and purchase dialog.</summary>
public sealed class ShopDisplay : Component
{
    public required ItemRow[] itemWindows;
    public required ConfirmationDialog confirmationDialog;

    /// <summary>The page buttons, with the labels between them.</summary>
    public required Node windowButton;

    public required SpriteButton previousButton, nextButton;
    public required Label tabName;
    public required TextNumberCounter currentPageNumberDisplay, maxPageNumberDisplay;

    /// <summary>The places of the rows, which show through where a page has fewer items than rows.</summary>
    public required Sprite[] emptySlots;
}
