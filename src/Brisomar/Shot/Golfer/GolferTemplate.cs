namespace Brisomar.Shot;

/// <summary>Puts golfers together. Each comes detached, and dresses in the saved outfit of its gender when it is shown.</summary>
public static class GolferTemplate
{
    public const string ShadowName = "CharacterShadow";

    private const float ShadowDiameter = 1.05f;

    /// <summary>A golfer to be looked at in a menu or on a card. Its shadow needs ground on the layer "Ground".</summary>
    public static Player ForDisplay(
        Player.Gender gender, PlayerModelCustom.PlayerLayer layer = PlayerModelCustom.PlayerLayer.None) =>
        Assemble(gender, footIk: false, layer);

    /// <summary>
    /// The golfer in a place of the playing order, where 0 is the human: with peg, cameras and feet that find the ground.
    /// </summary>
    public static Node Create(Player.Gender gender, int place)
    {
        Player golfer = Assemble(gender, footIk: true, PlayerModelCustom.PlayerLayer.None);
        golfer.Tee = TeeLayout.AddTo(golfer.Node);
        golfer.Cameras = GolferCameraLayout.Build(golfer.Node, place);
        return golfer.Node;
    }

    private static Player Assemble(Player.Gender gender, bool footIk, PlayerModelCustom.PlayerLayer layer)
    {
        var root = new Node(gender.ToString()) { Tag = Player.Tag };
        RoundShadow.AddTo(root, ShadowName, ShadowDiameter).raycastOffsetHeight = 1;
        Node model = root.AddChild(Player.ModelName);
        Player golfer = root.Add(new Player
        {
            gender = gender,
            playerModelCustom = model.Add(new PlayerModelCustom(model, gender, footIk, layer)),
        });
        golfer.UpdateAnimator();
        return golfer;
    }
}
