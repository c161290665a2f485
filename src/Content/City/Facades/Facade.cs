using Brightport.Engine.Graphics;

namespace Brightport.Content.City;

/// <summary>
/// One floor's worth of wall: a row of bays, each painted a little differently. It is clear wherever the wall's own
/// colour should show, so one facade serves buildings of any colour.
/// </summary>
internal sealed record Facade(float Height, int Bays, Action<Easel, int> PaintBay)
{
    public const float StoreyHeight = 3.2f;
    public const float GroundFloorHeight = 4.2f;

    /// <summary>After this many metres a row repeats.</summary>
    public const float RowLength = 32;
    public const int ShopsInRow = 4;

    public static readonly Facade Shuttered = new(
        StoreyHeight,
        10,
        (easel, _) => Windows.Shuttered(easel, Palette.Green)
    );
    public static readonly Facade BlueShuttered = new(
        StoreyHeight,
        10,
        (easel, _) => Windows.Shuttered(easel, Palette.Blue)
    );
    public static readonly Facade Arched = new(StoreyHeight, 10, (easel, _) => Windows.Arched(easel));
    public static readonly Facade Brick = new(StoreyHeight, 10, (easel, _) => Windows.InBrick(easel));
    public static readonly Facade Clapboard = new(StoreyHeight, 10, (easel, _) => Windows.InClapboard(easel));
    public static readonly Facade Seaside = new(StoreyHeight, 10, (easel, _) => Windows.Seaside(easel));
    public static readonly Facade Piers = new(StoreyHeight, 10, (easel, _) => Windows.BetweenPiers(easel));
    public static readonly Facade Ribbon = new(StoreyHeight, 10, (easel, _) => Windows.Ribbon(easel));
    public static readonly Facade Curtain = new(StoreyHeight, 10, (easel, _) => Windows.Curtain(easel));
    public static readonly Facade Clerestory = new(StoreyHeight, 8, (easel, _) => Claddings.Clerestory(easel));
    public static readonly Facade Lobby = new(GroundFloorHeight, 8, Entrances.Lobby);
    public static readonly Facade Doorways = new(GroundFloorHeight, 10, Entrances.Doorways);
    public static readonly Facade Arcade = new(GroundFloorHeight, 8, (easel, _) => Entrances.Arcade(easel));
    public static readonly Facade LoadingBays = new(GroundFloorHeight, 4, Entrances.LoadingBay);
    public static readonly Facade Ribs = new(1, 10, (easel, _) => Claddings.Ribs(easel, StoreyHeight, 1));
    public static readonly Facade Tiles = new(StoreyHeight, 10, (easel, _) => Claddings.Tiles(easel));
    public static readonly Facade Masonry = new(StoreyHeight, 10, (easel, _) => Claddings.Masonry(easel));
    public static readonly Facade Posters = new(StoreyHeight, 4, Claddings.Poster);

    public static readonly Facade[] Shopfronts =
    [
        .. Shop
            .All.Chunk(ShopsInRow)
            .Select(shops => new Facade(GroundFloorHeight, ShopsInRow, (easel, bay) => shops[bay].Draw(easel))),
    ];

    /// <summary>Rows that look alike are neighbours, because from afar they bleed into one another.</summary>
    // csharpier-ignore
    private static readonly Facade[] Rows =
    [
        Ribs, Masonry, Tiles, Clerestory, Shuttered, BlueShuttered, Arched, Brick, Clapboard, Seaside, Piers, Ribbon,
        Curtain, Lobby, Arcade, Doorways, LoadingBays, .. Shopfronts, Posters,
    ];

    /// <summary>Metres kept clear at the top and bottom. Shapes with no texture coordinates sample that margin.</summary>
    private const float Margin = 0.5f;

    private static readonly float AtlasHeight = Rows.Sum(row => row.Height) + 2 * Margin;

    public float BayWidth => RowLength / Bays;

    private float Bottom => Margin + Rows.TakeWhile(row => !ReferenceEquals(row, this)).Sum(row => row.Height);

    /// <summary>All the facades in one texture, so that a whole tile of the city is a single draw.</summary>
    public static Texture PaintAtlas()
    {
        const int width = 2048;
        const int height = 4096;
        return Texture.Paint(
            width,
            height,
            canvas =>
            {
                var easel = new Easel(canvas, new Luck(1));
                canvas.Translate(0, height);
                canvas.Scale(width / RowLength, -height / AtlasHeight);
                foreach (
                    var (row, bay) in Rows.SelectMany(row => Enumerable.Range(0, row.Bays).Select(bay => (row, bay)))
                )
                {
                    canvas.Save();
                    canvas.Translate(bay * row.BayWidth, row.Bottom);
                    easel.Inside(new Rect(0, 0, row.BayWidth, row.Height), () => row.PaintBay(easel, bay));
                    canvas.Restore();
                }
            },
            repeats: true
        );
    }

    /// <summary>The texture coordinates of some bays.</summary>
    public Rect Span(int firstBay, float count)
    {
        const float inset = 0.03f;
        return new Rect(
            (float)firstBay / Bays,
            (Bottom + inset) / AtlasHeight,
            count / Bays,
            (Height - 2 * inset) / AtlasHeight
        );
    }

    public int BaysAlong(float length) => Math.Max(1, (int)MathF.Round(length / BayWidth));
}
