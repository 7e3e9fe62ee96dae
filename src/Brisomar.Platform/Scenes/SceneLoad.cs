namespace Brisomar.Platform;

/// <summary>A requested scene change. It takes effect at the start of the next frame, unless it is held.</summary>
public sealed class SceneLoad
{
    private const float HeldProgress = 0.9f;

    internal SceneLoad(string name, bool isAdditive) => (Name, IsAdditive) = (name, isAdditive);

    public string Name { get; }

    public bool IsAdditive { get; }

    /// <summary>While set, the load stops short of replacing the present scene.</summary>
    public bool IsHeld { get; set; }

    public bool IsDone { get; internal set; }

    public float Progress => IsDone ? 1 : HeldProgress;
}
