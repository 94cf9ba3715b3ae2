namespace Mahjong.Desktop.Art;

/// <summary>
/// Places pictures on square atlas pages in shelves (rows of pictures of similar height), with a
/// gap between neighbours so that the smaller mipmap levels do not mix them. Taller or wider
/// pictures than a quarter page get a texture of their own.
/// </summary>
public sealed class AtlasPacker(int pageSize, int gap)
{
    public readonly record struct Place(int Page, int X, int Y, bool Alone);

    private readonly List<(int Y, int Height, int X)> shelves = [];
    private int page;
    private int nextShelfY;
    private int alone;

    public int PageSize => pageSize;

    /// <summary>The number of atlas pages used so far.</summary>
    public int Pages => shelves.Count == 0 && page == 0 ? 0 : page + 1;

    /// <summary>Closes the current page, so that the next picture starts a new one.</summary>
    public void StartPage()
    {
        if (shelves.Count > 0)
        {
            page++;
            shelves.Clear();
            nextShelfY = 0;
        }
    }

    /// <summary>
    /// Where a picture of this size goes. Pictures should be offered tallest first, as shelves
    /// take the height of their first picture.
    /// </summary>
    public Place Add(int width, int height)
    {
        if (width > pageSize / 2 || height > pageSize / 4)
        {
            return new Place(alone++, 0, 0, Alone: true);
        }
        for (var i = 0; i < shelves.Count; i++)
        {
            var (y, h, x) = shelves[i];
            if (height <= h && x + width <= pageSize)
            {
                shelves[i] = (y, h, x + width + gap);
                return new Place(page, x, y, Alone: false);
            }
        }
        if (nextShelfY + height > pageSize)
        {
            page++;
            shelves.Clear();
            nextShelfY = 0;
        }
        shelves.Add((nextShelfY, height, width + gap));
        var place = new Place(page, 0, nextShelfY, Alone: false);
        nextShelfY += height + gap;
        return place;
    }
}
