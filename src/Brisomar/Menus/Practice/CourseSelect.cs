namespace Brisomar.Menus;

/// <summary>Sets up a practice game: pages through a course's holes, then takes the chosen one to the confirmation.</summary>
public sealed partial class CourseSelect : Behaviour
{
    public const int MaxPages = 6;
    public const int MinPages = 0;

    public required CourseInfoWindow[] windows;
    public required IReadOnlyList<string> baseSpriteNames;
    public required Label courseName;

    /// <summary>One for each page; that of the page shown is lit.</summary>
    public required Node[] pageMarks;

    private int currentCourseType;
    private HoleInfo[] currentCourseInfos = [];
    private int currentPage;

    public enum CourseTypes
    {
        Zero,
        One,
        Num,
    }

    /// <summary>Shows a course, on the page of the hole last chosen.</summary>
    public void Open(int classType)
    {
        if (classType is (int)CourseTypes.Zero or (int)CourseTypes.One)
        {
            currentCourseInfos = Utility.FindYardTable().GetCourseInfos(classType);
            courseName.Text = Texts.Page("stage/course", classType);
        }

        currentCourseType = classType;
        Node.SetActive(true);
        ChangePageByHoleIndex(Game.Instance.mStageNo);
        Game.Instance.mStageCourseNum = classType;
    }

    public void ChangePage(int page)
    {
        foreach ((int place, CourseInfoWindow tile) in windows.Index())
            ShowHole(tile, place + page * windows.Length);
        foreach ((int index, Node mark) in pageMarks.Index())
            mark.SetActive(index == page);
        currentPage = page;
    }

    public void ChangePageByHoleIndex(int holeIndex) => ChangePage(holeIndex / windows.Length);

    public void NextPage() => TurnPage(1);

    public void PrevPage() => TurnPage(-1);

    public void TouchWindow0() => TouchWindow(0);

    public void TouchWindow1() => TouchWindow(1);

    public void TouchWindow2() => TouchWindow(2);

    /// <summary>
    /// Takes the player to the lesson hole. The hole only teaches in the tutorial's own mode, with its borrowed gear, so it is
    /// entered the way every other entry enters it.
    /// </summary>
    public static void TouchTutorial()
    {
        Game.Instance.mIsTutorial = true;
        TutorialDirectionManager.Instance.GoToTutorial();
    }

    private void TurnPage(int step)
    {
        Sound.Play("Decide");
        ChangePage((currentPage + step + MaxPages) % MaxPages);
    }

    private void TouchWindow(int windowIndex)
    {
        Sound.Play("Decide");
        Game.Instance.HoleSelectScreen_LastOpenedPageIndex = currentPage;
        Choose(windowIndex + currentPage * windows.Length);
    }

    private void ShowHole(CourseInfoWindow tile, int hole)
    {
        tile.Node.SetActive(hole < currentCourseInfos.Length);
        if (!tile.Node.IsActive)
            return;

        tile.SetStageNo(hole + 1);
        tile.SetSinglePlayClearRank(Game.Instance.GetClearRank(currentCourseType, hole));
        tile.SetThumbnail($"{baseSpriteNames[currentCourseType]}{hole:00}");
        tile.SetIsUnlock(true);
        tile.par.SetNum(Utility.FindParTable().GetHolePar(currentCourseType, hole));
        tile.yards.SetNum(Utility.FindYardTable().GetYard(currentCourseType, hole));
    }
}
