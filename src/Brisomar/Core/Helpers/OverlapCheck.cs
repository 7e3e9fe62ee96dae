namespace Brisomar.Core;

/// <summary>Removes its node when another that carries one is already there.</summary>
public sealed class OverlapCheck : Component
{
    protected override void OnCreate()
    {
        if (Scenes.FindAll<OverlapCheck>().Count(check => !check.Node.IsDoomed) > 1)
            Node.Destroy();
    }
}
