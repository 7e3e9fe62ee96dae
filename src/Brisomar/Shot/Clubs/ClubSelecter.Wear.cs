namespace Brisomar.Shot;

// Clubs do not wear out, so these answers never change.
public sealed partial class ClubSelecter
{
    public int GetLife(Club.Type type) => Club.EndlessLife;

    public int GetMaxLife(Club.Type type) => Club.EndlessLife;

    public float GetBlurRate(Club.Type type) => 0;

    public int RepairClub(Club.Type type, int haveMoney) => 0;

    public int RepairMoney(Club.Type type, int haveMoney) => 0;

    public void UseCurrentClub() { }
}
