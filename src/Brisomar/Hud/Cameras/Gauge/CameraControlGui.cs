using System.Globalization;

namespace Brisomar.Hud;

/// <summary>
/// The slider that moves the view from the ball (0) out to the landing area (1). The view glides after the knob.
/// </summary>
public sealed class CameraControlGui : Behaviour
{
    private const float KnobPlay = 10;

    /// <summary>The length of the shot for which <see cref="points"/> are laid out.</summary>
    private const float ExportedShotLength = 52.68276f;

    public required Sprite scrollButton;

    /// <summary>The range of the knob.</summary>
    public required BoxCollider scrollMeter;

    public required string normalIconSpriteName;
    public required string birdViewIconSpriteName;
    public required float cursorMoveSpeedScale;
    public float epsilon = 0.002f;

    /// <summary>A path laid out by hand, for <see cref="SaveDeltaRatio"/>.</summary>
    public Node[] points = [];

    public float _RatioCur;
    public float _RatioWanted;

    /// <summary>Set whenever the ratio changes; whoever acts on it clears it.</summary>
    public bool RatioHasChanged { get; set; }

    private Node Knob => scrollButton.Node;

    private Bounds Track => scrollMeter.Bounds;

    /// <summary>The pointer in interface units from the middle of the screen.</summary>
    public static Vector3 GetCursorPosition() => GetCursorPosition_Tutorial(Input.PointerPosition);

    public static Vector3 GetCursorPosition_Tutorial(Vector2 screenPoint) =>
        new((screenPoint - Screen.Size / 2) * Utility.GetTargetResolution() / Screen.Size, 0);

    public float GetRatio() => _RatioCur;

    /// <summary>Runs on every frame on which the pointer is held on the gauge.</summary>
    public void Test(SpriteButton source) => ViewButtonPressed_Tutorial(Input.PointerPosition);

    public void ViewButtonPressed_Tutorial(Vector2 screenPoint)
    {
        float y = OntoTrack(GetCursorPosition_Tutorial(screenPoint).Y);
        if (y != Knob.Position.Y)
            OnGaugeTouch(y);
    }

    public void OnGaugeTouch(float y)
    {
        _RatioWanted = Maths.InverseLerp(Track.Min.Y, Track.Max.Y, y);
        MoveKnob(y);
    }

    /// <summary>Jumps to a ratio without gliding.</summary>
    public void SetPositionByRatio(float ratio, bool preJitCompileOnly = false)
    {
        if (preJitCompileOnly)
            return;
        MoveKnob(Track.Min.Y + ratio * Track.Size.Y);
        _RatioWanted = ratio;
        Show(ratio);
    }

    public void ChangeIconSprite() =>
        scrollButton.SetSprite(scrollButton.SpriteName == normalIconSpriteName ? birdViewIconSpriteName : normalIconSpriteName);

    /// <summary>Brings the knob to the pointer's height and leaves the view alone.</summary>
    public void SetPosition() => MoveKnob(OntoTrack(GetCursorPosition().Y));

    /// <summary>Lets the knob lean a little toward the pointer.</summary>
    public void SetHorizontalPosition()
    {
        float play = KnobPlay * Utility.GetResolutionScale().X;
        Knob.Position =
            Knob.Position with { X = Math.Clamp(GetCursorPosition().X, Track.Centre.X - play, Track.Centre.X + play) };
    }

    /// <summary>Appends <see cref="points"/> to a file, as fractions of a shot's length.</summary>
    public void SaveDeltaRatio()
    {
        IEnumerable<float> ratios = points
            .Select(point => (point.Position - points[0].Position) / ExportedShotLength)
            .SelectMany(ratio => new[] { ratio.X, ratio.Y, ratio.Z });
        File.AppendAllLines(
            Path.Combine(World.Current.Options.DataFolder, "BirdViewControlPointsRatio.csv"),
            ratios.Prepend(points.Length).Select(number => number.ToString(CultureInfo.InvariantCulture)));
    }

    protected override void OnStart()
    {
        Node.Child(CameraGaugeLayout.TouchAreaName).Require<SpriteButton>().ButtonAutoFireEvent += Test;
        SetPositionByRatio(0);
    }

    protected override void OnFrame()
    {
        float eased = _RatioCur + (_RatioWanted - _RatioCur) * cursorMoveSpeedScale;
        Show(MathF.Abs(_RatioWanted - eased) <= epsilon ? _RatioWanted : eased);
    }

    private void Show(float ratio)
    {
        RatioHasChanged |= ratio != _RatioCur;
        _RatioCur = ratio;
    }

    private float OntoTrack(float y) => Math.Clamp(y, Track.Min.Y, Track.Max.Y);

    private void MoveKnob(float y) => Knob.Position = Knob.Position with { Y = y };
}
