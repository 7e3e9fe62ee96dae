/*
 * Registers two pictures for each tournament: a wide banner and a square plate with a gold trophy.
 * Names are built from the tournament number, so screens can ask for a picture by number alone.
 */
namespace Brisomar.Menus;

/// <summary>The tournaments' banners, and the small pictures of rounds.</summary>
public sealed class TournamentSprites : SpriteSheet
{
    public const string RoundStem = "thum_round_s_";

    private const float RoundSize = 120;

    protected override void Define()
    {
        // The name comes from the same function the ranking screen asks with; tournament 3 gives
        // "tour_thum_03_jp".
        Add(Tournaments.Count, tournament => Tournaments.Thumbnail(tournament), Banner);
        // Two digits keep the names uniform: round 3 is "thum_round_s_03". The trophy is 100 high
        // on the 120 plate.
        Add(Tournaments.Count, round => $"{RoundStem}{round:00}", round => Surfaces.Plate(Tone.Sea, RoundSize, RoundSize, 20)
            .With(Trophy(round, RoundSize - 20)));
    }

    private static SpriteImage Banner(int tournament)
    {
        (int kind, Tone tone) = tournament switch
        {
            _ when Tournaments.IsNearPin(tournament) => (1, Tone.Coral),
            Tournaments.ParKeep => (2, Tone.Violet),
            _ => (0, Tone.Ink),
        };
        string name = Texts.Page("tournament/name", tournament);
        return Scenery.Banner(tournament)
            .With(Surfaces.Rays(Color.White, 148), 164)
            .With(Trophy(tournament, 124), 164)
            .With(Lettering.Words(name, Styles.Display.Outlined(), 316, 50, TextAlign.Left), -62, 6)
            .With(Lettering.Badge(Texts.Page("tournament/kind", kind), tone, 150, 28), -145, -42);
    }

    private static SpriteImage Trophy(int tournament, float height)
    {
        SpriteImage trophy = Awards.Trophy(Awards.TrophyOfTournament[tournament], Tone.Gold);
        // One factor scales both sides, so the proportions hold: a trophy 200 high asked for at
        // 100 is scaled by 0.5.
        return trophy.Scaled(height / trophy.Size.Y);
    }
}
