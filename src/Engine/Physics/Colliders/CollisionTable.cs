namespace Brightport.Engine.Physics;

/// <summary>Which layers meet, in contacts and in triggers alike. Queries go by their own masks.</summary>
public sealed class CollisionTable
{
    private readonly LayerMask[] rows = new LayerMask[32];

    public static CollisionTable Everything()
    {
        var table = new CollisionTable();
        Array.Fill(table.rows, LayerMask.All);
        return table;
    }

    /// <summary>Lets a layer meet the others, and them meet it.</summary>
    public CollisionTable Let(int layer, LayerMask others)
    {
        rows[layer] |= others;
        for (var other = 0; other < rows.Length; other++)
        {
            if (others.Has(other))
                rows[other] |= LayerMask.Of(layer);
        }
        return this;
    }

    public LayerMask MetBy(int layer) => rows[layer];

    public bool Meet(int layer, int other) => rows[layer].Has(other);
}
