namespace Brisomar.Core;

/// <summary>Fades its node's picture in and reports the end, or fades it out.</summary>
public sealed class SpriteFader : Component
{
    public float fadeSeconds;
    public Material fadableMaterial = Graphic.Flat;

    /// <summary>Called at the end of a fade-in, with <see cref="argument"/>.</summary>
    public Action<object?>? completed;

    public object? argument;

    public void FadeIn() => FadeIn(fadeSeconds);

    public void FadeIn(float seconds)
    {
        Node.Require<MaterialRenderer>().SharedMaterial = fadableMaterial;
        Tween.Value(Node, 0, 1, seconds, UpdateFade, CompleteFadeOut);
    }

    /// <summary>Fades out on the usual curve, quick at first. Nothing is reported at the end.</summary>
    public void FadeOut(float seconds) => Tween.Fade(Node, 0, seconds);

    private void UpdateFade(float alpha)
    {
        Material material = Node.Require<MaterialRenderer>().Material;
        material.Color = material.Color.WithAlpha(alpha);
    }

    private void CompleteFadeOut()
    {
        Tween.Stop(Node);
        completed?.Invoke(argument);
    }
}
