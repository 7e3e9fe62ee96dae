/*
 * Tests the building blocks of the screens: drawing depth, layout, lists, text fields, tabs and
 * debug buttons. Each test builds its own small screen, plays input on it through the game driver,
 * and checks which buttons can be clicked or what has changed. Positions count from the middle of
 * the parent with y upwards, which the expected numbers rely on.
 */
namespace Brisomar.Tests;

public sealed class KitTests : UiTest
{
    [Fact]
    public void DepthFollowsTheTreeWhateverTheOrderOfBuildingAndBandsLieOverIt()
    {
        Dialog first = screen.Dialog("First", null);
        Dialog second = screen.Dialog("Second", null);
        Sprite under = screen.Card("Under", 300, 300);
        // This card covers y from 10 to 310, and so the button at 100 on the card below but not
        // the one at -100.
        screen.Card("Over", 300, 300).At(0, 160).Button("Top", null, Tone.Sun);
        under.Button("Covered", null, Tone.Sun).At(0, 100);
        under.Button("Free", null, Tone.Sun).At(0, -100);
        // The dialogs' buttons are added in reverse order, so depth cannot come from the order of
        // building.
        second.Buttons.Button("Yes", null, Tone.Sun);
        first.Buttons.Button("No", null, Tone.Sun);
        string[] buttons = ["Top", "Covered", "Free", "Yes", "No"];

        Assert.Equal(["Top", "Free"], buttons.Where(game.CanClick));
        first.Open();
        Assert.Equal(["No"], buttons.Where(game.CanClick));
        second.Open();
        Assert.Equal(["Yes"], buttons.Where(game.CanClick));
    }

    [Fact]
    public void ADockedColumnStaysBelowTheHeaderWhileRowsWithinItGrow()
    {
        Sprite card = screen.Card("Card", 400, 400);
        card.Header(null, height: 60);
        Box column = card.Column("Column", gap: 10).Dock(Anchor.TopLeft, 20);
        Box row = column.Row("Row", gap: 10);
        Box last = column.Space(20, 20);
        row.Space(100, 50);
        Box second = row.Space(40, 30);

        // The row is 100 + 10 + 40 wide and 50 high; the column adds a gap of 10 and the 20 of its
        // last box.
        Assert.Equal(new Vector2(150, 80), column.Size);
        // The column starts at x = -200 + 20 = -180 and y = 200 - 60 - 20 = 120. The second box is
        // centred at -180 + 100 + 10 + 20 = -50 and 120 - 25 = 95.
        Assert.Equal(new Vector2(-50, 95), second.Node.Position.XY);
        Assert.Equal(new Vector2(-105, 50), last.Node.Position.XY);
    }

    [Fact]
    public void AListFollowsDragAndWheelAndRowsOutOfSightTakeNoPresses()
    {
        screen.Button("Below", null, Tone.Sun).At(0, -140);
        ScrollView list = screen.List("List", 300, 200, gap: 0);
        for (int row = 0; row < 10; row++)
            list.Rows.Button($"Row{row}", null, Tone.Sea, height: 60);
        game.Step();
        // Position 1 is the top. Row 4 lies below the visible part, so it must not take the press
        // meant for the button beneath.
        Assert.Equal((1, true, false), (list.VerticalPosition, game.CanClick("Below"), game.CanClick("Row4")));

        game.Press(Point()).MoveTo(Point(0, 100)).Step().Release().UntilSteady(() => list.VerticalPosition);
        // Ten rows of 60 in a view of 200 leave 400 to scroll, so a drag of 100 moves the position
        // by a quarter.
        Assert.Equal(0.75f, list.VerticalPosition);
        Assert.Equal((false, true), (game.CanClick("Row0"), game.CanClick("Row4")));
        game.Scroll(Point(), -20).UntilSteady(() => list.VerticalPosition);
        Assert.Equal(0, list.VerticalPosition);

        screen.Dim();
        game.Scroll(Point(), 5).Drag(Point(), Point(0, -90));
        Assert.Equal(0, list.VerticalPosition);
    }

    [Fact]
    public void ATextFieldEditsByWholeCharactersAndEndsBeforeTheClickedButtonFires()
    {
        List<string> heard = [];
        TextField name = screen.TextField("Name", 300);
        name.MaxLength = 5;
        name.EditEnded += heard.Add;
        screen.Button("OK", null, Tone.Sun).At(0, -200).OnPress(() => heard.Add("OK"));

        // The first text is typed before the field has focus and is lost. The emoji fills two of
        // the five places, so "aさ😀b" remains, without the line break. Left and Backspace then
        // remove the whole emoji, and Z goes in before the b.
        game.Type("unheard").Click("Name").Type("aさ😀\nbcd").PressKey(Key.Left).PressKey(Key.Backspace).Type("Z").Click("OK");
        game.Click("Name").PressKey(Key.Home).PressKey(Key.Delete).PressKey(Key.Enter);

        Assert.Equal(["aさZb", "OK", "さZb"], heard);
    }

    [Fact]
    public void APressedTabBecomesTheChosenOne()
    {
        TabStrip tabs = screen.Tabs("Tabs", 400, ("Yes", "common/yes"), ("No", "common/no"));
        SpriteImage? unchosen = tabs[1].Sprite.Image;
        game.Click("No");
        Assert.Equal(1, tabs.Chosen);
        Assert.NotSame(unchosen, tabs[1].Sprite.Image);
    }

    [Fact]
    public void ADebugButtonCountsFromTheTopLeftAndShowsOnlyWhileItIsCalled()
    {
        int clicks = 0;
        IEnumerator<Wait> Panel()
        {
            while (clicks == 0)
            {
                // The overlay shows a button only in frames that call this, so it vanishes once
                // the loop ends.
                clicks += DebugOverlay.Button(new Rect(10, 10, 100, 40), "Debug") ? 1 : 0;
                yield return Wait.NextFrame;
            }
        }
        screen.Node.Add<FadeWaitChange>().StartRoutine(Panel());

        // Pointer positions count from the bottom, so this click misses a button placed 10 from
        // the top.
        game.ClickAt(new Vector2(50, 30));
        Assert.Equal("Debug", Assert.Single(DebugOverlay.Items).Text);
        game.ClickAt(new Vector2(50, Screen.Height - 30));
        Assert.Equal(1, clicks);
        Assert.Empty(DebugOverlay.Items);
    }
}
