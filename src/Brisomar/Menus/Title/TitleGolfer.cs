namespace Brisomar.Menus;

/// <summary>Sends the player's own golfer to the title's tee, once the save has told which one that is.</summary>
public sealed class TitleGolfer(MenuSet set) : Component
{
    protected override void OnCreate()
    {
        Player golfer = set.AddGolfer(Game.Instance.PlayerData.currentUseCharacterGender);
        golfer.Node.Add(new WarmUp(golfer));
    }
}
