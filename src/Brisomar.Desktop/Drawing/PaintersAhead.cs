namespace Brisomar.Desktop;

/// <summary>
/// Runs the painting of textures ahead of their drawing on other cores, a few at a time, so that a scene's hundreds of
/// textures are not all held in memory at once between being painted and being handed to the graphics card.
/// </summary>
internal static class PaintersAhead
{
    private static readonly SemaphoreSlim Painters = new(Math.Max(2, Environment.ProcessorCount / 4));

    /// <param name="isNeededNow">For a frame that is being drawn: it starts at once, ahead of the queue.</param>
    public static Task<T?> Run<T>(Func<T?> paint, bool isNeededNow) where T : class => isNeededNow ? Task.Run(paint) : Task.Run(async () =>
    {
        await Painters.WaitAsync();
        try
        {
            return paint();
        }
        finally
        {
            Painters.Release();
        }
    });
}
