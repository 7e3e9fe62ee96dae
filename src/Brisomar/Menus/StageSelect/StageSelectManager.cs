/*
 * Switches between the class choice, the hole choice and the options, and turns the pages of the
 * two guides. OnStart sets the mode to practice and shows the class choice, or goes straight on to
 * the holes if a class is already chosen. ChooseClass is the one way to the holes, and
 * CloseCourseSelect leads back. Progress through the tutorial is kept in flags on the shared Game,
 * which other menus read too.
 */
namespace Brisomar.Menus;

/// <summary>The simple front end, which offers practice alone: a class, then a hole. The main menu does not lead here.</summary>
public sealed partial class StageSelectManager : Behaviour
{
    public const string SceneName = "StageSelect";

    private const int LightClass = 0;
    private const int MiddleClass = 1;

    public required Node classSelectGUI;
    public required CourseSelect courseSelect;
    public required Node optionGUI;
    public required Node ClassSelectTutorial;
    public required Node CourseSelectTutorial;
    public required AutoTextSetter ClassSelectTutorialText;
    public required AutoTextSetter CourseSelectTutorialText;

    public bool isClassSelect;

    public void OpenLightCourseSelect() => ChooseClass(LightClass);

    public void OpenMiddleCourseSelect() => ChooseClass(MiddleClass);

    public void CloseCourseSelect()
    {
        Game.Instance.mStageNo = 0;
        courseSelect.Node.SetActive(false);
        classSelectGUI.SetActive(true);
        isClassSelect = true;
    }

    public void OpenOption() => ShowOptions(true);

    public void CloseOption()
    {
        ShowOptions(false);
        Game.Instance.Save();
    }

    public static void TouchTutorial() => CourseSelect.TouchTutorial();

    public void CloseClassSelectTutorial()
    {
        // False means the last page was just closed. Only then does the guide count as read, so
        // leaving halfway brings it up again.
        if (!TurnPage(ClassSelectTutorial, ClassSelectTutorialText))
        {
            Game.Instance.FlagTutorial2 = true;
            Game.Instance.Save();
        }
    }

    public void CloseCourseSelectTutorial() => TurnPage(CourseSelectTutorial, CourseSelectTutorialText);

    public static void CompleteFadeIn()
    {
        // The first arrival sets the flag, after which the title panel's start button leads
        // straight here. Later fades return without saving.
        if (Game.Instance.FlagTutorial1)
            return;

        Game.Instance.FlagTutorial1 = true;
        Game.Instance.Save();
    }

    public static void CloseInterstitial(string msg)
    {
        Log.Info("adViewController CloseInterstitial called");
        AdBannerManager.Instance.show();
    }

    protected override void OnStart()
    {
        Game game = Game.Instance;
        courseSelect.Node.SetActive(false);
        AdBannerManager.Instance.hideNormal();
        ClassSelectTutorial.SetActive(!game.FlagTutorial2 || game.mIsTutorial);
        game.mRetryCount = 0;
        isClassSelect = true;

        // The confirmation's buttons act by the mode.
        game.mModeInfo = Game.ModeInfo.Practice;
        // The pattern takes in both constants: outside the tutorial, a class of 0 or 1 opens its
        // holes at once, and any other value stays at the class choice.
        if (!game.mIsTutorial && game.mClassType is LightClass or MiddleClass)
            ChooseClass(game.mClassType);

        SoundManager.Instance.PlayBGM("TitleBGM", SoundManager.BGMType.Primary);
        Fade.Instance.FadeIn(Fade.Instance.DefaultFadeTime, CompleteFadeIn);
    }

    /// <summary>Shows the next page. After the last one it hides the window, and answers false.</summary>
    private static bool TurnPage(Node window, AutoTextSetter text)
    {
        if (text.IsLasPage)
        {
            window.SetActive(false);
            return false;
        }

        text.NextPage();
        return true;
    }

    private void ChooseClass(int course)
    {
        Game game = Game.Instance;
        // The first choice of a class, or one made in the tutorial, ends the tutorial. It sets
        // FlagTutorial2 too, so the class guide counts as read even if its pages were not turned.
        if (!game.IsTutorialPlayed || game.mIsTutorial)
        {
            game.IsTutorialPlayed = game.FlagTutorial1 = game.FlagTutorial2 = true;
            game.Save();
            game.mIsTutorial = false;
            CourseSelectTutorial.SetActive(true);
            Log.Info("チュートリアル完了");
        }

        classSelectGUI.SetActive(false);
        courseSelect.Open(course);
        game.mClassType = course;
        isClassSelect = false;
    }

    private void ShowOptions(bool shown)
    {
        classSelectGUI.SetActive(!shown);
        optionGUI.SetActive(shown);
    }
}
