using static Brisomar.Hud.MeetGuiBehaviour.MeetLevels;
using static Brisomar.Shot.Ground.Type;

namespace Brisomar.Tools;

/// <summary>The ways in which golfers really make a birdie, a par and a bogey.</summary>
internal static class Stories
{
    private const float Anywhere = float.PositiveInfinity;

    private static readonly Intent Drive = new(NICE_SHOT, 30, Anywhere, Fairway);
    private static readonly Intent StrayDrive = new(GOOD_SHOT, 30, Anywhere, Rough, Bunker);

    private static readonly Intent Stiff = new(PERFECT_SHOT, 0.8f, 2.5f, Green);
    private static readonly Intent Close = new(PERFECT_SHOT, 2.5f, 5, Green);
    private static readonly Intent OnTheGreen = new(NICE_SHOT, 5, 10, Green);
    private static readonly Intent FarEdge = new(GOOD_SHOT, 8, 18, Green);
    private static readonly Intent Fringe = new(NICE_SHOT, 6, 22, Fairway, Rough);
    private static readonly Intent Wide = new(GOOD_SHOT, 12, 30, Rough);
    private static readonly Intent Sand = new(GOOD_SHOT, 6, 35, Bunker);
    private static readonly Intent Short = new(MISS, 25, 55, Fairway, Rough);

    private static readonly Intent Gimme = new(NICE_SHOT, 0.35f, 1, Green);
    private static readonly Intent Tester = new(GOOD_SHOT, 1.6f, 2.8f, Green);
    private static readonly Intent Holed = new(PERFECT_SHOT, 0, 0);

    /// <summary>Each begins with the approach: the stroke that should find the green in regulation.</summary>
    private static readonly Story[][] ByScore =
    [
        [new(Stiff), new(Close), new(OnTheGreen), new(Stiff), new(Close), new(Fringe)],
        [
            new(OnTheGreen, Gimme), new(FarEdge, Gimme), new(Wide, Stiff),
            new(Close, Gimme), new(Sand, Stiff), new(OnTheGreen, Gimme) { Strays = true },
        ],
        [
            new(FarEdge, Tester, Gimme), new(Sand, OnTheGreen, Gimme), new(Short, Close, Gimme) { Strays = true },
            new(Wide, Close, Gimme), new(Wide, Tester, Gimme) { Strays = true }, new(Sand, Close, Gimme),
        ],
    ];

    /// <summary>The strokes of the story with a number; the numbers go round and round the stories of a score.</summary>
    public static Intent[] Tell(int par, int score, int number)
    {
        Story[] stories = ByScore[score + 1];
        Story story = stories[number % stories.Length];
        IEnumerable<Intent> longGame =
            Enumerable.Range(0, par - 3).Select(stroke => stroke == 0 && story.Strays ? StrayDrive : Drive);
        return [.. longGame, .. story.ShortGame, Holed];
    }

    private sealed record Story(params Intent[] ShortGame)
    {
        /// <summary>The drive misses the fairway.</summary>
        public bool Strays { get; init; }
    }
}
