/*
 * Samples the main menu's camera every half second and checks that each tee marker is wholly on
 * the screen, wholly off it or behind the camera.
 */
namespace Brisomar.Tests;

/// <summary>The hole that stands behind the main menu and every screen over it.</summary>
public sealed class MenuSetTests
{
    private const float TeeMarkerRadius = 0.11f;
    private const float SwaySeconds = 26;

    [Fact]
    public void ThroughTheWholeSwayOfItsCameraTheMainMenuShowsNoTeeMarkerCutByTheScreenEdge()
    {
        using GameDriver game = GameDriver.AtMainMenu();
        Camera camera = Camera.Main!;
        Node[] markers = [.. game.FindShown("TeeMarker")];
        // Without a marker the loops below would pass having checked nothing.
        Assert.NotEmpty(markers);

        // Takes 52 samples, from 0 to 25.5 seconds.
        for (float seconds = 0; seconds < SwaySeconds; seconds += 0.5f)
        {
            foreach (Node marker in markers)
            {
                Vector3 centre = camera.WorldToScreen(marker.Position);
                // The marker's diameter divided by the size of a screen unit at its distance gives
                // the side of its box on the screen.
                Rect ball = Rect.Around(centre.XY, new Vector2(2 * TeeMarkerRadius / camera.ScreenUnitAt(marker.Position)));
                bool whollyIn = camera.PixelRect.Contains(ball.Min) && camera.PixelRect.Contains(ball.Max);
                bool whollyOut = ball.Max.X < 0 || ball.Min.X > Screen.Width || ball.Max.Y < 0 || ball.Min.Y > Screen.Height;
                Assert.True(centre.Z < 0 || whollyIn || whollyOut,
                    $"At {seconds} s a tee marker sits on the edge, at {centre.XY}.");
            }
            game.Wait(0.5f);
        }
    }
}
