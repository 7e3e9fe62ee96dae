namespace Brisomar.Results;

/// <summary>One golfer's place in a row: the strokes and, beside them, the score against par.</summary>
/// <param name="Mark">On a hole's row, the shape behind strokes that are not par.</param>
public sealed record ScoreCell(TextNumberCounter StrokeNum, TextNumberCounter ScoreNum, Sprite? Mark = null)
{
    public void Show(int score, int strokes)
    {
        StrokeNum.SetNum(strokes);
        ScoreNum.SetScore(score);
        ScoreNum.Node.SetActive(true);
        ShowMark(score);
    }

    public void ShowBlank()
    {
        StrokeNum.SetText(Figures.Blank);
        ScoreNum.SetText(Figures.Blank);

        // One dash says it.
        ScoreNum.Node.SetActive(false);
        ShowMark(0);
    }

    private void ShowMark(int score)
    {
        if (Mark is null)
            return;
        Mark.Node.SetActive(score != 0);
        Mark.SetSprite(score switch
        {
            < -1 => ResultSprites.FarUnderParMark,
            -1 => ResultSprites.UnderParMark,
            > 1 => ResultSprites.FarOverParMark,
            _ => ResultSprites.OverParMark,
        });
        StrokeNum.numberText.Color = score == 0 ? Palette.Ink : Color.White;
    }
}
