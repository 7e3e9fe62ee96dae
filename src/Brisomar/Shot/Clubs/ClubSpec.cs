namespace Brisomar.Shot;

/// <summary>One row of content/shot/clubs.json.</summary>
/// <param name="Angle">The launch angle in degrees.</param>
/// <param name="Power">The launch speed, on a scale where <see cref="ClubSelecter.PowerSave"/> is a full one.</param>
/// <param name="Reach">The yards for which the caddie hands a new golfer this club.</param>
/// <param name="PowerWindow">The part of the power range that the aim pad covers at once.</param>
/// <param name="Run">The metres that the preview lets the ball run off the green, for each m/s with which it lands.</param>
public sealed record ClubSpec(
    Club.Type Type, float Angle, float Power, float Reach, float PowerWindow, float Run, IReadOnlyList<Ground.Type> Lies)
{
    private const string File = "shot/clubs.json";

    /// <summary>Every club, in the order of <see cref="Club.Type"/>.</summary>
    public static IReadOnlyList<ClubSpec> All => field ??= Load();

    public static ClubSpec Of(Club.Type type) => All[(int)type];

    public Club.EffectiveGroundTypes ToEffectiveGroundTypes() => new(
        Type.ToString(),
        tee: Lies.Contains(Ground.Type.Tee),
        fairway: Lies.Contains(Ground.Type.Fairway),
        rough: Lies.Contains(Ground.Type.Rough),
        bunker: Lies.Contains(Ground.Type.Bunker),
        green: Lies.Contains(Ground.Type.Green));

    /// <summary>Fails with the file and field of the first club that cannot be played.</summary>
    public static ClubSpec[] Checked(ClubSpec[] clubs)
    {
        var rules = new ContentRules(File);
        bool isComplete = clubs.Select(club => club.Type).SequenceEqual(Enum.GetValues<Club.Type>()[..^1]);
        rules.Require(isComplete, "type", "List the 13 clubs in order, from Wood1 to Patter.");
        foreach ((int index, ClubSpec club) in clubs.Index())
        {
            ContentRules entry = rules.In($"[{index}]");

            // The putter rolls the ball along the ground; every other club lifts it.
            entry.Within(club.Angle, club.Type == Club.Type.Patter ? 0 : float.Epsilon, 89);
            entry.Positive(club.Power);
            entry.Positive(club.Reach);
            entry.Within(club.PowerWindow, float.Epsilon, 1);
            entry.Require(club.Run >= 0, nameof(club.Run), "Give 0 or more.");
            entry.Require(club.Lies.Count > 0, nameof(club.Lies), "Give the grounds that the club is played from.");
        }
        return clubs;
    }

    private static ClubSpec[] Load() => Checked(Content.ReadJson<ClubSpec[]>(File));
}
