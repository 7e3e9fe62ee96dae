namespace Brisomar.Play;

// The course as the controller needs it: its layers, the sea, the tee, the cup of the day and its flag.
public partial class StageFlowBase
{
    private const float DebugPuttMetres = 2.6f;

    public required Node seaSurfaceTrigger;
    public required Node seaSurfaceOBTrigger;
    public required Func<Node> pinFlag;

    /// <summary>The tee, or the spot from which a nearest-the-pin chip is played.</summary>
    public required Node mStartPoint;

    private Node? mGoalPoint;
    private Node? pinFlagInstance;

    public int SelectedCupIndex { get; private set; }

    /// <summary>The bottom of the chosen cup.</summary>
    public Node NullCup
    {
        get => field ?? throw new InvalidOperationException("No cup has been chosen: this hole is only a backdrop.");
        private set
        {
            field = value;
            HasCup = true;
        }
    }

    /// <summary>Whether a cup has been chosen, so that the hole has a goal and is not only a backdrop.</summary>
    public bool HasCup { get; private set; }

    public Vector3 GoalPosition => (mGoalPoint ?? NullCup).Position;

    public Vector3 StartPosition => mStartPoint.Position;

    /// <summary>The flag while it stands in the cup and is shown; null when it has been taken out for a putt.</summary>
    public Node? ShownPinFlag => pinFlagInstance is { IsShown: true } flag ? flag : null;

    public Vector3 StartEulerAngles => mStartPoint.EulerAngles;

    public bool StartsFromChipPoint => mStartPoint.Name == StartPoint.ChipPointName;

    public void RegisterStartPoint(Node point) => mStartPoint = point;

    public void RegisterGoalPoint(Node point) => mGoalPoint = point;

    public void PutPinFlag(Vector3 position)
    {
        pinFlagInstance ??= Scenes.Instantiate(pinFlag, position, Quaternion.Identity);
        pinFlagInstance.Position = position;
    }

    public void SetPinFlagAngle(float worldSpaceYDegrees) =>
        pinFlagInstance?.EulerAngles = new Vector3(0f, worldSpaceYDegrees, 0f);

    /// <summary>Puts the flag back in the cup, in everybody's view, as once a hole has been played out.</summary>
    public void ReplacePinFlag()
    {
        if (pinFlagInstance is not { } flag)
            return;
        flag.SetActive(true);
        flag.SetLayerOfTree(Layers.Default);
    }

    /// <summary>Shows the flag for a ball farther from it than the flag's distance, and takes it out for one nearer.</summary>
    /// <param name="golfer">
    /// The golfer who is about to play. While an opponent plays from afar and the human's ball lies by the cup, only that
    /// opponent's cameras film the flag: the human's view, waiting beside the cup, would show the pole looming over it and
    /// cut by the screen's edge, and the human's own turn takes it out again.
    /// </param>
    public void PollDistancePinFlagToBall(Vector3 ballPosition, int golfer = 0)
    {
        if (pinFlagInstance is not { } flag)
            return;
        flag.SetActive(Vector3.Distance(ballPosition, flag.Position) > DISTANCE_PIN_FLAG_TO_BALL);
        bool isHumanByTheCup = golfer != 0 && playerKanrenArray is [{ ball.Node: { } ball }, ..]
            && Vector3.Distance(ball.Position, flag.Position) <= DISTANCE_PIN_FLAG_TO_BALL;
        flag.SetLayerOfTree(isHumanByTheCup ? Layers.Player(golfer) : Layers.Default);
    }

    private static void PutCollidersOnGroundLayer()
    {
        var surfaces = Scenes.Require("map_hole").Children
            .Where(group => group.Name.StartsWith("colision_map", StringComparison.Ordinal))
            .SelectMany(group => group.Children)
            .Where(surface => surface.IsShown && surface.Layer != Layers.OBPolygon && surface.Layer != Layers.WaterHazard);
        foreach (var surface in surfaces)
            surface.Layer = Layers.Ground;
    }

    /// <summary>Hides every cup's part of one kind except the named one, which it returns.</summary>
    private static Node KeepOnly(string tag, string name)
    {
        var parts = Scenes.FindAllTagged(tag);
        foreach (var part in parts)
            part.SetActive(part.Name == name);
        return parts.First(part => part.IsActive);
    }

    private void SwitchSea()
    {
        bool isSeaside = Game.Instance.CurrentCourseIndex == 0;
        seaSurfaceTrigger.SetActive(isSeaside);
        seaSurfaceOBTrigger.SetActive(isSeaside);
    }

    private void ChooseCup()
    {
        bool isForced = Switches is { isDebugMode: true, useCupIndex: >= 0 };
        int drawn = Rng.Range(0, Scenes.FindAllTagged("Goal").Count);
        SelectedCupIndex = isForced ? Switches.useCupIndex : drawn;

        string cup = $"cup_{SelectedCupIndex:000}";
        KeepOnly("CupRenderer", cup);
        KeepOnly("CupCollider", cup);
        NullCup = KeepOnly("Goal", $"null_{cup}");

        // Under the cup, to catch a ball that has dropped through it.
        NullCup.Layer = Layers.GoalTrigger;
        NullCup.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(1f, 2f, 1f), Centre = new Vector3(0f, -1.03f, 0f) });
        PutPinFlag(NullCup.Position);

        if (isForced && Switches.isPatterStartMode)
        {
            mStartPoint.Position = NullCup.Position - mStartPoint.Forward * DebugPuttMetres + Vector3.Up * 0.1f;
            PlayerPlayer.ChangeClub(Club.Type.Patter, PlayerPlayer.player.clubSetNum);
        }
    }
}
