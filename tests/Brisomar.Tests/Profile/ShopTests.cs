/*
 * Clicks through the shop: trying on, buying, wearing and taking off, for clothes, balls,
 * consumables, clubs and characters, and then the golfer on show and the coin advertisement. Most
 * tests start straight in the shop scene with an edited save; two follow the ways between shop,
 * menu and course. What the golfer looks like is reduced to a text of meshes and textures, so a
 * change of clothes is a change of text. A page has three rows, so row r of page p, both counted
 * from 0, is place 3p + r in the tab's list.
 */
using Tab = Brisomar.Profile.CustomizeScreen.ItemDisplayTypes;

namespace Brisomar.Tests;

public sealed class ShopTests
{
    private const Player.Gender Girl = Player.Gender.Girl;

    /// <summary>
    /// Looked up at each use, since a restart or a change of scene replaces the screen.
    /// </summary>
    private static CustomizeScreen Shop => Scenes.Find<CustomizeScreen>()!;

    private static SaveData.OwnedItemsData Owned => Game.Instance.OwnedItemsData;

    /// <summary>
    /// Each row names a tab, its item type, the item that heads the last page, and its price, which
    /// is all the money the save holds.
    /// </summary>
    [Theory]
    [InlineData(Tab.TOPS, ItemTypes.TOPS, 12, 3200)]
    [InlineData(Tab.BOTTOMS, ItemTypes.BOTTOMS, 12, 2600)]
    [InlineData(Tab.GLOVE, ItemTypes.GLOVE, 3, 400)]
    [InlineData(Tab.HATS, ItemTypes.HATS, 15, 3000)]
    [InlineData(Tab.GLASSES, ItemTypes.GLASSES, 0, 500)]
    [InlineData(Tab.HAIR_AND_SKIN, ItemTypes.HAIR, 4, 1000)]
    public void AnItemOfTheLastPageIsTriedBoughtWithTheLastCoinAndStillWornAfterARestart(
        Tab tab, ItemTypes type, int index, int price)
    {
        using GameDriver game = Open(save => save.playerData.money = price);
        string before = Look();
        // Going back from the first page wraps round to the last.
        game.Click(tab.ToString()).Click("PreviousPage");
        // Buying is offered only after the item has been tried on.
        Assert.False(game.IsShown("Row0/BuyButton"));

        game.Click("Row0/TryButton").Click("Row0/BuyButton").Click("Yes").Click("OK");
        string bought = Look();
        Assert.NotEqual(before, bought);
        // A part that can be taken off gets a button for it; one that must be worn, such as hair,
        // shows a mark instead.
        Assert.True(game.IsShown(CustomizeScreen.PartCanTakeoff(type) ? "Row0/TakeoffButton" : "Row0/Wearing"));
        Assert.False(game.IsShown("Row0/Price"));

        game.Restart();
        // Checked after the restart, so coins, wear and ownership all come from the save.
        Assert.Equal((0, index, true), (Game.Instance.PlayerMoney, Worn(type), Owned.IsOwned(Girl, type, index)));
        Assert.Equal(bought, Look());
    }

    [Fact]
    public void ThePlacesThatAShortPageLeavesEmptyAreMarkedWithItsTab()
    {
        using GameDriver game = Open();
        game.Click(nameof(Tab.GLOVE)).Click("PreviousPage");
        // The last page of gloves holds a single item, leaving two places to mark.
        Assert.Equal([true, false, false],
            Enumerable.Range(0, CustomizeScreen.NUM_ROWS).Select(row => game.IsShown($"Row{row}/Thumnail")));
        Assert.All(Shop.equipmentDisplay.emptySlots, slot => Assert.Equal(ShopSprites.EmptySlot(Tab.GLOVE), slot.SpriteName));

        game.Click("ChangeType");
        Assert.All(Shop.charaDisplay.emptySlots, slot => Assert.Equal(ShopSprites.EmptySlot(Tab.CHARACTER), slot.SpriteName));
    }

    [Fact]
    public void TryingOnEndsWithThePageWhileWearingAndTakingOffLast()
    {
        using GameDriver game = Open();
        string worn = Look();
        // Clicking the picture tries an item on just as the button does. Meanwhile the hat really
        // worn, in row 0, offers to be put on again.
        game.Click("HATS").Click("Row1/Thumnail").UntilShown("Row1/BuyButton");
        Assert.NotEqual(worn, Look());
        Assert.True(game.IsShown("Row0/WearButton"));

        // Turning the page and back ends the trial, and nothing of it may remain on the golfer.
        game.Click("PreviousPage").Click("NextPage").UntilShown("Row1/TryButton");
        Assert.Equal(worn, Look());

        game.Click("Row0/TakeoffButton").Click("TOPS").Click("Row2/WearButton");
        // -1 stands for nothing worn. Unlike the trial, both changes are kept when the tab
        // changes.
        Assert.Equal((-1, 2), (Worn(ItemTypes.HATS), Worn(ItemTypes.TOPS)));
    }

    [Fact]
    public void AHairColourIsSavedAtOnceAndDyesTheStyleBeingTried()
    {
        using GameDriver game = Open();
        game.Click("HAIR_AND_SKIN").Click("NextPage").Click("Row1/TryButton").Click("HairColor1");
        Assert.Contains("g_hair_03", Look());
        Assert.Contains("g_hair_00_01", Look());
        // The colour is stored although the style it was seen on has not been bought.
        Assert.Equal(1, Owned.GetCurrentHairColorIndex(Girl));
    }

    [Fact]
    public void ADialogBlocksTheShopADoubleClickPaysOnceAndTooFewCoinsBuyNothing()
    {
        using GameDriver game = Open(save => save.playerData.money = 1799);
        // The place of the button is noted now, because it is clicked below while the dialog
        // covers it. Had that click turned the page, the purchase would not be item 3.
        Vector2 nextPage = game.Click("NextPage").Locate("NextPage");
        game.Click("Row0/TryButton").Click("Row0/BuyButton").ClickAt(nextPage);
        Vector2 yes = game.Locate("Yes") + new Vector2(40, 0);
        // The first two clicks come in a row and the third once OK has appeared, all on the same
        // spot. A single payment of 600 may result: 1799 - 600 = 1199.
        game.ClickAt(yes).ClickAt(yes).UntilShown("OK").ClickAt(yes).Click("OK");
        Assert.Equal((1199, 3), (Game.Instance.PlayerMoney, Worn(ItemTypes.TOPS)));

        game.Click("NextPage").Click("Row0/TryButton").Click("Row0/BuyButton").Click("Yes");
        Assert.True(game.IsShown("DialogMoneyIsInsufficient"));
        // Item 6 heads the third page and costs more than the 1199 left, so coins, wear and
        // ownership stay as they were.
        Assert.Equal((1199, 3, false), (Game.Instance.PlayerMoney, Worn(ItemTypes.TOPS), Owned.IsOwned(Girl, ItemTypes.TOPS, 6)));
    }

    /// <summary>
    /// A pack costs 900 and holds 9 balls: 90 + 9 = 99 fits, 91 + 9 does not. With both coins and
    /// room lacking, the coins are reported, so they are checked first. The last value is the ball
    /// worn afterwards: a full stock still switches to ball 1, a lack of coins does not.
    /// </summary>
    [Theory]
    [InlineData(90, 900, "BoughtDialog", 99, 0, 1)]
    [InlineData(91, 900, "EnoughDialog", 91, 900, 1)]
    [InlineData(91, 899, "CoinNotDialog", 91, 899, 0)]
    public void APackOfBallsNeedsCoinsAndThenRoom(
        int stock, int coins, string dialog, int stockAfter, int coinsAfter, int ball)
    {
        using GameDriver game =
            Open(save => (save.playerData.money, save.ownedItemsData.ownedSyouhiEquipmentCount[1]) = (coins, stock));
        game.Click("BALL").Click("Row1/BuyButton").Click("Yes").Click($"{dialog}/OK");
        Assert.Equal((stockAfter, coinsAfter), (Owned.ownedSyouhiEquipmentCount[1], Game.Instance.PlayerMoney));
        Assert.Equal(ball, Worn(ItemTypes.BALL));
        Assert.False(game.IsShown("Row2/EquipButton"));
    }

    /// <summary>
    /// Nine tenths of the price, with halves going to the even number: 4.5 becomes 4, 13.5 becomes
    /// 14 and 22.5 becomes 22.
    /// </summary>
    [Theory]
    [InlineData(200, 180)]
    [InlineData(5, 4)]
    [InlineData(15, 14)]
    [InlineData(25, 22)]
    public void AConsumableCostsATenthLessThanItsPriceAsTheListSays(int price, int charged)
    {
        using GameDriver game = Open();
        // The price has to be set before the tab is opened, as the list shows it from then on.
        Shop.GetItem(ItemTypes.OTHER_ITEM, 4).price = price;
        game.Click("OTHER_ITEM").Click("NextPage");
        int stock = Owned.ownedSyouhiItemsCount[4];
        Assert.Equal(charged, Shop.other_itemWindows[1].tile.price.GetNumberInt());
        Assert.False(game.IsShown("Row2"));

        game.Click("Row1/BuyButton").Click("Yes").Click("OK");
        // Item 4 is row 1 of the second page. The save starts with 1000 coins, and a pack adds
        // three.
        Assert.Equal((1000 - charged, stock + 3), (Game.Instance.PlayerMoney, Owned.ownedSyouhiItemsCount[4]));
    }

    [Fact]
    public void AClubSetBelongsToBothGolfersButOnlyTheBuyerTakesItUp()
    {
        using GameDriver game = Open(save => save.playerData.money = 2500);
        game.Click("CLUB");
        Assert.Equal((0.5f, 0.375f), (Shop.m_GUIClubWindow.bars.powerBar.Value, Shop.m_GUIClubWindow.bars.controlBar.Value));

        game.Click("NextPage").Click("BuyButton").Click("Yes").Click("OK");
        Assert.True(Owned.IsOwned(Player.Gender.Man, ItemTypes.CLUB, 1));
        // The other golfer owns the new set as well but goes on wearing set 0.
        Assert.Equal((1, 0), (Worn(ItemTypes.CLUB), Owned.GetCurrentWearParts(Player.Gender.Man)[(int)ItemTypes.CLUB]));
        Assert.Equal("item_club_01", Shop.m_GUIEquipmentClub.SpriteName);

        game.Click("PreviousPage").Click("EquipButton");
        Assert.Equal(0, Worn(ItemTypes.CLUB));
    }

    [Fact]
    public void OnlyTheWornCharacterIsMarkedAndOneThatIsOwnedCanBeBoughtBack()
    {
        // A new English save's man wears character 1 and owns only character 0.
        using GameDriver game = Open();
        game.Click("ChangeType").Click("Male");
        Assert.Equal(Player.Gender.Man, Game.Instance.PlayerData.currentUseCharacterGender);
        Assert.True(game.IsShown("Row1/Wearing") && game.IsShown("Row1/Price") && !game.IsShown("Row0/Wearing"));

        game.Click("Row2/TryButton").Click("Row2/BuyButton").Click("Yes").Click("OK");
        // Buying a character replaces the owned one instead of adding to it, so 2 is the only
        // entry left.
        Assert.Equal([2], Owned.skinTable.Index().Where(skin => skin.Item).Select(skin => skin.Index));

        // Set by hand to get a character that is owned but not worn, a state in which it must
        // still be for sale.
        Owned.skinTable[0] = true;
        game.Click("Row0/TryButton").Click("Row0/BuyButton").Click("Yes").Click("OK").Click("ChangeType");
        // The two purchases use up the 1000 coins, and leaving the characters leads back to the
        // tops.
        Assert.Equal((0, 0, Tab.TOPS), (Worn(ItemTypes.SKIN), Game.Instance.PlayerMoney, Shop.currentDisplayItemType));
        Assert.True(game.CanClick("ManTabs/HATS") && !game.IsShown("GirlTabs/HATS"));
    }

    [Fact]
    public void TheGolferFollowsADragAndSpinsOnAfterAFlickUntilItComesToRest()
    {
        using GameDriver game = Open();
        Node golfer = Shop.GetPlayer().Node;
        game.Locate("Back");
        float facing = golfer.Forward.X;
        // The pointer rests for two frames before the release, so the golfer has turned with the
        // drag but does not spin on.
        game.Press(new Vector2(200, 600)).MoveTo(new Vector2(210, 600)).MoveTo(new Vector2(220, 600)).Step(2).Release();
        Assert.True(golfer.Forward.X > facing + 0.1f);
        Assert.False(IsTurning());

        // Here the pointer jumps 60 units with no frame between the move and the release, which
        // counts as a flick.
        game.Press(new Vector2(200, 600)).Step().World.Input.MovePointer(new Vector2(260, 600));
        game.Release();
        Assert.True(IsTurning());
        game.Until(() => !IsTurning(), what: "the golfer to come to rest");

        // Each call advances the game by one frame, so Until above moves time on by asking.
        bool IsTurning()
        {
            Vector3 before = golfer.Forward;
            game.Step();
            return Vector3.Distance(before, golfer.Forward) > 1e-4f;
        }
    }

    [Fact]
    public void AWatchedAdvertisementPaysAHundredCoinsOnce()
    {
        using GameDriver game = Open(save => save.playerData.money = 999);
        game.Click("BALL").Click("FreeCoins").Click("Watch").UntilShown("AdCard/Reward/OK").Click("AdCard/Close")
            .Click("RewardNotice/OK").UntilHidden("RewardNotice").UntilHidden("CoinWindow");
        Assert.False(game.IsShown("CoinWindow") || game.IsShown("RewardNotice"));
        // 999 + 100 passes the thousand, which also checks the separator. A second payment would
        // show as 1199.
        Assert.Equal((1099, "1,099"), (Game.Instance.PlayerMoney, Shop.m_GUIPlayerMoneyText?.GetText()));
    }

    [Fact]
    public void BeforeARoundTheShopOpensOnTheBallsAndChargesForClubsOnce()
    {
        using GameDriver game = GameDriver.AtMainMenu(SaveFixtures.Veteran).SetUpPractice().Click("Edit");
        Assert.Equal(Tab.BALL, Shop.currentDisplayItemType);
        // On the way to a round the clothes are not offered, only equipment.
        Assert.False(game.IsShown("TOPS"));

        Vector2 yes = game.Click("CLUB").Click("NextPage").Click("BuyButton").Locate("Yes") + new Vector2(40, 0);
        // The spot of Yes is clicked again once the purchase is confirmed; a second charge would
        // leave less than 197500.
        game.ClickAt(yes).UntilShown("BoughtDialog/OK").ClickAt(yes).Click("BoughtDialog/OK");
        Assert.Equal((197500, "item_club_01"), (Game.Instance.PlayerMoney, Shop.m_GUIEquipmentClub.SpriteName));

        game.Click("EditScreen/Close").Click("Edit");
        Assert.Equal(Tab.BALL, Shop.currentDisplayItemType);
        game.Click("CLUB").UntilShown("Equipped");
        // The clubs open on the page of the equipped set, here set 1, and not on the first page.
        Assert.Equal(1, Shop.currentPageIndex);
    }

    [Fact]
    public void WhatIsWornInTheShopIsWornInTheMenuAndOnTheCourse()
    {
        using GameDriver game = Open();
        game.Click("NextPage").Click("Row1/TryButton").Click("Row1/BuyButton").Click("Yes").Click("OK");
        game.Click("Back").UntilScene(Game.MainMenuScene).Locate("Practice");
        // The menu may hold several golfers, so it is enough that one of them wears the new top.
        Assert.Contains(Scenes.FindAll<Player>(), golfer => Look(golfer).Contains("g_tops_01_01"));

        game.StartPractice().UntilAiming();
        Assert.Contains("g_tops_01_01", Look(game.Human.player));
    }

    /// <summary>
    /// Without an edit the save keeps its defaults, such as 1000 coins. The driver starts in the
    /// shop scene itself, which skips title and menu.
    /// </summary>
    private static GameDriver Open(Action<SaveData>? edit = null) =>
        GameDriver.Start(SaveFixtures.With(edit ?? (_ => { })), new DriverOptions { Scene = CustomizeScreen.SceneName });

    private static int Worn(ItemTypes type) => Game.Instance.WornParts[(int)type];

    /// <summary>The meshes and textures that a golfer is seen in, but for the face, which blinks.</summary>
    private static string Look(Player? golfer = null) => string.Join(' ',
        (golfer ?? Shop.GetPlayer()).Node.GetAllInTree<SkinnedMeshRenderer>()
            .Where(part => part.Enabled)
            .Select(part => $"{part.Node.Parent?.Name}:{part.Material.Texture?.Name}")
            .Where(part => !part.Contains("skin"))
            .Order());
}
