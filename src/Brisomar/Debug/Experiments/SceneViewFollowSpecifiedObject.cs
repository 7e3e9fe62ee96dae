namespace Brisomar.Debug;

/// <summary>A setting for a scene editor's view. It has no effect on a running game.</summary>
public sealed class SceneViewFollowSpecifiedObject;
