/*
 * Feeds ViewDetail made-up frame costs and checks the scale it picks. Run closes the loop: the
 * scale after one Measure sets the cost of the next frame, as on a real machine, and the scale
 * after each frame is returned.
 */
namespace Brisomar.Tests;

public sealed class ViewDetailTests
{
    private const double Budget = 20;

    /// <summary>A machine on which a frame costs a fixed part and a part that goes with the view's pixels.</summary>
    [Theory]
    [InlineData(5, 10, 1)]
    [InlineData(8, 14, 0.9f)]
    [InlineData(14, 8, 0.8f)]
    [InlineData(10, 30, 0.7f)]
    public void SettlesOnTheFinestScaleThatKeepsWithinTheBudgetAndStaysThere(double fixedCost, double fullViewCost, float expected)
    {
        var detail = new ViewDetail(Budget);
        // The first 20 seconds are for settling and are not checked. With 8 and 14, full scale
        // costs 22 and 0.9 costs 19.34, so 0.9 is expected; with 10 and 30, 0.7 is expected though
        // it still costs 24.7.
        Run(detail, seconds: 20, scale => fixedCost + fullViewCost * scale * scale);

        List<float> scales = Run(detail, seconds: 60, scale => fixedCost + fullViewCost * scale * scale);

        Assert.All(scales, scale => Assert.Equal(expected, scale));
    }

    [Fact]
    public void ALoadNowAndThenDoesNotCoarsenTheView()
    {
        var detail = new ViewDetail(Budget);
        int frame = 0;

        // The mean cost is about 40.7, twice the budget, so a plain average would coarsen the
        // view.
        List<float> scales = Run(detail, seconds: 30, _ => ++frame % 17 == 0 ? 500 : 12);

        Assert.All(scales, scale => Assert.Equal(1, scale));
    }

    [Fact]
    public void StepsDownWithinASecondAndBackUpOnlyAfterACalmSpell()
    {
        var detail = new ViewDetail(Budget);
        Run(detail, seconds: 1, _ => 45);
        Assert.Equal(ViewDetail.Scales[^1], detail.Scale);

        List<float> calm = Run(detail, seconds: 20, _ => 6);

        // Just over two calm seconds must not yet have raised the scale.
        Assert.Equal(ViewDetail.Scales[^1], calm[2 * Time.FramesPerSecond]);
        Assert.Equal(1, calm[^1]);
        Assert.True(calm.Zip(calm.Skip(1)).All(pair => pair.Second >= pair.First), "The view only grows finer as the frames stay cheap.");
    }

    private static List<float> Run(ViewDetail detail, int seconds, Func<float, double> cost)
    {
        List<float> scales = [];
        for (int frame = 0; frame < seconds * Time.FramesPerSecond; frame++)
        {
            detail.Measure(cost(detail.Scale));
            scales.Add(detail.Scale);
        }
        return scales;
    }
}
