namespace Brisomar.Shot;

/// <summary>The single instances behind every stroke. The menus need them too, for the shop and for their backdrops.</summary>
public static class ShotServices
{
    public static void AddTo(Scene scene)
    {
        Node services = scene.Add("ShotServices");
        services.Add<ClubSetHoseiTable>();
        services.Add<BlurHoseiTable>();
        services.Add<MeetDelayCounter>();
        services.Add<GroundManager>();
    }
}
