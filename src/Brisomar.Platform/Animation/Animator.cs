namespace Brisomar.Platform;

/// <summary>
/// Runs a state machine over a skeleton, seen or not. A frame only advances its clock: the pose is worked out when somebody
/// asks for it.
/// </summary>
public sealed partial class Animator(Skeleton skeleton, Node[] boneNodes, AnimatorController controller) : Behaviour
{
    private readonly Dictionary<string, float> parameters = [];
    private Playback playback = new(controller.Entry, 0);
    private bool mayLeaveState = true;

    public event Action<AnimationEvent>? EventRaised;

    /// <summary>0 holds the pose.</summary>
    public float Speed { get; set; } = 1;

    public AnimatorState State => playback.State;

    /// <summary>How long the state has played, in lengths of its clip.</summary>
    public float NormalizedTime => playback.Seconds / State.Clip.Length;

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public void SetInteger(string name, int value) => SetFloat(name, value);

    public void SetFloat(string name, float value)
    {
        parameters[name] = value;
        mayLeaveState = true;
    }

    /// <summary>The value of the playing clip's curve of that name or, without one, the value last set.</summary>
    public float GetFloat(string name) => State.Clip.Curves.TryGetValue(name, out ParameterCurve? curve)
        ? curve.Evaluate(State.Clip.Wrap(playback.Seconds))
        : parameters.GetValueOrDefault(name);

    /// <summary>Cuts to a state, by its short or dotted name. A state that is playing already goes on undisturbed.</summary>
    public void Play(string name)
    {
        if (!State.IsName(name))
            Play(name, 0);
    }

    public void Play(string name, float normalizedTime)
    {
        if (Find(name) is { } state)
            CutTo(new Playback(state, normalizedTime * state.Clip.Length));
    }

    public void PlayFromSeconds(string name, float seconds)
    {
        if (Find(name) is { } state)
            CutTo(new Playback(state, seconds));
    }

    /// <summary>Takes over another animator's state, time, speed and parameters, so that the two move as one.</summary>
    public void FallInWith(Animator other)
    {
        foreach ((string name, float value) in other.parameters)
            parameters[name] = value;

        Speed = other.Speed;
        CutTo(other.playback);
    }

    /// <summary>Plays on by some seconds, then takes the transitions that the parameters call for.</summary>
    public void Advance(float seconds)
    {
        float before = playback.Seconds;
        playback = playback.After(seconds * Speed);
        foreach (AnimationEvent moment in State.Clip.Events)
        {
            if (before <= moment.Seconds && moment.Seconds < playback.Seconds)
                EventRaised?.Invoke(moment);
        }

        // Transitions chain within one frame; the bound stops a circle of them.
        for (int taken = 0; mayLeaveState && taken < controller.States.Count; taken++)
            mayLeaveState = TakeTransition();

        PoseChanged();
    }

    protected internal override void OnAnimate() => Advance(Time.Delta);

    protected override void OnDisable() => CutTo(new Playback(controller.Entry, 0));

    private AnimatorState? Find(string name)
    {
        AnimatorState? state = controller.Find(name);
        if (state is null)
            ResourceCatalog.ReportMissing("animator state", name);

        return state;
    }

    private void CutTo(Playback next)
    {
        playback = next;
        mayLeaveState = true;
        PoseChanged();
    }

    private bool TakeTransition()
    {
        foreach (AnimatorTransition transition in State.Transitions)
        {
            if (Holds(transition) && Find(transition.Target) is { } target)
            {
                playback = playback.BlendingInto(target, transition.BlendSeconds);
                return true;
            }
        }

        return false;
    }

    private bool Holds(AnimatorTransition transition)
    {
        foreach ((string parameter, float value) in transition.Conditions)
        {
            if (parameters.GetValueOrDefault(parameter) != value)
                return false;
        }

        return true;
    }
}
