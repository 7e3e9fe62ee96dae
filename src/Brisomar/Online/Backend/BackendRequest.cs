namespace Brisomar.Online;

/// <summary>One network operation of <see cref="BackendEventManager"/>, by its name, with whichever arguments it has.</summary>
public sealed class BackendRequest(string operation)
{
    public string Operation { get; } = operation;

    /// <summary>The event, record kind or leaderboard that is meant.</summary>
    public int Number { get; init; }

    public int RowCount { get; init; }

    public bool IsWeekly { get; init; }

    public bool IsDebugData { get; init; }

    /// <summary>The profile, record or migration entry that is meant.</summary>
    public string? Id { get; init; }

    /// <summary>A player's name, a week's name or a migration id to attach.</summary>
    public string? Name { get; init; }

    public string? Password { get; init; }

    public BackendEventManager.DATAMIGRATION_TYPE MigrationResult { get; init; }
}
