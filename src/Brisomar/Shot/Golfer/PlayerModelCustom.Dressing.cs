namespace Brisomar.Shot;

public sealed partial class PlayerModelCustom
{
    private const int None = -1;
    private const int LastSkin = 5;

    /// <summary>The recorded round whose outfit is worn, if it is not the saved one.</summary>
    private RoundReplayParams? wornRecord;

    private int skinHizaNum = 1;
    private int topsNum;
    private int bottomNum;
    private int bottomTexNum;
    private int hairNum;
    private int hairTexNum;
    private int hairSubNum;
    private int hatNum;
    private int glassesNum;

    public int SkinTexNum { get; private set; }

    private int ArmVariant => IsGirl ? 3 : 2;

    private bool HasLongSleeves => topsNum >= 2;

    /// <summary>The catalogue of a gender, by kind of item and then by item.</summary>
    internal static ItemInfoTable.ItemInfo[][] ItemsOf(Player.Gender gender) =>
        Game.Instance.itemInfoTable.GetItemInfoTables(gender);

    /// <summary>Dresses the model in the saved outfit of the golfer that the player uses now.</summary>
    public void ApplyGender() => DressAsSaved(Game.Instance.GetSaveData.playerData.currentUseCharacterGender);

    /// <summary>Dresses the model as in a recorded round or, without one, in the saved outfit of its gender.</summary>
    public void WearPartsUpdate(RoundReplayParams? roundReplayParams = null)
    {
        wornRecord = roundReplayParams;
        if (wornRecord is null)
            DressAsSaved(gender);
        else
            Dress(gender, wornRecord.CurrentWearParts, wornRecord.CurrentHairColorIndex);
    }

    /// <summary>Puts on items of a gender's catalogue, given by kind. A negative one is left off.</summary>
    public void Dress(Player.Gender catalogue, IReadOnlyList<int> wearParts, int hairColor)
    {
        ItemInfoTable.ItemInfo[][] items = ItemsOf(catalogue);
        for (ItemTypes type = ItemTypes.TOPS; type <= ItemTypes.SKIN; type++)
        {
            int worn = wearParts[(int)type];
            if (worn < 0)
            {
                ChangePart(type, worn, worn);
                continue;
            }

            ItemInfoTable.ItemInfo item = items[(int)type][worn];
            ChangePart(type, item.ModelIndex, type == ItemTypes.HAIR ? hairColor : item.TextureIndex);
        }
    }

    public void ChangePart(ItemTypes itemType, int modelIndex, int textureIndex)
    {
        Action<int, int>? change = itemType switch
        {
            ItemTypes.TOPS => ChangeTops,
            ItemTypes.BOTTOMS => ChangeBottom,
            ItemTypes.GLOVE => ChangeGlove,
            ItemTypes.HATS => ChangeHat,
            ItemTypes.GLASSES => ChangeGlasses,
            ItemTypes.HAIR => ChangeHair,
            ItemTypes.SKIN => ChangeSkin,
            _ => null,
        };
        change?.Invoke(modelIndex, textureIndex);
    }

    public void ChangeTops(int num, int texNum)
    {
        if (num != topsNum)
            Replace(ref topsObj, ItemTypes.TOPS, num);

        topsNum = num;
        Paint(topsObj, ItemTypes.TOPS, num, texNum);
        RendererOf(skin_udeObj).Enabled = IsWorn(skin_udeObj);
    }

    public void ChangeBottom(int num, int texNum)
    {
        if (num != bottomNum)
            Reshape(bottomObj, ItemTypes.BOTTOMS, num);

        (bottomNum, bottomTexNum) = (num, texNum);
        Paint(bottomObj, ItemTypes.BOTTOMS, num, texNum);
        if (IsGirl)
            ChangeKnees(num switch { 0 or 2 => 1, 1 => 2, 3 or 4 => None, _ => skinHizaNum });
    }

    public void ChangeGlove(int num, int texNum) => Paint(gloveObj, ItemTypes.GLOVE, num, texNum);

    /// <summary>A negative number takes the hat off. Either way the hair is rearranged to suit.</summary>
    public void ChangeHat(int num, int texNum)
    {
        hatNum = num;
        WearOrHide(hatObj, ItemTypes.HATS, num, texNum);
        ChangeHair(hairNum, hairTexNum);
    }

    /// <summary>A negative number takes the glasses off.</summary>
    public void ChangeGlasses(int num, int texNum)
    {
        glassesNum = num;
        WearOrHide(glassesObj, ItemTypes.GLASSES, num, texNum);
    }

    public void ChangeHair(int num, int texNum)
    {
        int variant = HairVariant(num);
        if (num != hairNum || variant != hairSubNum)
            Replace(ref hairObj, ItemTypes.HAIR, num, variant);

        (hairNum, hairTexNum, hairSubNum) = (num, texNum, variant);
        Paint(hairObj, ItemTypes.HAIR, 0, texNum);
    }

    /// <summary>The texture number chooses the skin, and with it the body; the model number is not used.</summary>
    public void ChangeSkin(int num, int texNum)
    {
        if (texNum > LastSkin)
            return;

        SkinTexNum = texNum;
        Replace(ref skinObj, ItemTypes.SKIN, SkinObjNum(texNum));
        foreach (Node part in (ReadOnlySpan<Node>)[skinObj, skin_hizaObj, skin_udeObj])
            Paint(part, ItemTypes.SKIN, 0, texNum);

        Golfer?.LoadBlinkTexture();
        if (mbInitialized)
            SetFaceRender();
    }

    /// <summary>Shoes come with the bottoms, so there is nothing to change.</summary>
    public static void ChangeShoes(int num, int texNum)
    {
    }

    /// <summary>The body that goes with a skin.</summary>
    public int SkinObjNum(int texNum) => !IsGirl && texNum is >= 1 and <= 4 ? Math.Min(texNum, 3) : 0;

    public void ShuffleParts()
    {
        ChangeSkin(0, Rng.Range(0, 3));
        ChangeTops(Rng.Range(0, 2), Rng.Range(0, 2));
        ChangeBottom(Rng.Range(0, 2), Rng.Range(0, 2));
        ChangeGlove(0, Rng.Range(0, 4));
        ChangeHair(hairNum, Rng.Range(0, 4));
        ChangeHat(Rng.Range(0, 5), Rng.Range(0, 3));
    }

    /// <summary>Steps through the first three skins.</summary>
    public void ChangeSkinAdd() => ChangeSkin(0, SkinTexNum < 2 ? SkinTexNum + 1 : 0);

    /// <summary>Steps through the first two bottoms in their first two colours.</summary>
    public void ChangeBottomAdd()
    {
        int next = bottomNum * 2 + bottomTexNum + 1;
        (int model, int texture) = Math.DivRem(next < 4 ? next : 0, 2);
        ChangeBottom(model, texture);
    }

    protected override void OnEnable()
    {
        WearPartsUpdate(wornRecord);
        ResetPos();
    }

    private void DressAsSaved(Player.Gender savedGender)
    {
        wornRecord = null;
        SaveData.OwnedItemsData owned = Game.Instance.GetSaveData.ownedItemsData;
        Dress(savedGender, owned.GetCurrentWearParts(savedGender), owned.GetCurrentHairColorIndex(savedGender));
    }

    private bool IsWorn(Node part) =>
        part == hatObj ? hatNum >= 0
        : part == glassesObj ? glassesNum >= 0
        : part == skin_hizaObj ? skinHizaNum != None
        : part != skin_udeObj || !HasLongSleeves;

    private void WearOrHide(Node part, ItemTypes type, int num, int texNum)
    {
        if (num < 0)
        {
            RendererOf(part).Enabled = false;
            return;
        }

        Reshape(part, type, num);
        Paint(part, type, num, texNum);
    }

    private void ChangeKnees(int variant)
    {
        skinHizaNum = variant;
        if (variant == None)
        {
            RendererOf(skin_hizaObj).Enabled = false;
            return;
        }

        Reshape(skin_hizaObj, ItemTypes.SKIN, 0, variant);
        Paint(skin_hizaObj, ItemTypes.SKIN, 0, SkinTexNum);
    }

    /// <summary>The cut of a hair style that fits under the hat being worn.</summary>
    private int HairVariant(int style) => (IsGirl, style, hatNum) switch
    {
        (true, _, 0) => 1,
        (true, _, >= 1 and <= 4) => 2,
        (true, _, 5) => 3,
        (true, _, _) => 0,
        (_, 2, _) => hatNum is >= 1 and <= 4 ? 1 : 0,
        (_, < 0 or > 5, _) => 0,
        (_, _, 0) => 1,
        (_, _, 1 or 3 or 4) => 2,
        (_, _, 2) => 3,
        _ => 0,
    };
}
