namespace Brisomar.Shot;

public sealed partial class Player
{
    private GolferCameras? cameras;

    /// <summary>The golfer's own cameras. Golfers in menus have none.</summary>
    public GolferCameras Cameras
    {
        get => cameras ?? throw new InvalidOperationException($"{Node.Path} has no cameras.");
        set => cameras = value;
    }

    public Node cameraFolder => Cameras.Folder;

    public BallCamera ballCamera => Cameras.Ball;

    public GameEndCamera gameEndCamera => Cameras.GameEnd;

    /// <summary>Which setting the end-of-hole camera takes; the turn controller chooses it when the ball drops.</summary>
    public int EventAnimationNum { get; set; }

    private Layer BallLayer => Layers.GolfBall(Owner.IndexInArray);

    /// <summary>The camera that shows the golfer at address.</summary>
    public Node GetIdleCamera() => Owner.IsPlayer ? StageFlowBase.Instance.mPlayerCamera.Node : Cameras.Idle!;

    public Node? GetOpponentOnly_WaitCamera() => Cameras.Wait;

    public BallCamera GetBallCamera() => ballCamera;

    public GameEndCamera GetGameEndCamera() => gameEndCamera;

    public void AddBallLayerToCullingMask(Camera camera) => camera.Mask |= BallLayer;

    public void DeleteBallLayerToCullingMask(Camera camera) => camera.Mask &= ~BallLayer;

    public void DeactivateBallCamera()
    {
        cameras?.Ball.StopStartBallCamera();
        cameras?.Ball.Reset_();
        HideBallCamera();
    }

    public void OnGreenBallCamera() => cameras?.Ball.OnGreen();

    private void HideBallCamera() => cameras?.Ball.SetActive(false);
}
