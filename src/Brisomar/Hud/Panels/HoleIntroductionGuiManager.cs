namespace Brisomar.Hud;

/// <summary>The card shown while the camera flies over a hole: its figures, and its place among the holes being played.</summary>
public sealed class HoleIntroductionGuiManager : Behaviour
{
    public const int TutorialWind = 2;
    public const string LessonTitle = "help/tutorial";
    private const int Nine = 9;
    private const int ShortRound = 6;

    public required TextNumberCounter m_HoleNumber;
    public required TextNumberCounter m_ParNumber;
    public required TextNumberCounter m_YardNumber;
    public required TextNumberCounter m_WindSpeed;
    public required AutoTextSetter courseNameText;
    public required HoleNumber[] hole;

    /// <summary>Where the slots go when there are only six.</summary>
    public required Node[] matchPlayPosition;

    public void Open()
    {
        Game game = Game.Instance;
        // The lesson's hole is on neither course: named after a course, it would read as that course's first hole.
        if (game.mModeInfo == Game.ModeInfo.Tutorial)
            courseNameText.Node.Require<Label>().Text = Texts.Get(LessonTitle);
        else
            courseNameText.LoadText(game.CurrentCourseIndex, Utility.GetCourseTextPath());
        m_HoleNumber.SetNum(game.currentHoleIndex + 1);
        m_ParNumber.SetNum(Hole.Par);
        m_YardNumber.SetNum(Hole.Yards);
        WindSet(Hole.Human.WindManager.WindSpeedLevel);

        // The world's seed is the tick count at start-up, so this is the tick count now.
        Rng.Seed(unchecked(World.Current.Options.Seed + (int)(Time.RealNow * 1000)));

        switch (game)
        {
            case { mModeInfo: Game.ModeInfo.MatchPlay, mMatchPlayNo: 0 }:
                ShowPlayList(firstSlot: 3, count: 3);
                break;
            case { mModeInfo: Game.ModeInfo.MatchPlay, mMatchPlayNo: 1 }:
            case { mModeInfo: Game.ModeInfo.Tournament, mTournamentNo: 3 or 9 or 11 }:
                for (int i = 0; i < ShortRound; i++)
                    hole[i].SetLocalPosition(matchPlayPosition[i].LocalPosition);
                ShowPlayList(firstSlot: 0, ShortRound);
                break;
            case { mModeInfo: Game.ModeInfo.Tournament, mTournamentNo: 1 or 4 or 7 or 10 }:
                ShowPlayList(firstSlot: 0, Nine);
                break;
            case { mModeInfo: Game.ModeInfo.Tutorial }:
                // The tutorial's hole is on neither course, so its one slot stands for the hole being played.
                ShowPlayList(firstSlot: Nine / 2, count: 1, _ => game.currentHoleIndex);
                break;
            case { mModeInfo: not Game.ModeInfo.MatchPlay }:
                ShowCurrentNine();
                break;
        }
    }

    public void WindSet(int windLevel) =>
        m_WindSpeed.SetNum(Game.Instance.mModeInfo == Game.ModeInfo.Tutorial ? TutorialWind : windLevel);

    private void ShowPlayList(int firstSlot, int count, Func<int, int>? holeAt = null)
    {
        holeAt ??= Game.Instance.GetHoleNumber;
        for (int slot = 0; slot < hole.Length; slot++)
        {
            bool isUsed = slot >= firstSlot && slot < firstSlot + count;
            hole[slot].SetActive(isUsed);
            if (isUsed)
                hole[slot].Show(holeAt(slot - firstSlot));
        }
    }

    /// <summary>The play list may count the back nine from 0, or hold its real hole numbers.</summary>
    private void ShowCurrentNine()
    {
        int offset = Game.Instance.currentHoleIndex >= Nine ? Nine : 0;
        for (int slot = 0; slot < Nine; slot++)
        {
            int listed = Game.Instance.GetHoleNumber(slot);
            if (listed >= Nine)
                offset = 0;
            hole[slot].Show(offset + listed);
        }
    }

    /// <summary>One slot of the strip of holes.</summary>
    public sealed record HoleNumber(Sprite frameHole, TextNumberCounter holeNum)
    {
        public void SetActive(bool flag)
        {
            frameHole.Node.SetActive(flag);
            holeNum.Node.SetActive(flag);
        }

        public void SetLocalPosition(Vector3 pos)
        {
            frameHole.Node.MoveLocallyTo(pos.XY);
            holeNum.Node.LocalPosition = holeNum.Node.LocalPosition with { X = pos.X };
        }

        public void Show(int holeIndex)
        {
            holeNum.SetNum(holeIndex + 1);
            if (holeIndex == Game.Instance.currentHoleIndex)
                frameHole.SetSprite("flame_icon_enviroment01");
        }
    }
}
