/*
 * Builds the scene for choosing a golfer: one fitting room and one hidden shop, shared by two
 * cards that both start hidden. Creation makes the card for a new player, with five rows of arrows
 * and the way on to a name; Change makes the one for buying another character, with two rows. Both
 * get their rows and their FirstStartUpChara from Chooser. The numeric order of Slot ties together
 * the icons, rows, texts and handlers, so a change to it must be made in all of them.
 */
using Slot = Brisomar.Menus.FirstStartUpChara.Slot;

namespace Brisomar.Menus;

/// <summary>The scene in which a golfer is chosen: the fitting room, with one of two cards of arrows under it.</summary>
public static class CharacterSelectScene
{
    private const float RowWidth = Ui.FullWidth - 24;
    private const float RowHeight = 56;
    private const float RowGap = 5;
    /// <summary>
    /// Five rows of 56 with four gaps of 5 take 300, and 12 above them makes 312, which leaves 98
    /// for the button. With two rows it is 117 + 12 = 129, which leaves 99 of ChangeHeight.
    /// </summary>
    private const float CreationHeight = 410;
    private const float ChangeHeight = 228;

    /// <summary>
    /// Indexed by Slot, so there must be one icon for each slot, in the same order.
    /// </summary>
    private static readonly string[] SlotIcons = ["people", "face", "hair", "palette", "shirt"];

    /// <summary>The text that has a page for each choice of a slot.</summary>
    public static string ChoicesPath(Slot slot, Player.Gender gender) => slot switch
    {
        Slot.Gender => "creation/genders",
        Slot.Character => "wardrobe/m_skin",
        Slot.HairType => gender == Player.Gender.Man ? "wardrobe/m_hair" : "wardrobe/g_hair",
        Slot.HairColor => "creation/hair_colors",
        _ => gender == Player.Gender.Man ? "creation/m_tops" : "creation/g_tops",
    };

    public static void Build(Scene scene)
    {
        SceneBasics.Add(scene);
        FittingRoom room = FittingRoom.Build(scene);
        room.Camera.Node.Add(new FittingRoomCamera(() => FittingRoomCamera.Framing.Waist));
        Box screen = Ui.Screen("CharacterSelect");

        // The shop keeps and dresses the models, but its own card stays out of sight.
        Box backRoom = screen.Group("Shop").Hidden();
        // The shop's layout wants two sprites here; one tiny sprite in the hidden group serves as
        // both.
        Sprite unseen = backRoom.Sprite("Worn", null, 1, 1);
        CustomizeScreen shop = ShopLayout.Build(screen, backRoom, new(room.Man, room.Girl, unseen, unseen));
        // Placed on the screen itself, since anything in the back room is hidden with it.
        shop.playerRotationDragAndFlickArea = FittingRoom.TurningArea(screen);

        screen.Node.Add(new OnCharacterConfiguration { first = Creation(screen, shop), second = Change(screen, shop) });
        scene.Add(screen.Node);
    }

    private static Node Creation(Box screen, CustomizeScreen shop)
    {
        Box root = screen.Group("First").Hidden();
        shop.firstDisplay = root.Ribbon("Title", "creation/title", Tone.Sea, 420).Dock(Anchor.Top, 20).Node;
        Box card = FittingRoom.Sheet(root, "CharacterCreat", CreationHeight);
        FirstStartUpChara chara = Chooser(root, card, shop, Slot.Tops);
        card.Button("Decide", "creation/decide", Tone.Sun, 300).Dock(Anchor.Bottom, 18).OnPress(chara.OnSelect);

        Box comment = root.Group("Comment").Hidden();
        SpriteButton anywhere = comment.Group("Filter").Pressable(grows: false);
        Sprite note = comment.Card("Card", Ui.FullWidth, 250).Dock(Anchor.Bottom).Popping();
        note.Header("creation/looking_good", Tone.Green);
        SpriteButton next = note.Button("Next", "common/next", Tone.Sun).Dock(Anchor.Bottom, 24);
        // The guide is set after the chooser is made, because the two need each other: the name
        // screen inside the guide takes chara.
        chara.guide = root.Node.Add(new CreationGuide
        {
            characterCreat = card.Node,
            commentUI = comment.Node,
            commentUIText = note.Label("Text", Styles.Body, 460, 60).Dock(Anchor.Top, 20).Paged("creation/comment", pages: 2),
            nextButton = next,
            nextFilterButton = anywhere,
            nameScreen = NameEntryLayout.Build(root, chara),
        });
        // A press outside the button only marks the button as pushed; NextChange stays the
        // button's own handler.
        anywhere.OnPress(chara.guide.Next);
        next.OnPress(chara.guide.NextChange);
        return root.Node;
    }

    private static Node Change(Box screen, CustomizeScreen shop)
    {
        Box root = screen.Group("Second").Hidden();
        Box card = FittingRoom.Sheet(root, "Card", ChangeHeight);
        FirstStartUpChara chara = Chooser(root, card, shop, Slot.Character);
        // Shares its place with the buy button, which UpdatePage hides while the choice equals the
        // saved golfer; the caption is for that case.
        card.Text("creation/current", Styles.Caption, 270).Dock(Anchor.Bottom, 40);
        // Set only on this card. In Creation it stays null, and UpdatePage then skips it.
        chara.buyButton = card.Button("Buy", "creation/change", Tone.Sun, 300).Dock(Anchor.Bottom, 18)
            .OnPress(chara.OnItemPurchaseButtonPressed).Node;

        Box bar = DressUpScene.Bar(root, "dressup/line_up", chara.OnBackButtonPressed);
        shop.m_GUIPlayerMoneyText = bar.Coins("Coins").Dock(Anchor.Right, 0).Amount.Counting();

        chara.buyWindow = ShopDialogLayout.Confirmation(root);
        // The first handler buys; the other two both just close the dialog.
        chara.buyWindow.Bind(
            chara.OnConfirmationDialogYesButtonPressed, chara.CloseConfirmationDialog, chara.CloseConfirmationDialog);
        return root.Node;
    }

    /// <summary>
    /// Makes a row for each slot up to and including last, and joins its arrows to the chooser.
    /// </summary>
    private static FirstStartUpChara Chooser(Box root, Box card, CustomizeScreen shop, Slot last)
    {
        Box column = card.Column("Choices", RowGap).Dock(Anchor.Top, 12);
        // The end of a range is exclusive, hence the + 1: Character is 1, so [..2] gives Gender
        // and Character.
        Slot[] slots = Enum.GetValues<Slot>()[..((int)last + 1)];
        FirstStartUpChara chara = root.Node.Add(new FirstStartUpChara
        {
            customScreen = shop,
            selectors = [.. slots.Select(slot => Selector(column, slot))],
        });
        // Must stay in the order of Slot, as the handlers are matched to the rows by position.
        Action<int>[] moves =
        [
            chara.SexChangeButton, chara.PressCharaChangeButton, chara.PressHairTypeChangeButton,
            chara.PressHairColorChangeButton, chara.PressTopsChangeButton,
        ];
        // Zip stops at the shorter list, so with two rows only the first two handlers are used.
        foreach ((FirstStartUpChara.Selector selector, Action<int> move) in chara.selectors.Zip(moves))
        {
            // Move wraps round the ends: in a slot of six, -1 from row 0 gives (0 - 1 + 6) % 6 =
            // 5.
            selector.Previous.OnPress(() => move(-1));
            selector.Next.OnPress(() => move(1));
        }
        return chara;
    }

    private static FirstStartUpChara.Selector Selector(Box column, Slot slot)
    {
        Sprite row = column.Panel(slot.ToString(), RowWidth, RowHeight, radius: Surfaces.PanelRadius);
        row.Icon(SlotIcons[(int)slot], 30, Palette.Sea).Dock(Anchor.Left, 12);
        // The text's key holds the slot's number, so renumbering Slot would change the captions.
        row.Text($"creation/slot_{(int)slot}", Styles.Tag.In(Palette.Muted), 116, align: TextAlign.Left).Dock(Anchor.Left, 52);
        // Two buttons of 46, each 1 from its edge, leave 308 - 94 = 214 for the label of 204.
        Sprite stepper = row.Panel("Stepper", 308, 48, Palette.Paper, Surfaces.Round).Dock(Anchor.Right, 4);
        // The girl's texts are only a start: UpdatePage loads the page again with the path for the
        // chosen gender.
        return new FirstStartUpChara.Selector(
            stepper.RoundButton("Previous", "left", Tone.Sea, 46).Dock(Anchor.Left, 1).Brisk(),
            stepper.RoundButton("Following", "right", Tone.Sea, 46).Dock(Anchor.Right, 1).Brisk(),
            stepper.Label("Choice", Styles.Strong, 204).Paged(ChoicesPath(slot, Player.Gender.Girl), pages: 2));
    }
}
