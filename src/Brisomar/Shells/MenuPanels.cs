/*
 * Builds two menu panels that start hidden, and a sheet of gear sprites. Each Build attaches its
 * screen behaviour to the group's own node. ProfileScreen.Close therefore hides the whole panel by
 * deactivating that node.
 */
namespace Brisomar.Profile;

public static class ProfileLayout // PENDING(dressup)
{
    public static ProfileScreen Build(Component parent, Action back)
    {
        Box screen = parent.Group("ProfileScreen").Hidden();
        screen.TitleBar("menu/profile").Back.OnPress(back);
        return screen.Node.Add<ProfileScreen>();
    }
}

public sealed class ProfileScreen : Behaviour // PENDING(dressup): Open also shows the first tab and hides the other two
{
    public void Open() { }

    public void Close() => Node.SetActive(false);
}

public static class EquipmentLayout // PENDING(dressup)
{
    public static CustomizeScreen Build(Component parent, Component confirmScreen, Player man, Player girl, Sprite clubIcon, Sprite ballIcon) =>
        parent.Group("Equipment").Hidden().Node.Add<CustomizeScreen>();
}

public sealed class GearStandIns : SpriteSheet // PENDING(dressup), with content/text/gear-stand-ins.json
{
    protected override void Define()
    {
        // The two-digit format pads the number, so set 3 is named item_club_03, and the same
        // number picks the portrait that the image draws.
        Add(6, set => $"item_club_{set:00}", set => new SpriteImage(96, 96, () => Portraits.Item(Player.Gender.Man, ItemTypes.CLUB, set)));
        Add(3, ball => $"item_ball_{ball:00}", ball => new SpriteImage(96, 96, () => Portraits.Item(Player.Gender.Man, ItemTypes.BALL, ball)));
    }
}
