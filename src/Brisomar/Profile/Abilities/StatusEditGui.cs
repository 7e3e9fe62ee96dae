namespace Brisomar.Profile;

/// <summary>The dialog in which the points of a new level are spent. Its node also carries a <see cref="PopUpDual"/>.</summary>
public sealed class StatusEditGui : Component
{
    public required AbilityEditor abilities;

    public void Init() => abilities.InitStackAbility();

    public void OnDecideButtonDown()
    {
        Sound.Play("Decide");
        abilities.Commit();
        Node.Require<PopUpDual>().Close();
    }

    protected override void OnEnable() => Init();
}
