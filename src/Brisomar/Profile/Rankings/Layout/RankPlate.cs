namespace Brisomar.Profile;

/// <summary>The disc that carries a rank at the left end of a row: a medal for the first three.</summary>
public static class RankPlate
{
    public static readonly IReadOnlyList<Tone> Metals = [Tone.Gold, Tone.Silver, Tone.Bronze];

    /// <summary>Adds the disc of a place, counted from 0, and returns the label for its number.</summary>
    public static Label Add(Component row, int place, float size, TextStyle style)
    {
        bool isMedal = place < Metals.Count;
        Component disc = isMedal ? row.Plate("Medal", Metals[place], size, size, Surfaces.Round) : row.Group("Place", size, size);
        return disc.Dock(Anchor.Left, 8).Label("Rank", style.In(isMedal ? Metals[place].Lip : Palette.Muted), size - 4);
    }
}
