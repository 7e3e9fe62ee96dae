namespace Brisomar.Profile;

/// <summary>
/// The shop in which the golfer is dressed and equipped. It is a scene of its own, the models' keeper in character creation,
/// and, with <see cref="confirmScreen"/> set, a dialog of clubs, balls and items before a round.
/// </summary>
public sealed partial class CustomizeScreen : Behaviour
{
    public const string SceneName = "NewCustomizeScreenTest";

    private const int Nothing = SaveData.OwnedItemsData.NothingWorn;

    public required ShopDisplay equipmentDisplay;
    public required ShopDisplay charaDisplay;
    public required Sprite m_GUIEquipmentClub;
    public required Sprite m_GUIEquipmentBall;

    /// <summary>The window before a round, when the screen is its dialog.</summary>
    public Component? confirmScreen;

    /// <summary>Shown in place of the shop while a new player makes a golfer.</summary>
    public Node? firstDisplay;

    /// <summary>What a new player has no use for yet: the coins, and the worn club set and ball.</summary>
    public Node[] hiddenAtFirstStart = [];

    public TextNumberCounter? m_GUIPlayerMoneyText;
    public Player.Gender gender;
    public ItemDisplayTypes currentDisplayItemType;

    /// <summary>The item being tried on in each category, or −1.</summary>
    public readonly int[] currentTriedParts = new int[(int)ItemTypes.NUM_ITEM_TYPES];

    /// <summary>The dialog has been closed since it last showed its first tab.</summary>
    private bool returnFlag;

    /// <summary>The tabs. They are not numbered as <see cref="ItemTypes"/> are.</summary>
    public enum ItemDisplayTypes
    {
        CLUB,
        BALL,
        OTHER_ITEM,
        TOPS,
        BOTTOMS,
        GLOVE,
        HATS,
        GLASSES,
        HAIR_AND_SKIN,
        NUM_ITEM_TYPES,
        CHARACTER,
    }

    private static SaveData.OwnedItemsData Owned => Game.Instance.OwnedItemsData;

    private bool IsConfirmVariant => confirmScreen is not null;

    private ShopDisplay Display => typeChangeFlag ? charaDisplay : equipmentDisplay;

    public ItemInfoTable.ItemInfo GetItem(ItemTypes type, int index) => Game.Instance.itemInfoTable.GetItem(gender, type, index);

    public static void OnBackButtonPressed()
    {
        Sound.Play("Cancel");
        AdRectangleManager.Instance.ReserveFlag = true;
        Game.Instance.screenTransitionHistory.Push(ScreenTransitionInfo.MakeSimple(Screens.Customize));
        Game.Instance.LoadNextScene(Game.MainMenuScene);
    }

    protected override void OnEnable()
    {
        SetAnimation();
        if (Game.Instance.SystemData.firstStartUp)
            MakeWayForCreation();
        if (!returnFlag)
            return;

        (inFastLocker, returnFlag) = (true, false);
        SelectTab(ItemDisplayTypes.BALL);
    }

    protected override void OnDisable() => returnFlag = IsConfirmVariant;

    protected override void OnStart()
    {
        if (!IsConfirmVariant)
            Fade.Instance.FadeIn();
        gender = Game.Instance.PlayerData.currentUseCharacterGender;
        SetVisibleGender();
        ChangeSpriteGender();
        OnEnable();
    }

    protected override void OnFrame()
    {
        if (IsConfirmVariant)
            return;

        TurnModel();
        m_GUIPlayerMoneyText?.SetCoins(Game.Instance.PlayerMoney);
        if (!animeFlg)
        {
            SetAnimationPlay();
            animeFlg = true;
        }
    }

    private ref int Worn(ItemTypes type) => ref Owned.GetCurrentWearParts(gender)[(int)type];

    private ref int Tried(ItemTypes type) => ref currentTriedParts[(int)type];

    private void MakeWayForCreation()
    {
        equipmentDisplay.Node.SetActive(false);
        firstDisplay?.SetActive(true);
        currentDisplayItemType = ItemDisplayTypes.CHARACTER;
        foreach (Node node in hiddenAtFirstStart)
            node.SetActive(false);
    }
}
