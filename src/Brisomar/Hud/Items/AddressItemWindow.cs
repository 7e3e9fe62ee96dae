/*
 * Runs the drawer through four states: Hidden, Show, Shown, Hide and back to Hidden. A press on
 * the handle or the touch cover calls Slide, which sets a moving state and starts an animation;
 * the end of that animation has to call OnEndShowAnimation or OnEndHideAnimation, or presses stay
 * ignored. The buttons are filled from the product table and the owned counts, and their presses
 * come back here to be passed to the shop manager.
 */
namespace Brisomar.Hud;

/// <summary>The drawer of consumable items that slides in from the left edge while the human aims.</summary>
public sealed class AddressItemWindow : Behaviour
{
    private const int TrialBall = (int)SyouhiItem.Types.TrialBall;

    /// <summary>Moves the drawer in. The hide animation's node is its child and carries everything that is seen.</summary>
    public required FallBouncingAnimation showAnimation;
    public required FallBouncingAnimation hideAnimation;
    public required Sprite buttonSprite;
    /// <summary>
    /// Active from the start of the show slide to the start of the hide slide, not just while the
    /// drawer stands open.
    /// </summary>
    public required Node touchCover;
    public required AddressItemWindowItem[] itemButtons;
    public required ItemWindow.Manager manager;

    public enum AnimationStates
    {
        Hidden,
        Show,
        Shown,
        Hide,
    }

    public AnimationStates animationState { get; private set; }

    private static int[] OwnedCounts => Game.Instance.OwnedItemsData.ownedSyouhiItemsCount;

    private static SyouhiItem.ItemInfo[] Items => Game.Instance.syouhiItemProductTable.ItemInfoTable;

    private static bool ItemsAreBanned =>
        Game.Instance is { gameMode: GameModes.Tournament, TournamentInfo.tournamrntRule: Quib2Define.TournamentRule.NotItem };

    /// <summary>
    /// Has to run again when the club changes to or from the putter: ItemOn reads the club at the
    /// time of the call, while a button keeps the index it was given. Buttons 0, 1 and 2 get items
    /// 1, 2 and 3 with the putter, but 0, 2 and 3 without it.
    /// </summary>
    public void InitializeItemButtons()
    {
        SyouhiItem.ItemInfo[] items = Items;
        for (int button = 0; button < itemButtons.Length; button++)
        {
            int item = ItemOn(button);
            itemButtons[button].Initialize(this, item, items[item].spriteName, OwnedCounts[item]);
        }
    }

    /// <summary>Ends the effects that last one shot, and offers those items again.</summary>
    public void OnStartIdle()
    {
        ItemStatus status = Hole.Human.ItemStatus_;
        SyouhiItem.ItemInfo[] items = Items;
        for (int button = 0; button < itemButtons.Length; button++)
        {
            SyouhiItem.ItemInfo item = items[ItemOn(button)];
            bool lasts = item.durationType == SyouhiItem.DurationTypes.PerHole && status.HoleMapGuideIsActive;
            itemButtons[button].SetUsedCoverActive(lasts);
            if (!lasts)
                status.SetActive(item.type, false);
        }

        // Without the putter the buttons skip the trial ball, so the loop above would leave it
        // active.
        status.SetActive(SyouhiItem.Types.TrialBall, false);
    }

    public void OnItemWindowShowHideButtonPressed()
    {
        // Comes before the checks, so even a press that is then ignored puts the spin gauge away.
        SpinGaugeManager.Instance.SetVisible(false);
        if (animationState is AnimationStates.Show or AnimationStates.Hide || ItemsAreBanned)
            return;

        bool opens = animationState == AnimationStates.Hidden;
        Sound.Play(opens ? "Decide" : "Cancel");
        Slide(opens);
    }

    public void itemWindowHide()
    {
        if (animationState != AnimationStates.Hidden)
            Slide(opens: false);
    }

    public void OnEndShowAnimation()
    {
        buttonSprite.SetSprite("flame_item_back");
        animationState = AnimationStates.Shown;
    }

    public void OnEndHideAnimation()
    {
        buttonSprite.SetSprite("flame_item_top");
        // The hide slide moves the inner node and leaves the outer one where the show slide ended,
        // so both return to 0 together, ready for the next opening.
        showAnimation.Node.LocalPosition = showAnimation.Node.LocalPosition with { X = 0 };
        hideAnimation.Node.LocalPosition = hideAnimation.Node.LocalPosition with { X = 0 };
        animationState = AnimationStates.Hidden;
    }

    public void OnItemButtonPressed(int itemInfoIndex) => manager.Open(this, OwnedCounts, itemInfoIndex);

    /// <summary>
    /// When no button holds the item the count is dropped here; the next InitializeItemButtons
    /// reads it afresh.
    /// </summary>
    public void OnBought(int itemInfoIndex, int ownedItemCount) => ButtonOf(itemInfoIndex)?.UpdateOwnedCount(ownedItemCount);

    public void OnUse(int itemInfoIndex, int ownedItemCount)
    {
        AddressItemWindowItem? button = ButtonOf(itemInfoIndex);
        button?.UpdateOwnedCount(ownedItemCount);
        // The trial ball gets no used cover, though its count is still updated.
        if (itemInfoIndex != TrialBall)
            button?.SetUsedCoverActive(true);
    }

    protected override void OnStart()
    {
        InitializeItemButtons();
        showAnimation.Node.SetActive(!ItemsAreBanned);
    }

    // A slide cannot end while the drawer is hidden, so whatever hides it also shuts it.
    protected override void OnDisable()
    {
        showAnimation.Stop();
        hideAnimation.Stop();
        touchCover.SetActive(false);
        OnEndHideAnimation();
    }

    /// <summary>The first button holds the trial ball when putting, and the hole map guide otherwise.</summary>
    private static int ItemOn(int button) => button == 0 && !Hole.HasPutter ? 0 : button + 1;

    private AddressItemWindowItem? ButtonOf(int item) => Array.Find(itemButtons, button => button.itemInfoIndex == item);

    private void Slide(bool opens)
    {
        animationState = opens ? AnimationStates.Show : AnimationStates.Hide;
        touchCover.SetActive(opens);
        (opens ? showAnimation : hideAnimation).StartAnimation(Utility.GetResolutionScale());
    }
}
