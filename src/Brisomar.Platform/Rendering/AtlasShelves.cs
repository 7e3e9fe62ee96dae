namespace Brisomar.Platform;

/// <summary>
/// Finds room for rectangles on a square page, in rows whose height is that of their tallest, and takes back the room of
/// those that go, so that pictures that come and go, such as words that change, keep finding room on the same page.
/// </summary>
public sealed class AtlasShelves(int size)
{
    /// <summary>Rows are made in steps of this many pixels, so that pictures of nearly the same height share one.</summary>
    private const int Step = 8;

    private readonly List<Shelf> shelves = [];
    private int top;

    /// <summary>Takes room for a rectangle, or tells that the page has none.</summary>
    public bool TryTake(int width, int height, out (int X, int Y) corner)
    {
        int rowHeight = (height + Step - 1) / Step * Step;
        if (width <= size && rowHeight <= size)
        {
            // A row takes what is no more than itself and more than half of itself; an empty row takes anything it can hold.
            foreach (Shelf shelf in shelves)
            {
                bool suits = shelf.Height >= height && (2 * height > shelf.Height || shelf.IsEmpty(size));
                if (suits && shelf.TryTake(width, out int x))
                {
                    corner = (x, shelf.Y);
                    return true;
                }
            }
            if (top + rowHeight <= size)
            {
                var shelf = new Shelf(top, rowHeight, size);
                shelves.Add(shelf);
                top += rowHeight;
                shelf.TryTake(width, out int x);
                corner = (x, shelf.Y);
                return true;
            }
        }
        corner = default;
        return false;
    }

    /// <summary>Gives back the room taken for a rectangle at this corner.</summary>
    public void Give(int x, int y, int width, int height)
    {
        Shelf shelf = shelves.Find(shelf => shelf.Y == y) ?? throw new ArgumentException($"No row starts at {y}.");
        ArgumentOutOfRangeException.ThrowIfGreaterThan(height, shelf.Height);
        shelf.Give(x, width);
        while (shelves is [.., var last] && last.IsEmpty(size))
        {
            shelves.RemoveAt(shelves.Count - 1);
            top = last.Y;
        }
    }

    private sealed class Shelf(int y, int height, int width)
    {
        /// <summary>The free stretches of the row, left to right, none touching another.</summary>
        private readonly List<(int X, int Width)> free = [(0, width)];

        public int Y { get; } = y;

        public int Height { get; } = height;

        public bool IsEmpty(int size) => free is [(0, var all)] && all == size;

        public bool TryTake(int width, out int x)
        {
            for (int i = 0; i < free.Count; i++)
            {
                (int start, int room) = free[i];
                if (room < width)
                    continue;
                if (room == width)
                    free.RemoveAt(i);
                else
                    free[i] = (start + width, room - width);
                x = start;
                return true;
            }
            x = -1;
            return false;
        }

        public void Give(int x, int width)
        {
            int at = free.FindIndex(stretch => stretch.X > x);
            if (at < 0)
                at = free.Count;
            free.Insert(at, (x, width));
            if (at + 1 < free.Count && free[at].X + free[at].Width == free[at + 1].X)
            {
                free[at] = (free[at].X, free[at].Width + free[at + 1].Width);
                free.RemoveAt(at + 1);
            }
            if (at > 0 && free[at - 1].X + free[at - 1].Width == free[at].X)
            {
                free[at - 1] = (free[at - 1].X, free[at - 1].Width + free[at].Width);
                free.RemoveAt(at);
            }
        }
    }
}
