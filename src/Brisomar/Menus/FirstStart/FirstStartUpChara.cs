using Tab = Brisomar.Profile.CustomizeScreen.ItemDisplayTypes;

namespace Brisomar.Menus;

/// <summary>
/// Choosing a golfer with pairs of arrows. A new player goes on from here to a name and the tutorial; later, another character
/// can be bought.
/// </summary>
public sealed partial class FirstStartUpChara : Behaviour
{
    /// <summary>How many choices each slot has.</summary>
    private static readonly int[] Sizes = [2, 6, 2, ItemInfoTable.HairColorCount, 3];

    public required CustomizeScreen customScreen;

    /// <summary>By <see cref="Slot"/>. The change of character has only the first two.</summary>
    public required Selector[] selectors;

    /// <summary>Per slot, the chosen gender, item or colour.</summary>
    private int[] SelectNum = [];

    /// <summary>Per slot, the row that the arrows have reached.</summary>
    private int[] SelectMoveNum = [];

    /// <summary>By gender, the rows that a switch to it starts from.</summary>
    private int[][] rememberedRows = [];

    /// <summary>The rows of the golfer as it is saved.</summary>
    private int[] stackNum = [];

    public enum Slot { Gender, Character, HairType, HairColor, Tops }

    /// <summary>Two arrows, and between them the name of the choice.</summary>
    public sealed record Selector(SpriteButton Previous, SpriteButton Next, AutoTextSetter Text);

    private static SaveData.OwnedItemsData Owned => Game.Instance.OwnedItemsData;

    private Player.Gender Gender => customScreen.gender;

    /// <summary>Whatever was chosen for the other gender, and not bought, is forgotten.</summary>
    public void SexChangeButton(int step)
    {
        customScreen.gender = (Player.Gender)Move(Slot.Gender, step);
        customScreen.GetModelCustom().ResetPos();
        customScreen.SetVisibleGender();
        customScreen.SetAnimation();
        customScreen.InitModel();
        ChangeSexSprite();
    }

    public void PressCharaChangeButton(int step) => ChooseItem(Slot.Character, Tab.CHARACTER, step);

    public void PressHairTypeChangeButton(int step) => ChooseItem(Slot.HairType, Tab.HAIR_AND_SKIN, step);

    public void PressTopsChangeButton(int step) => ChooseItem(Slot.Tops, Tab.TOPS, step);

    public void PressHairColorChangeButton(int step)
    {
        customScreen.currentDisplayItemType = Tab.HAIR_AND_SKIN;
        SelectNum[(int)Slot.HairColor] = Move(Slot.HairColor, step);
        Dress(ItemTypes.HAIR, Chosen(Slot.HairType));
    }

    protected override void OnEnable()
    {
        customScreen.gender = Game.Instance.PlayerData.currentUseCharacterGender;
        customScreen.currentDisplayItemType = Tab.CHARACTER;
        rememberedRows = [SavedRows(Player.Gender.Man), SavedRows(Player.Gender.Girl)];
        ChangeSexSprite();
        if (Game.Instance.SystemData.firstStartUp)
            guide?.Begin();
        AdInterstitialManager.Instance.ShowOff();
    }

    protected override void OnFrame() => AdBannerManager.Instance.hideNormal();

    private static int[] SavedRows(Player.Gender gender)
    {
        int[] worn = Owned.GetCurrentWearParts(gender);
        int hairColor = Owned.GetCurrentHairColorIndex(gender);
        return [(int)gender, worn[(int)ItemTypes.SKIN], worn[(int)ItemTypes.HAIR], hairColor, worn[(int)ItemTypes.TOPS]];
    }

    private int Chosen(Slot slot) => SelectNum[(int)slot];

    /// <summary>Moves a slot to the previous or next row, round the ends.</summary>
    private int Move(Slot slot, int step)
    {
        Sound.Play("Decide");
        int size = Sizes[(int)slot];
        return SelectMoveNum[(int)slot] = (SelectMoveNum[(int)slot] + step + size) % size;
    }

    private void ChangeSexSprite()
    {
        int[] rows = rememberedRows[(int)Gender];
        (SelectNum, SelectMoveNum) = ([.. rows], [.. rows]);
        stackNum = [(int)Game.Instance.PlayerData.currentUseCharacterGender, .. rows[1..]];
        UpdatePage();
    }

    private void ChooseItem(Slot slot, Tab tab, int step)
    {
        customScreen.currentDisplayItemType = tab;
        if (!customScreen.GetItemId(out ItemTypes type, out int index, Move(slot, step)))
            return;

        SelectNum[(int)slot] = customScreen.currentTriedParts[(int)type] = index;
        Dress(type, index);
    }

    private void Dress(ItemTypes type, int index)
    {
        ItemInfoTable.ItemInfo item = customScreen.GetItem(type, index);
        int texture = type == ItemTypes.HAIR ? Chosen(Slot.HairColor) : item.textureIndex;
        customScreen.ChangePart(customScreen.GetModelCustom(), type, item.modelIndex, texture);
        UpdatePage();
    }

    private void UpdatePage()
    {
        foreach ((int slot, Selector selector) in selectors.Index())
            selector.Text.LoadText(SelectMoveNum[slot], CharacterSelectScene.ChoicesPath((Slot)slot, Gender));
        buyButton?.SetActive(!stackNum.SequenceEqual(SelectMoveNum));
    }

    private void SwitchOffArrows()
    {
        foreach (Selector selector in selectors)
            selector.Previous.Enabled = selector.Next.Enabled = false;
    }

    private void BecomeChosenCharacter()
    {
        Game.Instance.PlayerData.currentUseCharacterGender = Gender;
        Owned.SetIsOwned(Gender, ItemTypes.SKIN, Chosen(Slot.Character), true);
        Game.Instance.WornParts[(int)ItemTypes.SKIN] = Chosen(Slot.Character);
    }
}
