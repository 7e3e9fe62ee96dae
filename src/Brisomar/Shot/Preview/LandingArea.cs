namespace Brisomar.Shot;

/// <summary>The circle round the aim marker, which shows how far the stroke may stray.</summary>
public sealed class LandingArea : Behaviour
{
    /// <summary>The size term of a stroke without power, whatever the club.</summary>
    private const float LeastDifference = 0.6f;

    private const float SandWedgeDiscount = 5;

    /// <summary>Metres of radius for each unit of the size terms.</summary>
    public float defaultScale = 0.1f;

    /// <summary>
    /// The size terms of a full stroke with the longest and with the shortest club: ten times the metres by which its carry
    /// strays at the widest blur, so they follow <see cref="DebugParams.ControlBlurRatioScale"/>.
    /// </summary>
    public float maxDifference = 127;

    public float minDifference = 42;

    /// <summary>Degrees a frame.</summary>
    public float circleRotationSpeed = 0.4f;

    public float controlBlurScaleEffect;

    private float blur;

    public required MeshRenderer Circle { get; init; }

    /// <summary>The circle lies out of bounds.</summary>
    public bool IsTriggertEnter { get; private set; }

    /// <summary>
    /// Sizes the circle for the widest blur that the human's next stroke can have. Only the power rate plays a part.
    /// </summary>
    public void ComputeCircleScaleScale(
        float predictedDistanceMeter,
        float thisClubRollF,
        float thisClubElevationAngle,
        float maxClubElevationAngle,
        float CurrentShotPowerRate)
    {
        bool hasGuide = StageFlowBase.Instance.PlayerPlayer.ItemStatus_.HoleMapGuideIsActive;
        SetControlBlurScaleEffect(DebugParams.Current.ComputeBlurRatio(true, hasGuide), CurrentShotPowerRate);
    }

    /// <summary>
    /// Sizes the circle again for the club and power now chosen, with the blur last given: for a turn or a club that sets the
    /// power before the turn hub looks. Unlike the hub's sizing, it draws no random number, so a round plays as it would.
    /// </summary>
    public void FollowClubAndPower(float CurrentShotPowerRate) => SetControlBlurScaleEffect(blur, CurrentShotPowerRate);

    public void SetControlBlurScaleEffect(float value, float CurrentShotPowerRate)
    {
        blur = value;
        Club.Type club = StageFlowBase.Instance.GetCurrentClubType();
        float shortest = club == Club.Type.Ironsw ? minDifference - SandWedgeDiscount : minDifference;
        float atFullPower = Maths.Lerp(maxDifference, shortest, (float)club / (float)Club.Type.Ironsw);
        controlBlurScaleEffect =
            value / DebugParams.Current.ControlBlurRatioScale * Maths.Lerp(LeastDifference, atFullPower, CurrentShotPowerRate);
    }

    protected override void OnFrame()
    {
        float radius = defaultScale * controlBlurScaleEffect;
        Node.LocalScale = new Vector3(radius, Node.LocalScale.Y, radius);
        Node.Rotate(Vector3.Up * circleRotationSpeed);
    }

    protected override void OnTriggerStart(Collider other) => OnTriggerStay(other);

    protected override void OnTriggerStay(Collider other) => IsTriggertEnter |= other.Node.Tag == "OB";

    protected override void OnTriggerEnd(Collider other) => IsTriggertEnter &= other.Node.Tag != "OB";
}
