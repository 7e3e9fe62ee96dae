namespace Brisomar.Platform;

/// <summary>Follows a pointer that goes down on the node's uncovered collider, wherever it then moves.</summary>
public abstract class PointerArea : Behaviour
{
    private bool isHeld;

    /// <summary>Before the behaviours that read the gesture.</summary>
    public override int Order => -1;

    protected virtual void OnPointerPressed() { }

    /// <summary>Runs on every frame after the press, except the frame of the release.</summary>
    protected virtual void OnPointerHeld() { }

    protected virtual void OnPointerReleased() { }

    protected override void OnDisable() => isHeld = false;

    protected internal override void OnFrame()
    {
        if (isHeld && Input.PointerHeld)
        {
            OnPointerHeld();
        }
        else if (isHeld)
        {
            isHeld = false;
            OnPointerReleased();
        }
        else if (Input.PointerPressed && PointerHits.ReachesTree(Node))
        {
            isHeld = true;
            OnPointerPressed();
        }
    }
}
