namespace Brisomar.Profile;

/// <summary>Two arrows about a page counter, at the foot of a screen.</summary>
public sealed record Pager(SpriteButton Previous, PageCounter Counter, SpriteButton Next)
{
    public static Pager Add(Box screen)
    {
        Box row = screen.Row("Pager", gap: 16).Dock(Anchor.Bottom, 22);
        return new Pager(
            row.PageArrow("PreviousPage", "left"),
            PageCounter.Add(row.Glass("Pages", 130, 48, Surfaces.Round), Styles.Strong.Light()),
            row.PageArrow("NextPage", "right"));
    }
}
