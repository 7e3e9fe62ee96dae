namespace Brisomar.Platform;

/// <summary>Lets a reference to something destroyed count as absent: <c>flag.IfAlive()?.SetActive(true)</c>.</summary>
public static class Liveness
{
    public static Node? IfAlive(this Node? node) => node is { IsAlive: true } ? node : null;

    public static T? IfAlive<T>(this T? component) where T : Component => component is { IsAlive: true } ? component : null;
}
