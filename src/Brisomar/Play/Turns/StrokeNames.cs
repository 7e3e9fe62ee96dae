namespace Brisomar.Play;

/// <summary>What a stroke is called: "Tee Shot", "2nd Shot", "For Birdie".</summary>
public static class StrokeNames
{
    /// <summary>The small caption beside a golfer's name, which is English in either language.</summary>
    public static string Caption(int stroke, int par, bool onGreen, bool fromChipPoint) => onGreen
        ? $"For {Quib2Define.ShotPointTextEnglish[(int)ComputeScore.Execute(par, stroke)]}"
        : stroke <= 1 && !fromChipPoint ? "Tee Shot" : $"{Ordinal(fromChipPoint ? 1 : stroke)} Shot";

    /// <summary>The words of the banner that starts a turn.</summary>
    public static string MakeTurnStartMessage(int stroke, int par, bool isPutt, bool isHuman, bool fromChipPoint)
    {
        var scoreNames = LanguageManager.IsJapanese ? Quib2Define.ShotPointTextJapnene : Quib2Define.ShotPointTextEnglish;
        string name = (fromChipPoint, isPutt, stroke) switch
        {
            (true, _, _) => Texts.Format("play/turn/shot", Ordinal(1)),
            (_, true, _) => Texts.Format("play/turn/putt", scoreNames[(int)ComputeScore.Execute(par, stroke)]),
            (_, _, <= 1) => Texts.Get("play/turn/tee"),
            _ => Texts.Format("play/turn/shot", Ordinal(stroke)),
        };
        return isHuman ? Texts.Format("play/turn/yours", name) : name;
    }

    private static string Ordinal(int stroke) => stroke switch
    {
        1 => "1st",
        2 => "2nd",
        3 => "3rd",
        _ => $"{stroke}th",
    };
}
