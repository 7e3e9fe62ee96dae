namespace Brisomar.Core;

/// <summary>Names a scene that can be loaded in place of the present ones.</summary>
public abstract class SceneIdentifier
{
    public abstract void LoadLevel();
}
