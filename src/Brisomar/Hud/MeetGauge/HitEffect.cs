namespace Brisomar.Hud;

/// <summary>A flash that swells and fades once whenever it is shown, and then hides itself.</summary>
public sealed class HitEffect : Behaviour
{
    public required Sprite sprite;
    public required float seconds;
    public required float endScale;

    private float age;

    protected override void OnEnable()
    {
        age = 0;
        Pose(0);
    }

    protected override void OnAnimate()
    {
        age += Time.Delta;
        Pose(age / seconds);
        if (age >= seconds)
            Node.SetActive(false);
    }

    private void Pose(float progress)
    {
        float remaining = 1 - Maths.Clamp01(progress);
        Node.LocalScale = new Vector3(new Vector2(float.Lerp(endScale, 0.5f, remaining * remaining)), 1);
        sprite.Color = sprite.Color.WithAlpha(remaining);
    }
}
