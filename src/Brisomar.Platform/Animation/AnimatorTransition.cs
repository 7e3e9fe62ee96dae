namespace Brisomar.Platform;

/// <summary>A way out of a state, taken as soon as every listed parameter has its value (a set bool is 1).</summary>
public sealed record AnimatorTransition(string Target, float BlendSeconds, params (string Parameter, float Value)[] Conditions);
