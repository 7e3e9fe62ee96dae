namespace Brisomar.Core;

/// <summary>For developers: a scene that carries this goes straight on to the first nine holes.</summary>
public sealed class HoleListCaller : Behaviour
{
    protected override void OnStart() => Game.Instance.InitializeHoleList();
}
