namespace Brisomar.Tests;

public sealed class PopUpHintTests
{
    [Fact]
    public void TheHintsFollowOneAnotherAndThenUnlockTheButtons()
    {
        using GameDriver game = GameDriver.AtClubhouse();
        Box screen = Ui.Screen("Hints");
        Box hints = screen.Group("Hints");
        Node Hint(string name) => hints.Group(name).Hidden().Node;
        AutoTextSetter Pages(int count) => screen.Label("Words", Styles.Body, 300).Paged("tutorial/highlight", count);
        FallBouncingAnimation Falling(string name) =>
            Hint(name).Add(new FallBouncingAnimation { targetPositions = [Vector2.UnitY], moveTimes = [1] });
        string Shown() => string.Join(' ', hints.Node.Children.Where(node => node.IsShown).Select(node => node.Name));

        var chain = screen.Node.Add(new TutorialGUIManager
        {
            TutorialStart = Hint("Start"),
            AutoTextTutorialStart = Pages(2),
            TutorialTelescope = Hint("Telescope"),
            TutorialCamera = Hint("Camera"),
            TutorialClub = Hint("Club"),
            TutorialShot = Hint("Shot"),
            AutoTextTutorialShot = Pages(3),
            TutorialShotArrowIcon = [Falling("Arrow0"), Falling("Arrow1")],
            TutorialClearTarget = Falling("Target").Node,
            TutorialClearTargetText = [screen.Group("Japanese").Hidden().Node, screen.Group("English").Hidden().Node],
            TutorialSpinController = Hint("Spin"),
            SpinControllerIcon = [Hint("Icon0"), Hint("Icon1")],
            AutoTextTutorialSpinController = Pages(2),
            ButtonEnabled = [screen.RoundButton("Locked", "lock")],
            PauseButton = hints.RoundButton("Pause", "pause"),
        });
        Scenes.Spawn(screen.Node);
        game.Step(2);

        (Action Press, string Shown)[] steps =
        [
            (chain.OpenTutorialStart, "Start"), (chain.NextPageTutorilStart, "Start"),
            (chain.NextPageTutorilStart, "Telescope"), (chain.CloseTutorialTelescope, "Camera"),
            (chain.CloseTutorialCamera, "Club"), (chain.CloseTutorialClub, "Shot Arrow0"),
            (chain.NextPageTutorilShot, "Shot Arrow1"), (chain.NextPageTutorilShot, "Shot"),
            (chain.NextPageTutorilShot, "Target"), (chain.CloseTutorialClearTarget, "Target"),
            (() => game.Until(() => chain.ButtonEnabled[0].Enabled, 3), ""),
            (chain.OpenTutorialSpinController, "Spin Icon0"), (chain.NextPageTutorialSpinController, "Spin Icon1"),
            (chain.NextPageTutorialSpinController, "Pause"),
        ];
        foreach ((Action press, string shown) in steps)
        {
            press();
            Assert.Equal(shown, Shown());
        }
    }

    [Fact]
    public void TheLessonHoleToursTheScreenBeforeTheCoachBegins()
    {
        using GameDriver game = GameDriver.AtClubhouse().StartTutorial();
        game.Until(() => game.CanClick("Hints/Next"), 30);
        TutorialGUIManager hints = TutorialGUIManager.Instance;
        Assert.All(hints.ButtonEnabled, button => Assert.False(button.Enabled));
        Assert.False(game.CanClick("Shot"));

        string[] pages = ["Start", "Telescope", "Camera", "Club", "Shot", "Shot", "ClearTarget", "Spin", "Spin"];
        List<string> seen = [];
        while (!game.Tutorial.tutorialStartFlag)
        {
            game.Until(() => game.Tutorial.tutorialStartFlag || game.CanClick("Hints/Next"), 5);
            if (game.Tutorial.tutorialStartFlag)
                break;
            Node card = CardOf(game.FindShown("Hints/Next").Single());
            seen.Add(card.Name);

            // A click on the veil beside the card turns the page as its button does, and the veil takes the next once its
            // press has played out.
            string page = Page(card);
            game.ClickAt(new Vector2(40, Screen.Size.Y / 2)).Until(
                () => game.Tutorial.tutorialStartFlag || (Turned(page) && !IsVeilHeld()), 5, "the page to turn");
        }

        Assert.Equal(pages, seen);
        Assert.All(hints.ButtonEnabled, button => Assert.True(button.Enabled));
        Assert.True(game.ToTutorialPage(1).IsShown("TypeA"));
        Assert.DoesNotContain(game.FindShown("Hints/Veil"), _ => true);

        static Node CardOf(Node next) => next.Parent!.Parent!.Parent!;
        bool Turned(string page) => game.FindShown("Hints/Next").All(next => Page(CardOf(next)) != page);
        bool IsVeilHeld() => game.FindShown("Hints/Veil").Any(veil => veil.Get<SpriteButton>() is { ButtonDown: true });
        static string Page(Node card) => card.Name + string.Concat(card.GetAllInTree<Label>().Select(label => label.Text));
    }
}
