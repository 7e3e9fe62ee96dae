namespace Brisomar.Debug;

/// <summary>
/// A ball in one physics step. "Jimae" figures are the game's own sums: in the air (Kuuchu) or rolling (Korogari).
/// </summary>
internal readonly record struct BallSample(
    Vector3 Position,
    Vector3 Velocity,
    Vector3 WindForce,
    Vector3 AngularVelocity,
    Vector3 EulerAngles,
    bool OnCollision,
    Vector3 JimaeVelocity,
    Vector3 JimaeKuuchuVelocity,
    Vector3 JimaeKorogariVelocity,
    Vector3 JimaeKuuchuAccel,
    Vector3 PlayerForward,
    Vector3 PlayerRight,
    float BackSpin,
    float SideSpin,
    float VelocityMagnitude);
