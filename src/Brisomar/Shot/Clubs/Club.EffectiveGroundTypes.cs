/*
 * Decides from one flag per kind of lie, each false unless given, whether a club may be played.
 */
namespace Brisomar.Shot;

public sealed partial class Club
{
    /// <summary>The lies from which a club may be played.</summary>
    public sealed record EffectiveGroundTypes(
        string name, bool tee = false, bool fairway = false, bool rough = false, bool bunker = false, bool green = false)
    {
        /// <summary>
        /// Green that bears the tee box's name goes by the fairway flag; a type not listed counts
        /// as rough.
        /// </summary>
        public bool ArgumentIsEffective(Ground.Type groundType, string? contactObjectName) => groundType switch
        {
            Ground.Type.Tee => tee,
            Ground.Type.Green => contactObjectName == Ground.TeeBoxName ? fairway : green,
            Ground.Type.Fairway => fairway,
            Ground.Type.Bunker => bunker,
            _ => rough,
        };
    }
}
