/*
 * Checks how the scaling components refit positions, sizes and a camera when screen and design
 * differ by 1.5 across and 1.2 down. The base class stages the game and an empty screen, the
 * constructor then sets the ratio, and the tests build nodes, let the scalers run and compare
 * poses. Because the two ratios differ, the expected numbers show which one a scaler used.
 */
namespace Brisomar.Tests;

/// <summary>All on a screen that is 1.5 times as wide and 1.2 times as tall as the design.</summary>
public sealed class ScalerTests : UiTest
{
    /// <summary>
    /// Runs after the base constructor, so the staged scene already has a GUI camera to find.
    /// </summary>
    public ScalerTests() => GuiCamera.Find().TargetResolution = Screen.Size * new Vector2(1.5f, 1.2f);

    [Fact]
    public void TheTopSpriteScalesItsTreeOnceAndPassesOverNodesWithoutAScaler()
    {
        var top = new Node("Top") { LocalPosition = new Vector3(10, 10, 0) };
        Node middle = top.AddChild("Middle", new Vector3(10, 10, 0));
        Node bottom = middle.AddChild("Bottom", new Vector3(10, 10, 0));
        Sprite[] sprites = [.. top.Tree().Select(node => node.Add(new Sprite("coin_thum")))];
        var restorable = top.Add<DefaultTransformRestorable>();
        top.Add<AutoScaleSpriteXY>();
        bottom.Add<AutoScaleSpriteXY>();

        Scenes.Spawn(top);
        // Asks for a second scaling of a node that spawning the top has already scaled; the
        // numbers below hold only if it changes nothing.
        bottom.Require<AutoScaleSpriteXY>().Scaling();

        AssertNear(new Vector3(15, 12, 0), restorable.DefaultPosition);
        // Across: 10 * 1.5 for the top, a plain 10 for the middle, which has no scaler, and 10 *
        // 1.5 for the bottom make 40. Down: 12 + 10 + 12 = 34.
        AssertNear(new Vector3(40, 34, 0), bottom.Position);
        AssertNear(new Vector3(1.5f, 1.2f, 1), sprites[2].Scale);
        Assert.Equal(Vector3.One, sprites[1].Scale);
    }

    [Fact]
    public void AnEvenScalerMayStretchTheTopSpriteButNeverItsChildren()
    {
        Sprite top = screen.Icon("star", 40);
        Sprite child = top.Icon("star", 40);
        top.Node.Add(new AutoScaleSprite { mScaleXY = true });
        child.Node.Add<AutoScaleSprite>();
        game.Step();
        AssertNear(new Vector3(1.5f, 1.2f, 1), top.Scale);
        // The child takes the smaller ratio, 1.2, on both axes.
        AssertNear(new Vector3(1.2f, 1.2f, 1), child.Scale);
    }

    [Fact]
    public void EachScalerCorrectsThePoseInItsOwnWay()
    {
        (Component Scaler, Vector3 Position, Vector3 Scale)[] cases =
        [
            (new AutoScalePosition(), new(150, 120, 8), new(1)),
            (new AutoScaleTransformLocalScale(), new(100, 100, 8), new(1.5f, 1.2f, 1)),
            (new AutoScale3DGUI(), new(150, 120, 9), new(1.2f, 1.2f, 1.35f)),
            (new AutoScale3DGUI { scalingMode = ScalingMode.UseMax3D, mZpos = 0.5f }, new(150, 120, 8), new(1.5f)),
            (new AutoScale3DGUIXY { scalingMode = ScalingMode.UseMin3D }, new(150, 120, 12), new(1.5f, 1.2f, 1.2f)),
            (new AutoScale3DGUIXY { scalingMode = ScalingMode.UseMax }, new(150, 120, 9), new(1.5f, 1.2f, 1.333f)),
            (new AutoScaleFaceSprite(), new(125.156f, 100, 8), new(1)),
            (new AutoScaleNativeGui { StringPosY = 10 }, new(120, 132, 9), new(1.2f, 1.2f, 1.125f)),
            (new AutoScaleNativeScrollGui(), new(150, 120, 9), new(1)),
        ];
        // Most values are 100 times a ratio. With StringPosY the offset is scaled too: (100 + 10)
        // * 1.2 = 132.
        foreach ((Component scaler, Vector3 position, Vector3 scale) in cases)
        {
            Node node = Scenes.Spawn(new Node("Scaled") { LocalPosition = new Vector3(100, 100, 8) });
            node.Add(new Box { Size = new Vector2(200) });
            node.Add(scaler);
            game.Step();
            AssertNear(position, node.Position);
            AssertNear(scale, node.LocalScale);
        }
    }

    [Fact]
    public void TheAdjustedCameraSeesTheQuadFromEdgeToEdge()
    {
        Node quad = Scenes.Spawn(new Node("Quad") { LocalScale = new Vector3(4) });
        Camera camera = Scenes.Spawn(new Node("Camera")).Add<Camera>();
        camera.Node.Add(new MultiPlatformAspectRatioCameraDistanceAdjuster
        {
            camera = camera,
            targetQuad = quad,
            targetToCameraDirection = Vector3.Back * 5,
        });
        game.Step();
        // A quad of scale 4 has its right edge at x = 2, which must fall on viewport x = 1, the
        // right edge of the picture.
        Assert.Equal(1, camera.WorldToViewport(Vector3.Right * 2).X, 0.001f);
    }
}
