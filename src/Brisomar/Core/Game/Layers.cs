namespace Brisomar.Core;

/// <summary>The game's layers.</summary>
public static class Layers
{
    public static readonly Layer Default = Layer.Default;
    public static readonly Layer GUI = Layer.Gui;
    public static readonly Layer Ground = new(2);
    public static readonly Layer WaterHazard = new(3);
    public static readonly Layer OBPolygon = new(4);
    public static readonly Layer Obstacle = new(5);
    public static readonly Layer GoalTrigger = new(6);
    public static readonly Layer BG = new(7);

    /// <summary>What only the human's cameras show: the aim preview and the opponents' names.</summary>
    public static readonly Layer ThisSide = new(8);
    public static readonly Layer NPC = new(9);
    public static readonly Layer MenuSet = new(10);

    /// <summary>The tee markers, which a close framing of a golfer on the tee may leave out.</summary>
    public static readonly Layer TeeMarker = new(11);

    private const int FirstBallLayer = 16;
    private const int FirstGolferLayer = 22;

    /// <summary>The layer of golfer 0, 1 or 2's ball.</summary>
    public static Layer GolfBall(int golfer) => new(FirstBallLayer + golfer);

    /// <summary>The layer of golfer 0, 1 or 2's model.</summary>
    public static Layer Player(int golfer) => new(FirstGolferLayer + golfer);

    /// <summary>The layer with a name such as "Ground" or "Player1".</summary>
    public static Layer Named(string name) => name switch
    {
        nameof(Default) => Default,
        nameof(GUI) => GUI,
        nameof(Ground) => Ground,
        nameof(WaterHazard) => WaterHazard,
        nameof(OBPolygon) => OBPolygon,
        nameof(Obstacle) => Obstacle,
        nameof(GoalTrigger) => GoalTrigger,
        nameof(BG) => BG,
        nameof(ThisSide) => ThisSide,
        nameof(NPC) => NPC,
        [.. nameof(GolfBall), >= '0' and <= '2' and var digit] => GolfBall(digit - '0'),
        [.. nameof(Player), >= '0' and <= '2' and var digit] => Player(digit - '0'),
        _ => throw new ArgumentException($"There is no layer named {name}.", nameof(name)),
    };
}
