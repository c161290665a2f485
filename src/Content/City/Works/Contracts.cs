namespace Brightport.Content.City;

/// <summary>Everything that is to be built, filed by tile so that the tiles can be built side by side.</summary>
internal sealed class Contracts
{
    private readonly Dictionary<Vector2, List<Action<Works>>> byTile = [];

    /// <summary>A job that is given in world space and lies about <paramref name="point"/>.</summary>
    public void Near(Vector2 point, Action<Works> job)
    {
        var tile = Tile.CentreAt(point);
        byTile.TryAdd(tile, []);
        byTile[tile].Add(job);
    }

    /// <summary>A job that is given in a frame of its own.</summary>
    public void At(Vector3 position, float yaw, Action<Works> job) =>
        Near(
            position.OnPlan,
            works =>
            {
                using (works.At(position, yaw))
                    job(works);
            }
        );

    /// <summary>A job that stands on the level ground.</summary>
    public void At(float x, float z, float yaw, Action<Works> job) =>
        At(new Vector3(x, Coast.GroundLevel, z), yaw, job);

    public void On(Plot plot, Action<Works> job) => At(plot.Centre.X, plot.Centre.Y, plot.Yaw, job);

    public Tile[] Build() =>
        [
            .. byTile
                .ToArray()
                .AsParallel()
                .AsOrdered()
                .Select(tile =>
                {
                    var works = new Works();
                    tile.Value.ForEach(job => job(works));
                    return Tile.Finish(tile.Key, works);
                }),
        ];
}
