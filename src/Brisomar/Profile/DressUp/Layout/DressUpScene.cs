/*
 * Builds the scene in one pass and wires its pieces together. The room comes first, because the
 * shop needs its two models, and the worn icons are made before the shop that is handed them. The
 * purse, the display button and the camera need the finished shop, so they follow it.
 */
namespace Brisomar.Profile;

/// <summary>The dress-up scene: the golfer on the first tee, over the shop's card.</summary>
public static class DressUpScene
{
    public static void Build(Scene scene)
    {
        SceneBasics.Add(scene);
        FittingRoom room = FittingRoom.Build(scene);
        Box screen = Ui.Screen("DressUp");
        // Made before the controls, so that they lie over it and take their own presses.
        Node turningArea = FittingRoom.TurningArea(screen);

        Box worn = screen.Column("Worn", gap: 8).Dock(Anchor.TopLeft, Ui.Margin, 96);
        (Sprite clubs, Sprite ball) = (WornIcon(worn, "EquipmentClub", 62), WornIcon(worn, "EquipmentItem", 44));
        Box card = FittingRoom.Sheet(screen, "Shop", ShopLayout.Height);
        CustomizeScreen shop = ShopLayout.Build(screen, card, new(room.Man, room.Girl, clubs, ball));

        CoinPill coins = ShopLayout.Purse(Bar(screen, "dressup/title", CustomizeScreen.OnBackButtonPressed), screen, shop);

        Sprite change = screen.Sprite("ChangeType", ShopSprites.ToCharacters).Dock(Anchor.TopRight, Ui.Margin, 96);
        change.Pressable().OnPress(shop.ChangeType, "Decide");
        // A child of the character display, so it comes and goes with it.
        shop.charaDisplay.Sprite("ChangeCharacter", ShopSprites.Tool("people", "dressup/line_up", Tone.Green))
            .Dock(Anchor.TopRight, 0,
                -ShopSprites.ToolSize - 18).Pressable().OnPress(CustomizeScreen.OnCharacterChangeButtonPressed);

        (shop.changeButton, shop.playerRotationDragAndFlickArea) = (change, turningArea);
        shop.m_GUIPlayerMoneyText = coins.Amount.Counting();
        shop.hiddenAtFirstStart = [worn.Node, coins.Node];
        // The tab is read anew every frame, so the camera follows a change of tab without being
        // told.
        room.Camera.Node.Add(new FittingRoomCamera(() => FittingRoomCamera.FramingOf(shop.currentDisplayItemType)));
        // Added last, when the fields that the shop reads in OnEnable and OnFrame have been set.
        scene.Add(screen.Node);
    }

    /// <summary>A head for the screen that leaves its right end free for the coins.</summary>
    public static Box Bar(Box screen, string titlePath, Action back)
    {
        Box bar = screen.Group("Bar", Ui.FullWidth, 60).Dock(Anchor.Top);
        bar.RoundButton("Back", "left").Dock(Anchor.Left, 0).OnPress(back);
        bar.Text(titlePath, Styles.Display.Outlined(), 230, align: TextAlign.Left).Dock(Anchor.Left, 72);
        return bar;
    }

    private static Sprite WornIcon(Box column, string name, float size) =>
        column.Card(name, 68, 68, radius: 18).Sprite("Icon", null, size, size);
}
