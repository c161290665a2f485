using System.Runtime.InteropServices;
using Brightport.Engine.Graphics;

namespace Brightport.Engine.Interface;

/// <summary>A part of a texture, in fractions from the top left.</summary>
public readonly record struct Patch(Texture Texture, Rect Region);

/// <summary>What was drawn, and the numbers that tell its renderings apart.</summary>
internal readonly record struct AtlasKey(object Subject, int A = 0, int B = 0, int C = 0);

/// <summary>Packs rendered glyphs and sprites on a few shared textures, so that a screen takes few draw calls.</summary>
internal sealed class Atlas(bool hasMipmaps = false)
{
    public const int LargestSide = PageSide - 2;

    private const int PageSide = 1024;
    private const int ShelfStep = 8;
    private const int CrowdedPages = 12;

    private readonly Dictionary<AtlasKey, Patch> patches = [];
    private readonly List<Texture> pages = [];
    private readonly Dictionary<int, (int Page, int X, int Y)> shelves = [];
    private (int Page, int Y) nextShelf;

    public Patch? Find(AtlasKey key) => patches.TryGetValue(key, out var patch) ? patch : null;

    public Patch Add(AtlasKey key, Texture picture)
    {
        var (page, x, y) = Reserve(picture.Width + 2, picture.Height + 2);
        CopyWithRim(picture, page, x + 1, y + 1);
        var (corner, size) = (new Vector2(x + 1, y + 1), new Vector2(picture.Width, picture.Height));
        return patches[key] = new(page, Rect.Between(corner / PageSide, (corner + size) / PageSide));
    }

    /// <summary>Sizes that are no longer shown pile up as the window is resized. All that is needed comes back.</summary>
    public void EmptyIfCrowded()
    {
        if (nextShelf.Page < CrowdedPages)
            return;
        patches.Clear();
        shelves.Clear();
        nextShelf = default;
    }

    /// <summary>Repeats the outermost pixels, so that filtering never reaches a neighbour.</summary>
    private static void CopyWithRim(Texture picture, Texture page, int left, int top)
    {
        var source = MemoryMarshal.Cast<byte, uint>(picture.Pixels.AsSpan());
        var target = MemoryMarshal.Cast<byte, uint>(page.Pixels.AsSpan());
        for (var y = -1; y <= picture.Height; y++)
        {
            var row = source.Slice(Math.Clamp(y, 0, picture.Height - 1) * picture.Width, picture.Width);
            var start = (top + y) * PageSide + left;
            row.CopyTo(target[start..]);
            (target[start - 1], target[start + row.Length]) = (row[0], row[^1]);
        }
        page.MarkChanged();
    }

    private (Texture Page, int X, int Y) Reserve(int width, int height)
    {
        height = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (!shelves.TryGetValue(height, out var shelf) || shelf.X + width > PageSide)
            shelf = OpenShelf(height);
        shelves[height] = shelf with { X = shelf.X + width };
        return (pages[shelf.Page], shelf.X, shelf.Y);
    }

    private (int Page, int X, int Y) OpenShelf(int height)
    {
        var (page, y) = nextShelf.Y + height > PageSide ? (nextShelf.Page + 1, 0) : nextShelf;
        if (page == pages.Count)
            pages.Add(new Texture(PageSide, PageSide) { HasMipmaps = hasMipmaps, Name = "Atlas" });
        nextShelf = (page, y + height);
        return (page, 0, y);
    }
}
