/*
 * Builds a row of three labels, the current page, a slash and the number of pages, and keeps the
 * outer two so that Show can rewrite them.
 */
namespace Brisomar.Profile;

/// <summary>Reads "1 / 2".</summary>
public sealed class PageCounter : Component
{
    /// <summary>
    /// Show adds one before writing here: page 0 reads 1.
    /// </summary>
    public required Label m_CurrentPageText;
    public required Label m_MaxPageText;

    public static PageCounter Add(Component parent, TextStyle style)
    {
        Box row = parent.Row("PageCounter", gap: 0);
        Label current = row.Label("Current", style, style.Size);
        row.Label("Slash", style, style.Size * 0.6f).Showing("/");
        return row.Node.Add(new PageCounter { m_CurrentPageText = current, m_MaxPageText = row.Label("Max", style, style.Size) });
    }

    /// <summary>Shows a page, counted from 0.</summary>
    public void Show(int page, int pages) => (m_CurrentPageText.Text, m_MaxPageText.Text) = ($"{page + 1}", $"{pages}");
}
