namespace Brisomar.Hud;

public sealed partial class UserScore
{
    /// <summary>What every row of the board has.</summary>
    public abstract record Row
    {
        public required Label name { get; init; }

        public required TextNumberCounter yardNum { get; init; }

        /// <summary>The unit after the distance.</summary>
        public required Label yard { get; init; }

        public required Sprite frame { get; init; }

        public void ShowAsHuman(bool isHuman) => name.Color = isHuman ? Palette.Sun : Color.White;
    }

    /// <summary>A row that also counts the strokes of this hole against its par.</summary>
    public abstract record StrokeRow : Row
    {
        public required TextNumberCounter shotCountNum { get; init; }

        public required TextNumberCounter parNum { get; init; }
    }

    public sealed record SingleModeDataSet(TextNumberCounter scoreNum) : StrokeRow;

    public sealed record MultiModeDataSet(TextNumberCounter rankNum, TextNumberCounter scoreNum) : StrokeRow;

    public sealed record TournamentCTTHDataSet(TextNumberCounter rankNum) : Row;

    public sealed record MatchPlayModeDataSet(TextNumberCounter upDownNum, AutoTextSetter upDownText) : StrokeRow
    {
        private int shownPage = -1;

        /// <summary>The pages read up, level and down.</summary>
        public void ShowState(int holes, int page)
        {
            upDownNum.SetNum(holes);
            if (page != shownPage)
                upDownText.LoadText(shownPage = page);
        }
    }
}
