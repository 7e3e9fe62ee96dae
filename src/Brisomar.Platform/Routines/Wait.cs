namespace Brisomar.Platform;

/// <summary>What a routine yields: the thing that it waits for.</summary>
public readonly struct Wait
{
    /// <summary>Keeps a wait of a whole number of frames from lasting one more through rounding.</summary>
    private const double Tolerance = 1e-4;

    public static Wait NextFrame => default;

    /// <summary>Until this frame has been drawn.</summary>
    public static Wait EndOfFrame => new() { Phase = RoutinePhase.EndOfFrame };

    internal RoutinePhase Phase { get; private init; }

    internal double? GameDue { get; private init; }

    internal double? RealDue { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    internal bool AwaitedAnswer { get; private init; }

    internal Routine? Other { get; private init; }

    internal IEnumerator<Wait>? Inner { get; private init; }

    /// <summary>Until another routine has ended: <c>yield return StartRoutine(Blink());</c></summary>
    public static implicit operator Wait(Routine other) => new() { Other = other };

    /// <summary>Game seconds, and at least a frame.</summary>
    public static Wait Seconds(float seconds) => new() { GameDue = World.Current.Clock.Seconds + seconds - Tolerance };

    /// <summary>Seconds whatever the time scale, and at least a frame.</summary>
    public static Wait RealSeconds(float seconds) => new() { RealDue = World.Current.Clock.RealSeconds + seconds - Tolerance };

    /// <summary>Until a condition holds, asked at once and then every frame.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition, AwaitedAnswer = true };

    /// <summary>While a condition holds, asked at once and then every frame.</summary>
    public static Wait While(Func<bool> condition) => new() { Condition = condition, AwaitedAnswer = false };

    /// <summary>Runs further steps as part of this routine, so that they stop when it does.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new() { Inner = steps };
}
