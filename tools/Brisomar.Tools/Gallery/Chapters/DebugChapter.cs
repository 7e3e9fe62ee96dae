/*
 * Walks a debug build through the screens that carry developer panels and snaps each after a
 * second's wait. A first game goes from the main menu through rewards, profile, customising and
 * practice set-up; a second, started at the clubhouse, shows the hole and the gauge. Each click
 * starts from the screen the previous one left, so steps cannot be reordered singly.
 */
namespace Brisomar.Tools;

/// <summary>The developers' panels, as a debug build shows them.</summary>
internal sealed class DebugChapter : IGalleryChapter
{
    public string Name => "debug";

    // The panels speak Japanese in either language.
    public bool HasWords => false;

    public void Play(GallerySession gallery)
    {
        DriverOptions debugBuild = gallery.Options with { IsDebugBuild = true };
        GameDriver game = gallery.Own(GameDriver.AtMainMenu(SaveFixtures.Veteran, debugBuild));
        Snap("menu");
        game.Click("Finished").ClickDebug("強制トーナメント報酬ON");
        Snap("rewards");
        // The forced reward is switched off again before the tour goes on to the profile.
        game.ClickDebug("強制トーナメント報酬OFF").Click("FinishIndex/Back");
        game.Click("Bar/Profile").ClickDebug("Debug_Status");
        Snap("status");
        game.Load(CustomizeScreen.SceneName).UntilClear().ClickDebug("モーション切り替え", "結果演出", "Happiest");
        Snap("reactions");
        game.ClickDebug("最終結果", "2");
        Snap("poses");
        game.ClickDebug("待機", "表情切り替え", "face02");
        Snap("faces");
        game.Load(Game.MainMenuScene).UntilClear().SetUpPractice().UntilClear().ClickDebug("DebugNPC");
        Snap("opponents");

        game = gallery.Own(GameDriver.AtClubhouse(options: debugBuild));
        game.StartPractice().UntilAiming().ClickDebug("Debug", "ショット情報On");
        Snap("hole");
        // Set before Shot is clicked, so that the flag is already on when the shot begins.
        DebugParams.Current.isMeetGaugeGuiUnitTest = true;
        game.Click("Shot");
        Snap("gauge");

        void Snap(string page)
        {
            game.Wait(1);
            gallery.Snap(page);
        }
    }
}
