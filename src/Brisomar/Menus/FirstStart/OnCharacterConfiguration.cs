namespace Brisomar.Menus;

/// <summary>Chooses what the character scene is for: making the first golfer, or changing to another character.</summary>
public sealed class OnCharacterConfiguration : Behaviour
{
    public required Node first, second;

    protected override void OnStart() => (Game.Instance.SystemData.firstStartUp ? first : second).SetActive(true);
}
