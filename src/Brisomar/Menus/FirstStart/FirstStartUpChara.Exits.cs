namespace Brisomar.Menus;

// The ways on: for a new player to the name and the tutorial, and for any other to a purchase or back to the shop.
public sealed partial class FirstStartUpChara
{
    /// <summary>Leads a new player from the arrows to the name.</summary>
    public CreationGuide? guide;

    /// <summary>In the change of character: shown while the choice differs from the saved golfer.</summary>
    public Node? buyButton;

    public ConfirmationDialog? buyWindow;

    private int Price => customScreen.GetItem(ItemTypes.SKIN, Chosen(Slot.Character)).price;

    public void OnSelect()
    {
        Sound.Play("Decide");
        SwitchOffArrows();
        customScreen.FaceCamera();
        if (guide is null)
            return;
        guide.Compliment();

        // The lesson's hole is made while the new player names the golfer.
        CourseLayout.PrepareInBackground(HoleCatalog.Tutorial, hole => hole.Tee, isPlayed: true);
    }

    /// <summary>Keeps the first golfer, whose character is free, and starts the tutorial with it.</summary>
    public void GoToMenu()
    {
        Game game = Game.Instance;
        BecomeChosenCharacter();
        game.WornParts[(int)ItemTypes.HAIR] = Chosen(Slot.HairType);
        game.WornParts[(int)ItemTypes.TOPS] = Chosen(Slot.Tops);
        Owned.SetCurrentHairColorIndex(Gender, Chosen(Slot.HairColor));
        game.SystemData.firstStartUp = false;
        game.SaveWithCloud();
        TutorialDirectionManager.Instance.GoToTutorial();
    }

    public void OnItemPurchaseButtonPressed()
    {
        Sound.Play("Decide");
        ItemInfoTable table = Game.Instance.itemInfoTable;
        int skin = Chosen(Slot.Character);
        string thumbnail = ItemSprites.Thumbnail(table, Gender, ItemTypes.SKIN, skin);
        buyWindow?.Ask(thumbnail, ItemSprites.Name(table, Gender, ItemTypes.SKIN, skin), Price);
    }

    public void OnConfirmationDialogYesButtonPressed()
    {
        Sound.Play("Decide");
        Game game = Game.Instance;
        bool canAfford = game.PlayerMoney >= Price;
        buyWindow?.Answer(isBought: canAfford);
        if (!canAfford)
            return;

        BecomeChosenCharacter();
        game.SystemData.fastSaveFlag = true;
        game.PlayerMoney -= Price;
        game.SaveWithCloud();

        (stackNum, rememberedRows[(int)Gender]) = ([.. SelectNum], [.. SelectMoveNum]);
        UpdatePage();
    }

    public void CloseConfirmationDialog() => buyWindow?.Node.SetActive(false);

    public void OnBackButtonPressed()
    {
        SwitchOffArrows();
        Sound.Play("Cancel");
        Game.Instance.LoadNextScene(CustomizeScreen.SceneName);
    }
}
