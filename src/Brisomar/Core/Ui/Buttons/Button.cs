using System.Diagnostics.CodeAnalysis;

namespace Brisomar.Core;

/// <summary>The shot and impact buttons: one touch plays a fixed animation, and spends the button until it is reset.</summary>
public sealed class Button : Behaviour
{
    /// <summary>Set to have the button pressed on its next idle frame, wherever the pointer is.</summary>
    public bool pushButton;

    public float targetScale = 1.15f;

    /// <summary>The share of the growth that is added each frame. With 0 the animation never ends.</summary>
    public float scaleTimeSeconds = 0.5f;

    public ScaleSteps scaleStep;
    public EventCallTimings eventCallTiming;

    /// <summary>While set, the next idle frame ignores the pointer and clears it.</summary>
    public bool preJitCompileOnly = true;

    private float defaultScale = 1;

    [SuppressMessage("Naming", "CA1711",
        Justification = "A name that the game's saved data and rules fix; see docs/glossary.md.")]
    public delegate void ButtonHandlerDelegate();

    public event ButtonHandlerDelegate? ButtonPressedEvent;

    /// <summary>Idle, growing, returning, spent.</summary>
    public enum ScaleSteps { Stop, Kakudai, Syukushou, End }

    /// <summary>At the touch, when the growth ends, or when the return ends.</summary>
    public enum EventCallTimings { HuretaSyunkan, EndOfKakudai, EndOfSyukusyou }

    public void Reset_()
    {
        if (scaleStep == ScaleSteps.Stop)
            return;
        Node.LocalScale = new Vector3(defaultScale);
        scaleStep = ScaleSteps.Stop;
    }

    protected override void OnStart() => defaultScale = Node.LocalScale.X;

    protected override void OnFrame()
    {
        switch (scaleStep)
        {
            case ScaleSteps.Stop:
                AwaitPress();
                break;
            case ScaleSteps.Kakudai when scaleTimeSeconds != 0 && StepToward(defaultScale * targetScale):
                RaiseAt(EventCallTimings.EndOfKakudai);
                scaleStep = ScaleSteps.Syukushou;
                break;
            case ScaleSteps.Syukushou when scaleTimeSeconds != 0 && StepToward(defaultScale):
                if (eventCallTiming == EventCallTimings.EndOfSyukusyou)
                    SoundManager.Instance.PlaySE("Shot");
                RaiseAt(EventCallTimings.EndOfSyukusyou);
                scaleStep = ScaleSteps.End;
                break;
        }
    }

    private void AwaitPress()
    {
        if (!pushButton && preJitCompileOnly)
        {
            preJitCompileOnly = false;
        }
        else if (pushButton || IsTouched())
        {
            scaleStep = ScaleSteps.Kakudai;
            RaiseAt(EventCallTimings.HuretaSyunkan);
            pushButton = false;
        }
    }

    private bool IsTouched() =>
        Input.PointerPressed && SpriteCamera.Instance is { } view && PointerHits.Reaches(Node.Require<Collider>(), view.Camera);

    /// <summary>Tells whether the phase is over. The scale never exceeds the end, so the return takes one frame.</summary>
    private bool StepToward(float end)
    {
        float step = (end - defaultScale) * scaleTimeSeconds;
        float scale = MathF.Min(Node.LocalScale.X + step, end);
        Node.ScaleTo(new Vector2(scale));
        return step <= 0 || scale >= end;
    }

    private void RaiseAt(EventCallTimings moment)
    {
        if (eventCallTiming == moment)
            ButtonPressedEvent?.Invoke();
    }
}
