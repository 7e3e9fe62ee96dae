namespace Brisomar.Platform;

/// <summary>An immutable state machine that any number of animators can run. The first state is its entry.</summary>
public sealed class AnimatorController
{
    private readonly Dictionary<string, AnimatorState> statesByName = [];

    public AnimatorController(IEnumerable<AnimatorState> states)
    {
        States = [.. states];
        foreach (var state in States)
        {
            statesByName[state.Name] = state;
            statesByName.TryAdd(state.ShortName, state);
        }
    }

    public IReadOnlyList<AnimatorState> States { get; }

    public AnimatorState Entry => States[0];

    /// <summary>Finds a state by its short or its dotted name.</summary>
    public AnimatorState? Find(string name) => statesByName.GetValueOrDefault(name);
}
