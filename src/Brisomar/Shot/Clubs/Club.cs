/*
 * Sorts club types into families by their order in the enum, and answers for wear with set
 * figures: using a club changes nothing, and the money passed in affects no result.
 */
namespace Brisomar.Shot;

/// <summary>A single club's own figures. Clubs do not wear out, so its answers about wear never change.</summary>
public sealed partial class Club : Behaviour
{
    public const int EndlessLife = 99;

    public Type clubType;

    public enum OomakanaBunrui
    {
        /// <summary>
        /// Num, which only counts the clubs, lands here too, as does a number outside the enum.
        /// </summary>
        Unknown = -1,
        Wood,
        Iron,
        Wedge,
        Patter,
    }

    public float PowerRate { get; init; } = 1;

    public float BlurRate { get; init; } = 0.2f;

    public int MaxLife { get; init; } = 25;

    public int RepairCost { get; init; } = 100;

    public static int Life => EndlessLife;

    /// <summary>The family of a club.</summary>
    public static OomakanaBunrui ToOomakanaBunruiIndex(Type type) => type switch
    {
        >= Type.Wood1 and <= Type.Wood5 => OomakanaBunrui.Wood,
        >= Type.Iron3 and <= Type.Iron9 => OomakanaBunrui.Iron,
        Type.Ironpw or Type.Ironsw => OomakanaBunrui.Wedge,
        Type.Patter => OomakanaBunrui.Patter,
        _ => OomakanaBunrui.Unknown,
    };

    /// <summary>
    /// Ignores the money held: at the default cost, 0 and 500 both give 100.
    /// </summary>
    public int Repair(int haveMoney) => RepairCost;

    public static int RepairMoney(int haveMoney) => 0;

    public static void Use() { }

    protected override void OnStart() => ClubSelecter.WrapCourseClass();
}
