/*
 * Pans the camera over the hole and zooms by narrowing its field of view. OnStart stores the
 * placed pose and field of view, and SetActive returns to them, so OnStart has to come first.
 * While the camera is active, a routine polls input once a frame and moves it through Pan, from
 * keys or, on a phone, from Drag.
 */
namespace Brisomar.Hud;

/// <summary>A map view that is panned and zoomed by keys, or on a phone panned by a finger.</summary>
public sealed class LookdownCamera : CameraBase
{
    private const float TouchSpeedFactor = 4;
    private const float LeastDrag = 2;
    /// <summary>
    /// Just under 0.707, each part of an exact diagonal, so such a drag moves along both axes; a
    /// direction of (0.6, 0.8) moves along the second only.
    /// </summary>
    private const float AxisThreshold = 0.7f;

    public float moveSpeed = 10;
    public float zoomSpeed = 20;
    public float minFieldOfView = 1;

    private Vector3 mDefaultPos;
    private Vector3 mDefaultRot;
    private float mDefaultFieldOfView;

    /// <summary>Some stages are too large for the usual height.</summary>
    private static float ExtraHeight => (Game.Instance.ClassType, Game.Instance.StageNo) switch
    {
        (1, 12) => 20,
        (1, 15 or 34 or 49) or (0, 21 or 30) => 40,
        _ => 0,
    };

    public override void SetActive(bool active)
    {
        // Built from the stored position, not the current one, so the extra height doesn't pile up
        // over repeated calls.
        Node.LocalPosition = mDefaultPos + Vector3.Up * ExtraHeight;
        Node.LocalEulerAngles = mDefaultRot;
        Camera.FieldOfView = mDefaultFieldOfView;
        base.SetActive(active);
        // A second routine left running would pan twice a frame.
        StopRoutine(nameof(UpdateLookdown));
        if (active)
            StartRoutine(UpdateLookdown());
    }

    /// <summary>Lets the map follow a finger, along the axis on which it mostly moves.</summary>
    public void Drag(Vector2 movement)
    {
        if (movement.Length() <= LeastDrag)
            return;
        Vector2 direction = movement.Normalized;
        Pan(-Snap(direction.X), -Snap(direction.Y), moveSpeed * TouchSpeedFactor);

        static int Snap(float part) => MathF.Abs(part) > AxisThreshold ? MathF.Sign(part) : 0;
    }

    protected override void OnStart()
    {
        mDefaultPos = Node.LocalPosition;
        mDefaultRot = Node.LocalEulerAngles;
        mDefaultFieldOfView = Camera.FieldOfView;
        Hole.Stage.RegisterLookdownCamera(this);
    }

    private static int Axis(Key plus, Key minus) => Input.KeyHeld(plus) ? 1 : Input.KeyHeld(minus) ? -1 : 0;

    private IEnumerator<Wait> UpdateLookdown()
    {
        while (true)
        {
            if (!OperatingSystem.IsAndroid() && !OperatingSystem.IsIOS())
                FollowKeys();
            else if (Input.PointerHeld)
                Drag(Input.PointerDelta);
            yield return Wait.NextFrame;
        }
    }

    private void FollowKeys()
    {
        Pan(-Axis(Key.A, Key.D), Axis(Key.W, Key.S), moveSpeed);
        float fieldOfView = Camera.FieldOfView - Axis(Key.Up, Key.Down) * zoomSpeed * Time.Delta;
        // The starting field of view is the upper limit, so zooming out ends there.
        Camera.FieldOfView = Math.Clamp(fieldOfView, minFieldOfView, mDefaultFieldOfView);
    }

    /// <summary>
    /// Flattened and normalized, forward keeps its full speed however steeply the camera looks
    /// down.
    /// </summary>
    private void Pan(int right, int forward, float speed) =>
        Node.Position += (Node.Right * right + Node.Forward.Flat.Normalized * forward) * (speed * Time.Delta);
}
