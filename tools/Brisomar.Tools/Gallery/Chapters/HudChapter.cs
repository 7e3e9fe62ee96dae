/*
 * Plays short scripted rounds and pictures the in-play screen at chosen moments. Play holds a
 * table of page prefixes and tours, and gives each wanted tour its own driver at the clubhouse, so
 * that no tour starts from the round another one left behind. Within a tour the order matters: a
 * picture shows the state left by the clicks, shots and waits before it, so moving or dropping a
 * step changes the later pages too.
 */
namespace Brisomar.Tools;

/// <summary>Every state of the in-play screen.</summary>
internal sealed class HudChapter : IGalleryChapter
{
    public string Name => "hud";

    public void Play(GallerySession gallery)
    {
        (string Pages, Action<GallerySession, GameDriver> Visit)[] tours =
            [("shot", Shot), ("lie", Lies), ("items", Items), ("group", Group), ("match", Match), ("prompt", Prompts)];
        foreach ((string pages, Action<GallerySession, GameDriver> visit) in tours.Where(tour => gallery.Wants(tour.Pages)))
            visit(gallery, gallery.Own(GameDriver.AtClubhouse(options: gallery.Options)));
    }

    private static void Shot(GallerySession gallery, GameDriver game)
    {
        game.StartPractice().Wait(2);
        gallery.Snap("shot-introduction");
        game.UntilAiming().Wait(2);
        gallery.Snap("shot-tee");
        // The chain before Drag runs before its arguments are evaluated, so SpinBall is located
        // only after Spin has been clicked and given 0.3 to open.
        game.Click("Spin").Wait(0.3f).Drag(game.Locate("SpinBall"), game.Locate("SpinBall") + new Vector2(20, -40)).Wait(0.5f);
        gallery.Snap("shot-spin");
        game.Click("SpinEnd").Click("BirdView").Wait(1);
        gallery.Snap("shot-birds-eye");
        // Only two steps pass before the picture, which therefore catches the hit itself; the same
        // shot is pictured in flight 2.5 later.
        game.Click("BirdViewEnd").TakeShot(framesLate: 1).Step(2);
        gallery.Snap("shot-meet-hit");
        game.Wait(2.5f);
        gallery.Snap("shot-flight");
        game.UntilAiming().Click("Shot").Wait(0.6f);
        gallery.Snap("shot-meet-gauge");
    }

    private static void Lies(GallerySession gallery, GameDriver game)
    {
        game.StartPractice().DropBall(Ground.Type.Fairway, 110);
        gallery.Snap("lie-fairway");
        game.DropBall(Ground.Type.Rough, 60).DragPad(new Vector2(-40, 30));
        gallery.Snap("lie-rough");
        game.DropBall(Ground.Type.Bunker, 15);
        gallery.Snap("lie-bunker");
        game.DropBall(Ground.Type.Green, 6);
        gallery.Snap("lie-green");
        // One trial ball serves two pages: first on its way, then, once the game is aiming again,
        // the line it leaves.
        game.UseItem(SyouhiItem.Types.TrialBall).Wait(2.5f);
        gallery.Snap("lie-trial-ball");
        game.UntilAiming().Wait(0.5f);
        gallery.Snap("lie-trial-line");
    }

    private static void Items(GallerySession gallery, GameDriver game)
    {
        game.StartPractice().UntilAiming().ChooseItem(SyouhiItem.Types.PerfectPotion).Wait(0.4f);
        gallery.Snap("items-use");
        game.Click("UseWindow/Use").Wait(0.5f).UseItem(SyouhiItem.Types.HoleMapGuide).Click("ItemTab").Wait(0.5f);
        gallery.Snap("items-drawer");
        // With none in stock, choosing the item leads to the buying window instead of the use
        // window, and 120 coins are too few for the price, so Buy then opens the notice about
        // coins. Both values must be set before Item2 is clicked.
        Game.Instance.OwnedItemsData.ownedSyouhiItemsCount[(int)SyouhiItem.Types.PowerUp] = 0;
        Game.Instance.PlayerMoney = 120;
        game.Click("Item2").Wait(0.4f);
        gallery.Snap("items-buy");
        game.Click("BuyWindow/Buy").Wait(0.4f);
        gallery.Snap("items-too-dear");
        // The potion used at the start of this tour is still unspent, as no shot has been taken
        // since, so this gauge shows its effect.
        game.Click("CoinNotEnoughWindow/OK").Click("ItemTab").Click("Shot").Wait(0.6f);
        gallery.Snap("items-perfect-potion");
    }

    private static void Group(GallerySession gallery, GameDriver game)
    {
        game.StartCareer(place: 1).Watch(() => game.CanClick("SkipIntroduction"), skipping: false).Click("SkipIntroduction");
        game.UntilShown("OpponentBanner").Wait(0.4f);
        gallery.Snap("group-hand-over");
        game.UntilShown("Monitor").Wait(3);
        gallery.Snap("group-opponent");
        game.UntilAiming().Wait(0.5f);
        gallery.Snap("group-board");
        game.Click("Pause").Wait(0.6f);
        gallery.Snap("group-pause");
        // The round has to be resumed before the ball can be holed. Holing out ends the human's
        // part while the opponents play on, which brings up first the snapshot and then the Skip
        // button.
        game.Click("Resume").DropBall(Ground.Type.Green, 0.6f).HoleOut().Wait(0.5f);
        gallery.Snap("group-snapshot");
        game.Click("Snapshot/OK").UntilShown("Skip").Wait(2.5f);
        gallery.Snap("group-watching");
    }

    private static void Match(GallerySession gallery, GameDriver game)
    {
        game.StartMatch(holes: 6).Wait(3);
        gallery.Snap("match-introduction");
        game.UntilAiming().Wait(2);
        gallery.Snap("match-board");
    }

    private static void Prompts(GallerySession gallery, GameDriver game)
    {
        game.StartPractice(course: 1, hole: 2).UntilAiming();
        InGameGUIManager gui = InGameGUIManager.Instance;
        game.Click("Pause").Click("Retire").Wait(0.4f);
        gallery.Snap("prompt-retire");
        game.Click("RetireDialog/No").Click("Resume");
        // The target is put on the screen straight through the GUI, so a practice hole can show a
        // stroke limit of 4 without a stage that sets one.
        gui.SetGameLimitType((int)StageFlowBase.LimitType.Stroke);
        gui.OpenClearTarget((int)StageFlowBase.LimitType.Stroke, 4);
        game.Wait(1);
        gallery.Snap("prompt-clear-target");
        // The panel is opened directly rather than by the Pause button, and the clear target from
        // the page before is hidden so that it does not cover the panel.
        gui.pauseGUI.Open();
        gui.clearTarget.Node.SetActive(false);
        game.Wait(0.4f);
        gallery.Snap("prompt-pause-panel");
    }
}
