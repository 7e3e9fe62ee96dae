namespace Brisomar.Results;

/// <summary>
/// The portraits of a career round's twelve golfers. The round's set-up draws them, and the leaderboard shows them.
/// </summary>
public sealed class FieldFaces
{
    private readonly RenderTexture texture = new(1024, 1024);

    /// <summary>Where each face lies in it is kept in <see cref="Game.faceUserInfo"/>.</summary>
    public static RenderTexture Texture => World.Current.State<FieldFaces>().texture;
}
