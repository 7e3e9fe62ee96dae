namespace Brisomar.Platform;

/// <summary>A clip with its ways out. A name such as "Result.Happy" puts the state "Happy" in the group "Result".</summary>
public sealed class AnimatorState(string name, AnimationClip clip, params AnimatorTransition[] transitions)
{
    public string Name => name;

    public string ShortName { get; } = name[(name.LastIndexOf('.') + 1)..];

    public AnimationClip Clip => clip;

    public ReadOnlySpan<AnimatorTransition> Transitions => transitions;

    public bool IsName(string candidate) => candidate == Name || candidate == ShortName;
}
