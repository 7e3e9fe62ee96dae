namespace Brisomar.Hud;

/// <summary>Spreads a picture from nothing to a size while it fades, like rings on water.</summary>
public sealed class SpreadAnimation(MeshRenderer picture, float size, float seconds) : Behaviour
{
    private float progress;

    public bool IsPlaying => progress < 1;

    protected override void OnAnimate()
    {
        progress = MathF.Min(progress + Time.Delta / seconds, 1);
        picture.Node.LocalScale = new Vector3(size * MathF.Sqrt(progress));
        picture.Material.Color = Color.White.WithAlpha(1 - progress);
    }
}
