namespace Brisomar.Shot;

// Clubs do not wear out, so these answers never change.
public sealed partial class ClubSelecter
{
    public static int GetLife(Club.Type type) => Club.EndlessLife;

    public static int GetMaxLife(Club.Type type) => Club.EndlessLife;

    public static float GetBlurRate(Club.Type type) => 0;

    public static int RepairClub(Club.Type type, int haveMoney) => 0;

    public static int RepairMoney(Club.Type type, int haveMoney) => 0;

    public static void UseCurrentClub() { }
}
