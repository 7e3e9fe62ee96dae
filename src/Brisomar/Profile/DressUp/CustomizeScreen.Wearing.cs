namespace Brisomar.Profile;

// Trying on, wearing and taking off. Only what is worn is saved.
public sealed partial class CustomizeScreen
{
    public required SpriteButton[] hairColorButtons;
    public required Node selectedHairColorBackground;

    private int HairColor => Owned.GetCurrentHairColorIndex(gender);

    public void OnPutOnButtonPressed(SpriteButton source)
    {
        Sound.Play("Decide");
        int row = Array.FindIndex(itemWindowsArray, window => window.tryButton == source);
        if (row >= 0 && GetItemId(out ItemTypes type, out int index, row))
        {
            Wear(type, index);
            Tried(type) = index;
        }
        UpdatePage();
    }

    // A try button may also name a handler of its own row. Trying on is done by OnPutOnButtonPressed alone, so these do nothing.
    public static void OnItemTryButtonPressed0()
    {
    }

    public static void OnItemTryButtonPressed1()
    {
    }

    public static void OnItemTryButtonPressed2()
    {
    }

    public static void OnItemTryButtonPressed(int row)
    {
    }

    public static void OnItemTryButtonCharaPressed2()
    {
    }

    public void OnItemWearButtonPressed(int row)
    {
        if (GetItemId(out ItemTypes type, out int index, row))
        {
            Sound.Play("Decide");
            ChangeInto(type, index);
            Tried(type) = Nothing;
        }
        UpdatePage();
    }

    public void OnItemTakeoffButtonPressed(int row)
    {
        Sound.Play("Decide");
        if (GetItemId(out ItemTypes type, out _, row))
            ChangeInto(type, Nothing);
        UpdatePage();
    }

    public void OnClubEquipButtonPressed()
    {
        Sound.Play("Decide");
        Worn(ItemTypes.CLUB) = currentPageIndex;
        Game.Instance.SaveWithCloud();
        UpdatePage();
    }

    public void OnHairColorButtonPressed(int color)
    {
        Sound.Play("Decide");
        Owned.SetCurrentHairColorIndex(gender, color);
        MarkHairColor();
        Wear(ItemTypes.HAIR, OnModel(ItemTypes.HAIR));
        Game.Instance.Save();
    }

    /// <summary>Dresses the model in its saved outfit.</summary>
    public void InitModel()
    {
        foreach (ItemTypes type in ItemInfoTable.Categories)
            Wear(type, Worn(type));
    }

    /// <summary>The item that the model has on: the tried one, or else the worn one.</summary>
    private int OnModel(ItemTypes type) => Tried(type) == Nothing ? Worn(type) : Tried(type);

    private void MarkHairColor() => selectedHairColorBackground.MoveTo(hairColorButtons[HairColor].Node.Position.XY);

    private void ChangeInto(ItemTypes type, int index)
    {
        Worn(type) = index;
        Game.Instance.Save();
        Wear(type, index);
    }

    private void Wear(ItemTypes type, int index)
    {
        if (index < 0)
        {
            ChangePart(GetModelCustom(), type, Nothing, Nothing);
            return;
        }
        ItemInfoTable.ItemInfo item = GetItem(type, index);
        ChangePart(GetModelCustom(), type, item.modelIndex, type == ItemTypes.HAIR ? HairColor : item.textureIndex);
    }
}
