/*
 * Puts AtlasShelves through 400 rounds of taking and giving back rectangles. A list of what is
 * held stands beside it as the reference, and at the end the rectangles are checked against the
 * page and against each other, then returned.
 */
namespace Brisomar.Tests;

/// <summary>Room on a page of the atlas, for pictures that come and go.</summary>
public sealed class AtlasShelvesTests
{
    [Fact]
    public void PicturesThatComeAndGoNeverOverlapAndTheRoomOfThoseGoneIsFoundAgain()
    {
        const int size = 256;
        var shelves = new AtlasShelves(size);
        // A fixed seed repeats the same sequence, so a failing round can be found again.
        var random = new Random(7);
        var held = new List<(int X, int Y, int Width, int Height)>();

        // Words that change: each round some go and others of about their size come.
        for (int round = 0; round < 400; round++)
        {
            if (held.Count > 0 && random.Next(3) > 0)
            {
                int gone = random.Next(held.Count);
                // Room is given back with the very corner and size it was taken with.
                shelves.Give(held[gone].X, held[gone].Y, held[gone].Width, held[gone].Height);
                held.RemoveAt(gone);
            }
            (int width, int height) = (random.Next(4, 90), random.Next(4, 40));
            // A refusal is accepted only when over a third of the page, 21845 of 65536 pixels, is
            // in use; otherwise returned room was lost or too broken up.
            if (shelves.TryTake(width, height, out (int X, int Y) corner))
                held.Add((corner.X, corner.Y, width, height));
            else
                Assert.True(held.Sum(taken => taken.Width * taken.Height) > size * size / 3, $"The page was full at {round}.");
        }

        Assert.All(held, taken => Assert.True(taken is { X: >= 0, Y: >= 0 } && taken.X + taken.Width <= size
            && taken.Y + taken.Height <= size, $"{taken} leaves the page."));
        for (int i = 0; i < held.Count; i++)
        {
            for (int j = i + 1; j < held.Count; j++)
            {
                (var a, var b) = (held[i], held[j]);
                // Two rectangles are apart if one ends at or before the other's start on either
                // axis, so touching edges are allowed.
                bool apart = a.X + a.Width <= b.X || b.X + b.Width <= a.X || a.Y + a.Height <= b.Y || b.Y + b.Height <= a.Y;
                Assert.True(apart, $"{a} overlaps {b}.");
            }
        }

        foreach ((int x, int y, int width, int height) in held)
            shelves.Give(x, y, width, height);
        // Freed pieces must join up into the whole page again, which this one picture then fills.
        Assert.True(shelves.TryTake(size, size, out _), "The emptied page has no room for a picture of its whole size.");
        Assert.False(shelves.TryTake(1, 1, out _));
    }
}
