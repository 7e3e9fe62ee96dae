namespace Brisomar.Debug;

/// <summary>Sizes a shadow for the camera on its node, so that two cameras can see one shadow at different sizes.</summary>
public abstract class ShadowSizingCamera(string name, float size) : Behaviour
{
    public required Node shadow;

    protected override void OnCreate()
    {
        Camera camera = Node.Require<Camera>();
        camera.BeforeCulling += SizeShadow;
        camera.BeforeDrawing += () => Announce("OnPreRender");
        camera.AfterDrawing += () => Announce("OnPostRender");
    }

    private void SizeShadow()
    {
        if (IsRunning)
            shadow.LocalScale = new Vector3(size);
        Announce("OnPreCull");
    }

    private void Announce(string moment)
    {
        if (IsRunning)
            Log.Warning($"{name}__{moment}");
    }
}
