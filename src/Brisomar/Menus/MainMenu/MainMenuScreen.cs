/*
 * Keeps the main panel in step with the player's data. OnEnable presents the golfer of the
 * player's gender, wakes the buttons and writes the name and level, while coins, rank and
 * tournament names go through Refresh, which also runs each frame. The golfers stand outside the
 * panel, so OnDisable has to hide them. shownRank and shownDay remember what is on screen, to
 * spare the labels needless writes.
 */
namespace Brisomar.Menus;

/// <summary>The main menu's own panel: the player's golfer, name, level, title rank and coins.</summary>
public sealed class MainMenuScreen : Behaviour
{
    public required PlayerModelCustom playerMan;
    public required PlayerModelCustom playerGirl;
    public required Label m_TitleRankText;
    public required Label TextUserName;
    public required TextNumberCounter TextLv;
    public required TextNumberCounter TextCoin;
    public required Sprite m_MedalSprite;

    /// <summary>The names on the shortcuts to today's and tomorrow's tournament.</summary>
    public required Label[] tournamentNames;

    /// <summary>
    /// Both start at -1, so that the first rank or day from zero up counts as a change and gets
    /// written.
    /// </summary>
    private int shownRank = -1;
    private int shownDay = -1;

    /// <summary>Shows or hides the shadow at a model's feet.</summary>
    public static void SetVisibleShadow(PlayerModelCustom model, bool visible) =>
        model.Node.Parent?.FindChild(GolferTemplate.ShadowName)?.SetActive(visible);

    public void DisablePlayer()
    {
        Show(playerMan, false);
        Show(playerGirl, false);
    }

    protected override void OnEnable()
    {
        Game game = Game.Instance;
        // Hides both models first, so that a change of gender does not leave the former one
        // standing.
        DisablePlayer();
        Present(game.PlayerData.currentUseCharacterGender == Player.Gender.Man ? playerMan : playerGirl);
        // Buttons turned off on the way out, as for help, come back to life when the panel
        // reopens.
        MainMenuManager.Instance.OnButton();
        Log.Info("The main menu is open.");

        TextUserName.Text = game.PlayerData.name;
        TextLv.SetNum(game.PlayerData.lv);
        Refresh();
        // During a migration the panel darkens the screen as it opens. Whoever opened it ends the
        // fade, as CloseHelp does.
        if (game.SystemData.dataMigrationingFlag)
            Fade.Instance.FadeOut(0);
    }

    protected override void OnDisable() => DisablePlayer();

    protected override void OnStart()
    {
        // Goes on only if the tutorial flag is set, the tutorial's manager exists, and its stage
        // tutorial is alive with menuMoveFlag raised.
        if (!Game.Instance.SystemData.tutorialFlag
            || TutorialDirectionManager.InstanceOrNull?.stageTutorial.IfAlive() is not { menuMoveFlag: true } tutorial)
            return;

        tutorial.NextEvent();
        tutorial.ImportCamera();
    }

    protected override void OnFrame() => Refresh();

    private static void Show(PlayerModelCustom model, bool shown)
    {
        // Passes over a model that is gone, so OnDisable can still run after the golfers.
        if (!model.IsAlive)
            return;

        model.ResetPos();
        // Switches the model's parent, under which the shadow stands beside the model.
        model.Node.Parent?.SetActive(shown);
        SetVisibleShadow(model, shown);
    }

    private static void Present(PlayerModelCustom model)
    {
        Show(model, true);
        // Undoes the SetVisible(false) that the manager's OnStart applies when another screen
        // reopens; showing the parent would not be enough.
        model.SetVisible(true);
        model.ApplyGender();
        model.ResetPos();
        foreach (Animator part in model.Node.GetAllInTree<Animator>())
        {
            part.SetBool(GolferMotions.ResultFlag, true);
            part.Play(GolferMotions.Waiting, 0);
        }
    }

    private void Refresh()
    {
        TextCoin.SetCoins(Game.Instance.PlayerMoney);

        int rank = Game.Instance.PlayerData.GetTitleRank();
        if (rank != shownRank)
        {
            // The sprite's name takes two digits, so rank 3 gives medal_03.
            shownRank = rank;
            m_TitleRankText.Text = Game.RankName(rank);
            m_MedalSprite.SetSprite($"medal_{rank:00}");
        }

        int day = BackendEventManager.Instance.eventCourseDay;
        if (day != shownDay)
        {
            shownDay = day;
            // Uses the same remainder as the shortcut's request. With 10 kinds, day 59 names kind
            // 9 on the first label and wraps to kind 0 on the second.
            foreach ((int ahead, Label name) in tournamentNames.Index())
                name.Text = Texts.Page("tournament/name", (day + ahead) % BackendEventManager.EVENT_KIND_NUM);
        }
    }
}
