/*
 * Swaps the shop between its equipment and character displays, and the golfer between the two
 * models. SwitchDisplay sets typeChangeFlag, by which Display and so UpdatePage choose what to
 * fill, and therefore runs before a tab is opened. A change of gender is saved at once, and
 * OnStart reads it back when the shop next starts.
 */
namespace Brisomar.Profile;

// Between the man and the girl, and between the equipment and the characters.
public sealed partial class CustomizeScreen
{
    public required SpriteButton maleButton, FemaleButton;

    /// <summary>Leads to the display that is not shown. The dialog before a round has none.</summary>
    public Sprite? changeButton;

    /// <summary>The character display is shown.</summary>
    private bool typeChangeFlag;

    public void ChangeMale() => ChangeGender(Player.Gender.Man);

    public void ChangFemale() => ChangeGender(Player.Gender.Girl);

    public void ChangeType()
    {
        if (typeChangeFlag)
            OnEquipment();
        else
            OnCharacter();
    }

    public void OnCharacter()
    {
        SwitchDisplay(toCharacters: true);
        OpenTab(ItemDisplayTypes.CHARACTER);
        ChangeSexSprite();
    }

    public void OnEquipment()
    {
        SwitchDisplay(toCharacters: false);
        ChangeSpriteGender();
    }

    public static void OnCharacterChangeButtonPressed()
    {
        Sound.Play("Decide");
        Game.Instance.LoadNextScene(Game.CharacterSelectScene);
    }

    private void SwitchDisplay(bool toCharacters)
    {
        typeChangeFlag = toCharacters;
        equipmentDisplay.Node.SetActive(!toCharacters);
        charaDisplay.Node.SetActive(toCharacters);
        changeButton?.SetSprite(toCharacters ? ShopSprites.ToEquipment : ShopSprites.ToCharacters);
    }

    private void ChangeGender(Player.Gender chosen)
    {
        Sound.Play("Decide");
        // Pressing the button of the golfer already shown only makes the sound, with no save and
        // no change of tab.
        if (gender == chosen)
            return;

        // GetModelCustom follows gender, so the old model has to be hidden before the field
        // changes; afterwards the call would reach the new one.
        GetModelCustom().Node.SetActive(false);
        gender = chosen;
        GetModelCustom().ResetPos();
        SetVisibleGender();
        GetModelCustom().Node.SetActive(true);
        SetAnimation();

        Game.Instance.PlayerData.currentUseCharacterGender = gender;
        Game.Instance.Save();

        OpenTab(ItemDisplayTypes.CHARACTER);
        ChangeSpriteGender();
        ChangeSexSprite();
    }

    private void ChangeSexSprite()
    {
        maleButton.Sprite.SetSprite(ShopSprites.GenderButton(Player.Gender.Man, gender == Player.Gender.Man));
        FemaleButton.Sprite.SetSprite(ShopSprites.GenderButton(Player.Gender.Girl, gender == Player.Gender.Girl));
    }
}
