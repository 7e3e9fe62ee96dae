/*
 * Clicks through the character maker, the shop, a purchase, the preparations for a round and
 * renaming, taking a picture after each step. Play runs a tour for each group of pages that is
 * wanted, and each tour opens its own game from its own save, so tours do not rely on one another.
 * Within a tour every picture builds on the clicks before it, so a step cannot be moved or dropped
 * alone.
 */
namespace Brisomar.Tools;

/// <summary>Making a golfer, and every tab and dialog of the shop.</summary>
internal sealed class DressUpChapter : IGalleryChapter
{
    private const float Settling = 1.2f;

    public string Name => "dressup";

    public void Play(GallerySession gallery)
    {
        // The word asked for is the one that the names of the tour's pages begin with; a page
        // added to a tour should keep to it.
        if (gallery.Wants("first"))
            FirstStart(gallery);
        if (gallery.Wants("shop"))
            Shop(gallery);
        if (gallery.Wants("buy"))
            Purchases(gallery);
        if (gallery.Wants("character"))
            Characters(gallery);
        if (gallery.Wants("round"))
            BeforeARound(gallery);
        if (gallery.Wants("rename"))
            Rename(gallery);
    }

    /// <summary>
    /// Only the scene is replaced; the gallery's other options carry over into the new game.
    /// </summary>
    private static GameDriver Open(GallerySession gallery, string scene, Action<GameDriver> fixture) =>
        gallery.Own(GameDriver.Start(fixture, gallery.Options with { Scene = scene }));

    /// <summary>
    /// Callers pass a chain of clicks as the game, and that chain has already run when this method
    /// is entered. The wait therefore comes after the clicks and before the picture.
    /// </summary>
    private static void Snap(GallerySession gallery, GameDriver game, string page)
    {
        game.Wait(Settling);
        gallery.Snap(page);
    }

    private static void FirstStart(GallerySession gallery)
    {
        GameDriver game = Open(gallery, Game.CharacterSelectScene, SaveFixtures.Fresh);
        Snap(gallery, game, "first-girl");
        Snap(gallery, game.Click("Gender/Following").Click("Character/Following").Click("HairColor/Following"), "first-man");
        Snap(gallery, game.Click("Decide"), "first-comment");
        Snap(gallery, game.Click("Next"), "first-name");
        Snap(gallery, game.Type("Ada"), "first-typing");
        Snap(gallery, game.Type(" Lane").PressKey(Key.Enter), "first-refusal");
    }

    private static void Shop(GallerySession gallery)
    {
        GameDriver game = Open(gallery, CustomizeScreen.SceneName, SaveFixtures.With(MakeShopper));
        Snap(gallery, game, "shop-tops");
        Snap(gallery, game.Click("NextPage").Click("Row1/TryButton"), "shop-trying");
        // Going back from a tab's first page leads to its last, where the newest items are, among
        // them those MakeShopper gave. The node names, Thumnail included, must be spelled as the
        // screen spells them.
        foreach (string tab in (string[])["BOTTOMS", "GLOVE", "HATS", "GLASSES", "HAIR_AND_SKIN"])
            Snap(gallery, game.Click(tab).Click("PreviousPage").Click("Row0/Thumnail"), $"shop-{tab.ToLowerInvariant()}");
        Snap(gallery, game.Click("CLUB").Click("PreviousPage").Click("PreviousPage"), "shop-clubs");
        Snap(gallery, game.Click("BALL"), "shop-balls");
        Snap(gallery, game.Click("OTHER_ITEM"), "shop-items");
    }

    /// <summary>A veteran who has bought a few clothes: the newest of each kind, which the last pages of the tabs show.</summary>
    private static void MakeShopper(SaveData save)
    {
        SaveFixtures.MakeVeteran(save);
        int[][] orders = Game.Instance.itemInfoTable.GetItemDisplayTables(Player.Gender.Girl);
        foreach (ItemTypes type in (ItemTypes[])[ItemTypes.TOPS, ItemTypes.BOTTOMS, ItemTypes.GLOVE, ItemTypes.HATS,
            ItemTypes.GLASSES])
            save.ownedItemsData.Girl_SetIsOwned(type, orders[(int)type][^1], true);
    }

    private static void Purchases(GallerySession gallery)
    {
        // All the purchases below draw on this one purse. The page names count on its paying for
        // the first two and falling short at buy-too-dear, so a change to the sum or to prices can
        // change what those pages show.
        GameDriver game = Open(gallery, CustomizeScreen.SceneName, SaveFixtures.With(save => save.playerData.money = 1500));
        Snap(gallery, game.Click("NextPage").Click("Row0/TryButton").Click("Row0/BuyButton"), "buy-question");
        Snap(gallery, game.Click("Yes"), "buy-thanks");
        Snap(gallery, game.Click("OK").Click("BALL").Click("Row1/BuyButton"), "buy-pack");
        Snap(gallery, game.Click("Yes"), "buy-receipt");
        Snap(gallery, game.Click("OK").Click("Row2/BuyButton").Click("Yes"), "buy-too-dear");
        Snap(gallery, game.Click("OK").Click("CLUB").Click("NextPage").Click("BuyButton").Click("Yes"), "buy-refusal");
        Snap(gallery, game.Click("OK").Click("MoreCoins"), "buy-coins");
        // Calls the manager directly instead of clicking; the wait in Snap gives the result time
        // to appear.
        CoinPurchaseManager.Instance.GetRewardCoin();
        Snap(gallery, game, "buy-reward");
    }

    private static void BeforeARound(GallerySession gallery)
    {
        GameDriver game = Open(gallery, Game.MainMenuScene, SaveFixtures.Veteran).SetUpPractice();
        Snap(gallery, game.Click("Edit"), "round-balls");
        Snap(gallery, game.Click("CLUB").Click("NextPage").Click("BuyButton"), "round-offer");
        Snap(gallery, game.Click("Yes"), "round-receipt");
    }

    private static void Rename(GallerySession gallery)
    {
        GameDriver game = Open(gallery, Game.MainMenuScene, SaveFixtures.AfterTutorial);
        Snap(gallery, game.Click("Help").Click("EditName"), "rename");
    }

    private static void Characters(GallerySession gallery)
    {
        GameDriver game = Open(gallery, CustomizeScreen.SceneName, SaveFixtures.AfterTutorial);
        Snap(gallery, game.Click("ChangeType").Click("Male").Click("NextPage").Click("Row0/TryButton"), "character-tab");
        // The click changes scene, and the buttons used next belong to the new one, so it must
        // have arrived first.
        game.Click("ChangeCharacter").UntilScene(Game.CharacterSelectScene);
        Snap(gallery, game.Click("Character/Previous"), "character-change");
        Snap(gallery, game.Click("Buy"), "character-question");
    }
}
