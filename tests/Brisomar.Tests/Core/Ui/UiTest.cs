namespace Brisomar.Tests;

/// <summary>A game whose scene holds the basics and one empty screen, on which a test composes what it needs.</summary>
public abstract class UiTest : IDisposable
{
    protected UiTest()
    {
        game = GameDriver.Stage(SceneBasics.Add);
        screen = Ui.Screen("Test");
        Scenes.Spawn(screen.Node);
    }

    protected GameDriver game { get; }
    protected Box screen { get; }

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>The screen point of a point of the interface.</summary>
    protected static Vector2 Point(float x = 0, float y = 0) => Screen.Size / 2 + new Vector2(x, y);

    protected static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, found {actual}.");

    /// <summary>Steps until a condition holds, and tells how many frames that took.</summary>
    protected int FramesUntil(Func<bool> condition)
    {
        int start = Time.Frame;
        game.Until(condition, seconds: 10);
        return Time.Frame - start;
    }
}
