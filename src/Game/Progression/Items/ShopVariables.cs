namespace Brightport.Game.Progression;

/// <summary>How an item is sold.</summary>
public sealed class ShopVariables
{
    public const int Unlimited = 0;

    public Phrase Name = "";
    public Phrase Description = "";
    public Sprite? ItemIcon;

    /// <summary>A category heading: the items below it are the category's entries.</summary>
    public bool IsDivision;
    public bool HideInShop;

    /// <summary>Before any sale. At 0, selecting the item gives it.</summary>
    public int Price;
    public bool GemPrice;

    /// <summary>Takes effect the moment it is given, and has no equip button.</summary>
    public bool InstantEquip;

    /// <summary>1 for an item owned once, <see cref="Unlimited"/>, or a count that purchases stay below.</summary>
    public int MaxAmount = 1;
    public int PerStackAmount = 1;

    /// <summary>The levels needed for the first purchase.</summary>
    public int PlayerLvl = 1;
    public int VipLvl;
}
