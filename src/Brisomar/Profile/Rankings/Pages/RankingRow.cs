namespace Brisomar.Profile;

/// <summary>A line of a ranking: rank, face, name and as many figures as its page has columns.</summary>
public sealed class RankingRow : Component
{
    public required Label m_Ranking;
    public required Label m_PlayerName;
    public required Label[] m_Score;
    public required Picture faceObject;

    /// <summary>The hint that the row leads to a profile.</summary>
    public required Node arrowObject;

    public void Show(string? name, Texture faces, Rect face, params ReadOnlySpan<string> figures)
    {
        (faceObject.Texture, faceObject.UvRect) = (faces, face);
        Fill(name ?? "", isFilled: true, figures);
    }

    public void Clear() => Fill("", isFilled: false, []);

    /// <summary>Columns beyond the figures given are emptied, and figures beyond the columns are dropped.</summary>
    public void ShowFigures(params ReadOnlySpan<string> figures)
    {
        for (int column = 0; column < m_Score.Length; column++)
            m_Score[column].Text = column < figures.Length ? figures[column] : "";
    }

    public void ShowDashes()
    {
        m_Ranking.Text = Tournaments.NoFigure;
        foreach (Label figure in m_Score)
            figure.Text = Tournaments.NoFigure;
    }

    public void SetAlpha(float alpha)
    {
        m_Ranking.Color = m_Ranking.Color.WithAlpha(alpha);
        foreach (Label figure in m_Score)
            figure.Color = figure.Color.WithAlpha(alpha);
    }

    private void Fill(string name, bool isFilled, ReadOnlySpan<string> figures)
    {
        m_PlayerName.Text = name;
        ShowFigures(figures);
        faceObject.Node.SetActive(isFilled);
        arrowObject.SetActive(isFilled);
    }
}
