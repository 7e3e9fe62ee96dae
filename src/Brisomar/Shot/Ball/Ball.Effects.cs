/*
 * Turns the ball's events into effects, sounds and the state of its trail. Shot calls ShowLaunch
 * on a stroke's first launch, ShowLandingOn picks what a new ground throws up, and OnFrame runs
 * UpdateTrail. An EffectType is used as an index into effetTemplates, so the enum and the list
 * must keep the same order. Wade does more than show: it also reports a player's ball as lost.
 */
namespace Brisomar.Shot;

// What is seen and heard of the ball.
public sealed partial class Ball
{
    /// <summary>The trail's length in seconds at the launch, and once it has shrunk.</summary>
    public const float PreFadeOutTime = 1;

    public const float NewFadeOutTime = 0.17f;

    /// <summary>
    /// Added once a frame, so the full shrink takes 154 frames (1 / 0.0065), however long each
    /// frame lasts.
    /// </summary>
    private const float FadeOutPerFrame = 0.0065f;

    public float trailEnableSpeed = 20;
    public float impactSEVolume = 1;
    public float effectScale = 1;

    public required IReadOnlyList<Func<Node>> effetTemplates { get; init; }

    public required TrailRenderer Trail { get; init; }

    public required Node Model { get; init; }

    public required Node Shadow { get; init; }

    /// <summary>How far the trail has shrunk, from 0 to 1.</summary>
    public float FadeOutParam { get; private set; }

    public void PlayImpactSE(string name) => SoundManager.Instance.PlaySE(name, impactSEVolume);

    public override void PlaySound(string name) => SoundManager.Instance.PlaySE(name);

    public void PlayEffect(EffectType type)
    {
        Node effect = Scenes.Instantiate(effetTemplates[(int)type], Node.Position, Quaternion.Identity);
        effect.LocalScale = new Vector3(effectScale);
        effect.Get<CameraBillboard>()?.TargetCamera = Owner.currentCamera?.Node.Get<Camera>();
    }

    public override void SetShadowActive(bool active) => Shadow.SetActive(active);

    public void SetTrailTexture(Texture texture) => Trail.Material.Texture = texture;

    /// <summary>The ball has come onto a ground.</summary>
    internal void ShowLandingOn(Ground ground)
    {
        switch (ground.type)
        {
            // Only a green named as the tee box gets these; other greens fall to the default,
            // where ThrowUpGrass shows nothing for them.
            case Ground.Type.Green when ground.Node.Name == Ground.TeeBoxName:
                PlayEffects(EffectType.ReefFairway00, EffectType.ReefFairway03);
                break;
            case Ground.Type.Bunker:
                PlayEffect(EffectType.Bunker);
                break;
            case Ground.Type.Water:
                Wade();
                break;
            default:
                ThrowUpGrass(ground.type);
                break;
        }
    }

    private void ShowLaunch()
    {
        ThrowUpGrass(LatestGroundType);
        if (LatestGroundType == Ground.Type.Bunker)
            PlayEffect(EffectType.SandDust);
        if (IsTeeGreen())
            PlayEffect(EffectType.ReefFairway00);
    }

    private void ThrowUpGrass(Ground.Type ground)
    {
        if (ground == Ground.Type.Fairway)
            PlayEffects(EffectType.ReefFairway00, EffectType.ReefFairway04);
        else if (ground == Ground.Type.Rough)
            PlayEffects(EffectType.ReefRough00, EffectType.ReefRough04);
    }

    private void PlayEffects(EffectType first, EffectType last)
    {
        // Both ends are included, and the enum's declaration order decides what lies between:
        // ReefRough00 to ReefRough04 plays five effects.
        for (EffectType type = first; type <= last; type++)
            PlayEffect(type);
    }

    private void Wade()
    {
        if (Owner.IsPlayer)
        {
            if (!Owner.waterHazardFlag)
                Ground.PlayWaterSE();
            OnLost(isOutOfBounds: false, isWater: true);
        }
        // Read afresh, because for a player's ball OnLost has called Owner.OB in between.
        if (!Owner.waterHazardFlag)
            PlayEffect(EffectType.Splash);
    }

    private void PlayBounceSound(Ground.Type ground)
    {
        // The pattern binds before &&, so the flag silences all three grassy grounds but not the
        // sand.
        if (ground == Ground.Type.Bunker)
            PlaySound("Sand");
        else if (ground is Ground.Type.Green or Ground.Type.Fairway or Ground.Type.Rough && !Owner.waterHazardFlag)
            PlaySound("Grass");
    }

    private void UpdateTrail()
    {
        Trail.Enabled = IsShoted && !IsPutt && ballRigidbody.Velocity.Length() > trailEnableSpeed;
        // Advances even while the trail is disabled, until Shot resets it; at 0.5 the trail lasts
        // 0.585 seconds.
        FadeOutParam = MathF.Min(FadeOutParam + FadeOutPerFrame, 1);
        Trail.Seconds = Maths.Lerp(PreFadeOutTime, NewFadeOutTime, FadeOutParam);
    }
}
