namespace Wardkeep.Desktop.Interface;

/// <summary>Finds room for rectangles in a square, in rows of similar height.</summary>
public sealed class ShelfPacker(int size)
{
    private const int HeightStep = 8;

    private readonly List<(int Bottom, int Height, int Used)> shelves = [];
    private int top;

    public int Size => size;

    /// <summary>The bottom left corner of the room taken, or null when there is none left.</summary>
    public (int X, int Y)? Take(int width, int height)
    {
        var index = shelves.FindIndex(shelf =>
            shelf.Height >= height && shelf.Height <= height * 5 / 4 + HeightStep && shelf.Used + width <= size);
        if (index < 0)
        {
            var rounded = (height + HeightStep - 1) / HeightStep * HeightStep;
            if (top + rounded > size || width > size)
                return null;

            index = shelves.Count;
            shelves.Add((top, rounded, 0));
            top += rounded;
        }

        var (bottom, shelfHeight, used) = shelves[index];
        shelves[index] = (bottom, shelfHeight, used + width);
        return (used, bottom);
    }
}
