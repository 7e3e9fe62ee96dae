/*
 * Drives a StillView frame by frame with Begin and asks Draws which calls belong to the frame.
 * While the view holds still and may wait, one picture is spread over three parts, a frame to
 * each; otherwise the frame is drawn whole and Part is null. The view carries its state from one
 * Begin to the next, so the order and number of the calls in these tests matter.
 */
namespace Brisomar.Tests;

public sealed class StillViewTests
{
    private const int Parts = 3;
    private static readonly Vector2 Size = new(540, 960);
    private static readonly Matrix4x4 Looking = Matrix4x4.CreateTranslation(1, 2, 3);
    private static readonly Material Solid = new("lit");
    private static readonly Material Glass = new("lit") { Blend = Blend.Alpha };
    private static readonly Material Overlay = new("lit") { TestsDepth = false };

    [Fact]
    public void AStillViewUnderAnInsetDrawsEachCallOncePerPictureAndTheBlendedOnesLast()
    {
        var view = new StillView(Parts);
        DrawCall[] calls = [.. Enumerable.Range(1, 12).Select(i => Call(Solid, triangles: i * 100)), Call(Glass, 10),
            Call(Overlay, 10)];
        // The first frame has none before it to be still against, so it is drawn whole. Passing
        // all the calls to Draws here lets the view meet them before the first part.
        view.Begin(Looking, Size, mayWait: true);
        Assert.Null(view.Part);
        Assert.All(calls, call => Assert.True(view.Draws(call)));

        for (int picture = 0; picture < 3; picture++)
        {
            var drawn = new Dictionary<DrawCall, int>();
            var trianglesByPart = new int[Parts];
            for (int part = 0; part < Parts; part++)
            {
                view.Begin(Looking, Size, mayWait: true);
                Assert.Equal(part, view.Part);
                Assert.Equal(part == 0, view.StartsPicture);
                Assert.Equal(part == Parts - 1, view.EndsPicture);
                // Draws is asked once for each call in each part, since the view may note what it
                // has been asked.
                foreach (DrawCall call in calls.Where(call => view.Draws(call)))
                {
                    drawn[call] = drawn.GetValueOrDefault(call) + 1;
                    trianglesByPart[part] += call.Mesh.TriangleCount;
                    Assert.True(call.Material == Solid || part == Parts - 1, "Blended and overlaid calls come after the rest.");
                }
            }

            Assert.All(calls, call => Assert.Equal(1, drawn.GetValueOrDefault(call)));
            // The calls hold 7,800 solid triangles and 20 others, about 2,607 a part, so the range
            // demands a fairly even split without fixing which call goes where.
            Assert.All(trianglesByPart, triangles => Assert.InRange(triangles, 2000, 3300));
        }
    }

    [Theory]
    [InlineData("moved")]
    [InlineData("resized")]
    [InlineData("no inset")]
    public void AViewIsDrawnWholeUnlessItHoldsStillUnderAnInset(string change)
    {
        var view = new StillView(Parts);
        view.Begin(Looking, Size, mayWait: true);
        view.Begin(Looking, Size, mayWait: true);
        // The second still frame begins a picture, so the changes below interrupt one that is
        // under way.
        Assert.Equal(0, view.Part);

        for (int frame = 0; frame < 5; frame++)
        {
            // Each frame must differ from the one before it, not just from the first: the shift
            // grows from 1 to 5, and the size goes back and forth between 0.9 and 0.8.
            view.Begin(
                change == "moved" ? Looking * Matrix4x4.CreateTranslation(frame + 1, 0, 0) : Looking,
                change == "resized" ? Size * (0.9f - 0.1f * (frame % 2)) : Size,
                mayWait: change != "no inset");
            Assert.Null(view.Part);
            Assert.True(view.StartsPicture && view.EndsPicture);
            Assert.True(view.Draws(Call(Solid, 100)));
        }
    }

    [Fact]
    public void AMeshFirstSeenPartwayThroughAPictureIsStillDrawnInIt()
    {
        var view = new StillView(Parts);
        DrawCall early = Call(Solid, 5000);
        view.Begin(Looking, Size, mayWait: true);
        for (int part = 0; part < Parts - 1; part++)
        {
            // After the whole frame above, these two frames are parts 0 and 1, so the late mesh
            // turns up in the middle part.
            view.Begin(Looking, Size, mayWait: true);
            view.Draws(early);
        }

        DrawCall late = Call(Solid, 100);
        Assert.True(view.Draws(late));
        view.Begin(Looking, Size, mayWait: true);
        // Part 2 must leave out what part 1 has already drawn, or a blended mesh would show twice.
        Assert.False(view.Draws(late));

        int drawnInNextPicture = 0;
        for (int part = 0; part < Parts; part++)
        {
            view.Begin(Looking, Size, mayWait: true);
            drawnInNextPicture += view.Draws(late) ? 1 : 0;
        }
        Assert.Equal(1, drawnInNextPicture);
    }

    // The screen's copy of a still picture is made once it is finished and shown again only by the parts that follow it: a
    // picture finished by a frame drawn whole, a moved camera or a new size must be made afresh.
    [Fact]
    public void OnlyThePartsAfterAPartShowTheSamePictureAsTheFrameBefore()
    {
        // The first seven frames are whole, then parts 0, 1, 2, 0 and 1, then whole again. The
        // first part 0 follows a whole frame and repeats nothing; the second follows a finished
        // part 2 and shows its picture again.
        var view = new StillView(Parts);
        (string Frame, bool Repeats)[] frames =
        [
            ("still", false), ("still", false), ("still", true), ("still", false), ("still", true), ("still", true),
            ("moved", false), ("moved", false), ("still", false), ("still", false), ("still", true), ("resized", false),
            ("still", false),
            ("no inset", false), ("still", false), ("still", true), ("still", false), ("still", true),
        ];
        foreach ((string frame, bool repeats) in frames)
        {
            // view.Part is still that of the frame before: the first moved frame shifts by 1,
            // after part 1, and the second by 7, after a whole frame, so the two differ from each
            // other as well.
            view.Begin(frame == "moved" ? Looking * Matrix4x4.CreateTranslation(view.Part ?? 7, 0, 0) : Looking,
                frame == "resized" ? Size / 2 : Size, mayWait: frame != "no inset");
            Assert.True(repeats == view.Repeats, $"{frame} frame, part {view.Part}");
            Assert.False(view.Repeats && view.EndsPicture, "A frame that finishes a picture shows it for the first time.");
        }
    }

    /// <summary>
    /// Makes a new mesh at each call, so two calls of equal size remain distinct. The indices are
    /// all zero, as only their number counts here.
    /// </summary>
    private static DrawCall Call(Material material, int triangles) => new(
        new Mesh { Positions = [Vector3.Zero, Vector3.Right, Vector3.Up], Indices = new int[triangles * 3] },
        material,
        Matrix4x4.Identity);
}
