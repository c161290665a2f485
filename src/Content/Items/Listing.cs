using Brightport.Engine.Interface;
using Brightport.Game.Ui;

namespace Brightport.Content.Items;

/// <summary>What the catalogue says of an item. The price is in money unless it is <see cref="InGems"/>.</summary>
public sealed record Listing(int Id, Phrase Name, Phrase Description, int Price)
{
    public bool InGems { get; init; }
    public int Level { get; init; } = 1;
    public int Vip { get; init; }

    /// <summary>Takes effect at once, with nothing to equip.</summary>
    public bool IsInstant { get; init; }

    /// <summary>Can be bought again and again.</summary>
    public bool IsRepeatable { get; init; }
    public int Stack { get; init; } = 1;
}
