/*
 * Drives two scripted games and hands regions of their screens to the snap callback under a help
 * subject's name: one game goes through a practice hole, the other through the menus. Each step
 * starts from the screen the step before it left, so the calls cannot be reordered freely. A snap
 * takes what shows at that moment, which makes the waits part of what each picture holds.
 */
using SkiaSharp;

namespace Brisomar.Tools;

/// <summary>Plays to each control and screen that the help explains.</summary>
internal static class HelpPhotos
{
    /// <summary>
    /// Keeps a full-width strip in the proportions of the help's sprites: sprites twice as wide as
    /// tall would make it half as tall as the screen is wide.
    /// </summary>
    private const float Height = Screen.Width * HelpSprites.Height / HelpSprites.Width;
    private const float Foot = Screen.Height - Height;
    private const float StaminaWidth = 466;

    public static void Take(DriverOptions options, Action<string, SKRect> snap)
    {
        InPlay(options, (subject, part) => snap(Photos.OfHelp(subject), part));
        // InPlay has disposed of its game by now, so the two games are never open together.
        InMenus(options, (subject, part) => snap(Photos.OfHelp(subject), part));
    }

    /// <summary>
    /// A top greater than Foot would run the strip off the bottom of the screen.
    /// </summary>
    private static SKRect Band(float top) => SKRect.Create(0, top, Screen.Width, Height);

    private static void InPlay(DriverOptions options, Action<string, SKRect> snap)
    {
        using GameDriver game = GameDriver.AtClubhouse(options: options).StartPractice().UntilAiming().Wait(2);
        snap("screen", SKRect.Create(Screen.Width, Screen.Height));
        game.Click("BirdView").Wait(1);
        snap("birds_eye", Band(290));
        game.Click("BirdViewEnd").TakeShot().Wait(0.4f);
        snap("perfect", Band(246));

        game.DropBall(Ground.Type.Fairway, 110).Wait(1);
        snap("aim", Band(120));
        game.Click("Spin").Wait(0.3f).Drag(game.Locate("SpinBall"), game.Locate("SpinBall") + new Vector2(20, -36)).Wait(0.5f);
        snap("spin", Band(Foot));
        game.Click("SpinEnd").DragPad(new Vector2(-34, 26));
        snap("pad", Band(Foot));
        // The panels at the top of the screen, whole and short of the pause: the stamina gauge among those it belongs with.
        snap("stamina", SKRect.Create(StaminaWidth, StaminaWidth * HelpSprites.Height / HelpSprites.Width));
        game.Click("Shot").Wait(0.6f);
        snap("gauge", Band(Foot));

        game.DropBall(Ground.Type.Bunker, 15).Wait(1);
        snap("bunker", Band(158));
        game.DropBall(Ground.Type.Green, 6).Wait(1);
        snap("putt", Band(335));
    }

    private static void InMenus(DriverOptions options, Action<string, SKRect> snap)
    {
        using GameDriver game = GameDriver.AtMainMenu(SaveFixtures.Veteran, options);
        game.Click("Bar/Profile").Wait(1);
        snap("abilities", Band(Foot));
        game.Click("Back").Click("DressUp").UntilScene(CustomizeScreen.SceneName).Step().UntilClear().Wait(1);
        snap("dress_up", Band(80));
        // Loads the menu scene outright, so nothing has to be pressed to get out of the dress-up
        // screen.
        game.Load(Game.MainMenuScene).UntilClear().SetUpPractice().Click("Edit").Wait(1);
        snap("gear", Band(200));
    }
}
