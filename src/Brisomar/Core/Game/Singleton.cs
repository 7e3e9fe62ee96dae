using System.Diagnostics.CodeAnalysis;

namespace Brisomar.Core;

/// <summary>A component of which a world has one. It is looked up among the shown nodes on first use, and then held.</summary>
[SuppressMessage("Design", "CA1000", Justification = "Each single instance is reached as its type's Instance.")]
public abstract class Singleton<T> : Behaviour where T : Singleton<T>
{
    private static readonly string MissingMessage = typeof(T).Name + "is nothing.";

    /// <summary>The instance, for callers that cannot work without it.</summary>
    public static T Instance => InstanceOrNull ?? throw new InvalidOperationException(MissingMessage);

    /// <summary>The instance, or null with a warning when the loaded scenes show none.</summary>
    public static T? InstanceOrNull
    {
        get
        {
            Holder holder = World.Current.State<Holder>();
            if (holder.Held.IfAlive() is not { Node.IsDoomed: false })
                holder.Held = Scenes.Find<T>();
            if (holder.Held is null)
                Log.Warning(MissingMessage);
            return holder.Held;
        }
    }

    /// <summary>Whether an instance has been found and still exists. This does not search.</summary>
    public static new bool IsAlive => World.Current.State<Holder>().Held.IfAlive() is not null;

    private sealed class Holder
    {
        public T? Held { get; set; }
    }
}
