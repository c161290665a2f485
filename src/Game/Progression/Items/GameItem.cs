namespace Brightport.Game.Progression;

/// <summary>Something the hero can buy, be given or equip. A plain one serves as a category heading.</summary>
public class GameItem : Component
{
    /// <summary>The item's identity in saves, rewards and quests.</summary>
    public int ID;
    public ItemsTypes Type;
    public ShopVariables ShopVariables = new();
    public PreviewVariables PreviewVariables = new();

    public virtual bool CanBeBought => true;

    /// <summary>Why <see cref="CanBeBought"/> says no, in words for the player.</summary>
    public virtual Phrase WhyNotForSale => ("Not for sale just now", "暂时不能购买");

    public virtual bool CanBeEquiped => true;

    /// <summary>Once, when the database has taken the item in.</summary>
    public virtual void Init() { }

    /// <summary>Whenever it is selected in the shop.</summary>
    public virtual void UpdateItem() { }

    /// <summary>After every purchase or gift of it.</summary>
    public virtual void OnBuy() { }

    public virtual void OnEquip() { }

    public virtual void OnUnequip() { }

    /// <summary>Whether this is the item that a search describes, such as a bonus kind and its value.</summary>
    public virtual bool SameParametrWithOther(object[] parametrs) => false;
}
