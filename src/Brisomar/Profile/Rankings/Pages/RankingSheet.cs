namespace Brisomar.Profile;

/// <summary>The pieces that every ranking page is made of.</summary>
/// <param name="m_TitleName">The page's title.</param>
/// <param name="m_TopScore">The caption of the first column, where the page words it itself.</param>
/// <param name="PageCounter">The number of the page.</param>
/// <param name="m_scrollRect">The list that holds the rows.</param>
/// <param name="Rows">The twenty places.</param>
/// <param name="Own">The player's row, below the list.</param>
/// <param name="pageButton">The buttons that jump to each block of five rows.</param>
public sealed record RankingSheet(
    Label m_TitleName,
    Label? m_TopScore,
    PageCounter PageCounter,
    ScrollView m_scrollRect,
    RankingRow[] Rows,
    RankingRow Own,
    SpriteButton[] pageButton);
