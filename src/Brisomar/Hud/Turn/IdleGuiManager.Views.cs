/*
 * Places the height grids, one for putting and one around the predicted landing point, and
 * switches between the golfer's view and the bird's-eye view. Whether the human holds the putter
 * decides which grid is laid, moved or hidden. OnBirdViewButtonPressed and
 * OnBirdViewEndButtonPressed mirror each other, and both go through SwitchBirdViewInvisibleUIs to
 * swap the controls.
 */
namespace Brisomar.Hud;

// The height grids and the bird's-eye view.
public sealed partial class IdleGuiManager
{
    public required PutterGridManager putterGridManager;
    public required HeightGridInstantiater heightGridInstantiaterExceptPutter;

    /// <summary>Where the predicted flight first meets the ground.</summary>
    public Vector3 OneBoundPosition { get; set; }

    public Vector3 PreviousOneBoundPosition { get; private set; }

    public Vector3 EndPosition { get; set; }

    /// <summary>
    /// The limit is on the squared distance, so moves under 0.00001 do not count. The frame hook
    /// copies the position over, so this is true only between a move and the next frame hook.
    /// </summary>
    public bool OneBoundPositionChanged => Vector3.DistanceSquared(OneBoundPosition, PreviousOneBoundPosition) >= 1e-10f;

    private Node PutterGridRoot => putterGridManager.Node.Parent ?? putterGridManager.Node;

    private HeightGridInstantiater ZoomGrid => heightGridInstantiaterExceptPutter;

    /// <summary>
    /// Also records the state in the grid's activeFlag, which the debug variant leaves alone while
    /// it changes the tuning's disableGrid.
    /// </summary>
    public void SetZoomGridActive(bool active)
    {
        LayZoomGrid(active);
        ZoomGrid.activeFlag = active;
    }

    public void Debug_SetZoomGridActive(bool active)
    {
        Hole.Tuning.disableGrid = !active;
        LayZoomGrid(active);
    }

    public void SetZoomGridPosition()
    {
        if (!Hole.HasPutter)
            ZoomGrid.UpdateZoomGridPosition(OneBoundPosition, Golfer.Node.Forward);
    }

    public void SetPutterGridPosition()
    {
        Ball ball = Hole.Stage.mBall;
        // Once the ball is struck the grid stays where the putt began.
        if (!ball.IsShoted)
            PutterGridRoot.GetInTree<HeightGridInstantiater>()?.UpdateZoomGridPosition(ball.Node.Position, Golfer.Node.Forward);
    }

    public void OnBirdViewButtonPressed()
    {
        Sound.Play("Decide");
        PointNamesAt(m_BirdViewCamera);
        Hole.Stage.Transition_PlayerCamera_To_BirdViewCamera();
        SwitchBirdViewInvisibleUIs(false);
        foreach (PlayerKanrenMatomari golfer in Hole.Stage.playerKanrenArray)
        {
            // Rotations are stacked before PlayerToGoalView turns the waiting golfers. The golfer
            // whose turn it is keeps pose and heading.
            golfer.player.StackRotation();
            if (golfer.isTurnPlayer)
                continue;
            golfer.player.PlayAnimation("Wait");
            golfer.player.PlayerToGoalView();
        }

        Hole.Human.birdViewflg = true;
    }

    public void OnBirdViewEndButtonPressed()
    {
        Sound.Play("Cancel");
        PointNamesAt(Hole.Stage.mPlayerCamera.Node.Require<Camera>());
        foreach (PlayerKanrenMatomari golfer in Hole.Stage.playerKanrenArray)
        {
            if (!golfer.isTurnPlayer)
                golfer.player.PlayAnimation("Idle");
        }

        // Puts the human back in the default stance before the camera returns to the golfer.
        Golfer.PlayerDefaultView();
        Hole.Stage.Transition_BirdViewCamera_To_PlayerCamera();
        SwitchBirdViewInvisibleUIs(true);
        Hole.Human.birdViewflg = false;
    }

    public void SwitchBirdViewInvisibleUIs(bool visible)
    {
        SetActive(visible, birdViewButton, shotAreaButton.Node, clubSelect.Node, shotButton, parabolaTrail.Node);
        birdViewEndButton.SetActive(!visible);
        // The open gauge is closed in both directions, so leaving the bird's-eye view does not
        // bring it back.
        spinGaugeManager.SetVisible(false);
        // Spin and items return only where they are allowed, so a ball on the green comes back
        // without the spin button.
        SpinButton.SetActive(visible && CanSpin);
        ItemsButton.SetActive(visible && CanUseItems);
        cameraControlGui.ChangeIconSprite();
        cameraControlGui.SetPositionByRatio(0);
        if (Hole.HasPutter)
            putterGridManager.HeightGridInstantiaterSetActive(visible);
        else
            ZoomGrid.SetActive(visible);
    }

    private void LayGrids()
    {
        PutterGridRoot.SetActive(Hole.HasPutter);
        if (Hole.HasPutter)
        {
            Vector3 ball = Hole.Stage.mBall.Node.Position;
            float yards = Utility.ComputeDistanceToCup(ball) * Units.YardsPerMetre;
            putterGridManager.OnStartIdleTest(ball, Golfer.Node.EulerAngles.Y, yards);
            return;
        }

        // The landing grid is laid at the start of a turn only while the hole map guide is active.
        if (Hole.Human.ItemStatus_.HoleMapGuideIsActive)
            LayZoomGrid(true);
        // Brings the two positions level, so OneBoundPositionChanged stays false until the landing
        // point next moves.
        PreviousOneBoundPosition = OneBoundPosition;
    }

    private void LayZoomGrid(bool active)
    {
        ZoomGrid.Node.SetActive(active);
        ZoomGrid.ConfigureZoom(ZoomGrid.numRows);
        ZoomGrid.UpdateZoomGridPosition(OneBoundPosition, Golfer.Node.Forward);
    }

    private void HideGrid()
    {
        if (Hole.HasPutter)
            putterGridManager.Hide();
        else
            ZoomGrid.Node.SetActive(false);
    }

    /// <summary>
    /// The name plates face one given camera, so each switch of view has to hand them the new one.
    /// </summary>
    private void PointNamesAt(Camera camera)
    {
        foreach (Node name in m_NpcNameBillboard.Children)
            name.Require<CameraBillboard>().TargetCamera = camera;
    }
}
