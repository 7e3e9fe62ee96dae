using System.Globalization;

namespace Brisomar.Platform;

/// <summary>What a <see cref="World"/> is given from outside.</summary>
public sealed record WorldOptions
{
    /// <summary>The persistent data folder.</summary>
    public required string DataFolder { get; init; }

    public int Seed { get; init; }

    /// <summary>The system's interface language.</summary>
    public CultureInfo Culture { get; init; } = CultureInfo.InvariantCulture;

    /// <summary>The source of the date and the time of day.</summary>
    public TimeProvider Calendar { get; init; } = TimeProvider.System;

    public ILogSink Log { get; init; } = new MemoryLog();

    public DeviceServices Device { get; init; } = new();

    /// <summary>Under tests and tools, an exception in a callback or a missing resource ends the run.</summary>
    public bool IsStrict { get; init; }

    /// <summary>Whether the developers' panels exist.</summary>
    public bool IsDebugBuild { get; init; }
}
