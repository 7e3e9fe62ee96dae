/*
 * Builds three separate things: the screen that offers two tournaments, a picture of one round,
 * and a tile with a round's rank and score. Each method makes the nodes, adds the component that
 * drives them and returns that component. The caller supplies the detail page that the choice
 * opens.
 */
namespace Brisomar.Menus;

/// <summary>Lays out the choice between two tournaments, and the pictures of single rounds.</summary>
public static class TournamentSelectLayout
{
    private const string FirstRound = TournamentSprites.RoundStem + "00";

    public static TournamentSelectScreen Build(Component parent, TournamentDetailScreen detail)
    {
        Box screen = parent.Layer(nameof(TournamentSelectScreen)).Hidden();
        TitleBar bar = screen.TitleBar("common/tournament", Tone.Coral);
        Box cards = screen.Column("Cards", gap: 16).Dock(Anchor.Top, MenuUi.BelowTitle).Popping();
        TournamentSelectScreen choice = screen.Node.Add(new TournamentSelectScreen
        {
            tournamentDetailScreen = detail,
            tournamentButton0 = TournamentCardLayout.Build(cards, "Tournament0"),
            tournamentButton1 = TournamentCardLayout.Build(cards, "Tournament1"),
        });
        // The index behind each handler must match the card, since OnStart fills the first card
        // with tournament 0 and the second with 1.
        choice.tournamentButton0.Pressable().OnPress(choice.OnTournamentButton0Pressed, "Decide");
        choice.tournamentButton1.Pressable().OnPress(choice.OnTournamentButton1Pressed, "Decide");
        bar.Back.OnPress(() =>
        {
            // The screen hides itself first, as the menu's handler is not told which screen it was
            // called from.
            choice.Close();
            MainMenuManager.Instance.TournamentSelectScreen_OnBackButtonPressed();
        });
        return choice;
    }

    public static TournamentRoundDetail RoundDetail(Component parent)
    {
        Sprite card = parent.Card("RoundDetail", 144, 144).Hidden();
        return card.Node.Add(new TournamentRoundDetail
        {
            roundThumnailSprite = card.Sprite("Thumbnail", FirstRound),
            roundThumnailSpriteNameBase = TournamentSprites.RoundStem,
        });
    }

    public static TournamentRoundDisplay RoundDisplay(Component parent)
    {
        Sprite tile = parent.Card("RoundDisplay", 340, 144);
        // Starts on round 00 until SetSpriteIndex picks another picture.
        SpriteButton button = tile.Sprite("Button", FirstRound).Dock(Anchor.Left, 12).Pressable();
        return tile.Node.Add(new TournamentRoundDisplay
        {
            Button = button,
            rankNumberDisplay = Figure("Rank", "tournament/your_rank", 30, withSign: false),
            scoreNumberDisplay = Figure("Score", "tournament/your_score", -30, withSign: true),
            lockCover = LockCover(tile),
        });

        // Each row is 56 high and the two are set 60 apart, at 30 and -30, which leaves 4 between
        // them. Only the score is given a sign.
        NumberCounter Figure(string name, string captionPath, float y, bool withSign)
        {
            Sprite row = tile.Panel(name, 184, 56).Dock(Anchor.Right, 12, y);
            row.Text(captionPath, Styles.Small, 100, align: TextAlign.Left).Dock(Anchor.Left, 10);
            return row.Counter("Number", SharedSprites.InkDigits, 2, withSign: withSign).At(52, 0);
        }
    }

    private static Node LockCover(Sprite tile)
    {
        // Takes its size from the tile, so it keeps covering the whole of it if the tile's
        // measures change. It starts hidden and blocks presses on the round once
        // SetLockEnabled(true) shows it.
        Sprite cover = tile.Panel("LockCover", tile.BoxSize().X, tile.BoxSize().Y, Palette.Dusk, Surfaces.CardRadius);
        cover.Blocking().Hidden().Icon("lock", 56);
        return cover.Node;
    }
}
