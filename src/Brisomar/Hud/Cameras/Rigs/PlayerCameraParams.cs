namespace Brisomar.Hud;

/// <summary>How the aiming view is framed, in metres and degrees.</summary>
public sealed record PlayerCameraParams
{
    /// <summary>Behind the ball.</summary>
    public required float Distance { get; init; }

    /// <summary>Above the ball.</summary>
    public required float Height { get; init; }

    /// <summary>Of the point looked at, one metre beyond the ball.</summary>
    public required float LookAtHeight { get; init; }

    /// <summary>Added to the bearing until the player first turns the aim.</summary>
    public required float AngleDelta { get; init; }

    /// <summary>Taken off the bearing: from a little to the side, the flight line shows its arc.</summary>
    public required float DefaultDegreeDelta { get; init; }

    /// <summary>Raises the putting view without turning it.</summary>
    public required float PATTER_Y_LAST_OFFSET { get; init; }

    /// <summary>Raises every other view without turning it.</summary>
    public required float PATTER_IGAI_Y_LAST_OFFSET { get; init; }

    /// <summary>The control points of the gauge's path, in fractions of the shot's length.</summary>
    public required Vector3[] PointsRatio { get; init; }

    public required float CameraIconForwardTyousei { get; init; }

    public required float CameraIconUpTyousei { get; init; }

    /// <summary>How far the end of the path looks, as a multiple of the distance to the first bounce.</summary>
    public required float DonokuraiOneBoundYoriOkuMirukaScale { get; init; }

    /// <summary>How far a full gauge pulls the putting view back for a putt of length 30.</summary>
    public required float MaxBackOffset { get; init; }

    public required float MaxUpOffset { get; init; }

    /// <summary>Where a full gauge looks, from the ball (0) to the marker (1).</summary>
    public required float PatterLookRatio { get; init; }

    // Corrections of the putting view, for each metre of height between ball and cup.
    public required float AdjustMaxBackOffset { get; init; }
    public required float AdjustHeight { get; init; }
    public required float AdjustDistance { get; init; }
    public required float AdjustLookAtHeight { get; init; }
    public required float AdjustPatterYLastOffset { get; init; }
}
