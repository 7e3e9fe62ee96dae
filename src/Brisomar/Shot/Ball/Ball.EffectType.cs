namespace Brisomar.Shot;

public sealed partial class Ball
{
    /// <summary>What a ball can throw up: the indices of <see cref="effetTemplates"/>.</summary>
    public enum EffectType
    {
        Splash,
        SandDust,
        Bunker,
        ReefRough00,
        ReefRough01,
        ReefRough02,
        ReefRough03,
        ReefRough04,
        ReefFairway00,
        ReefFairway01,
        ReefFairway02,
        ReefFairway03,
        ReefFairway04,
        Num,
    }
}
