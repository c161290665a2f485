namespace Brightport.Game.Progression;

/// <summary>A button of the shop that stands for an item.</summary>
public abstract class ShopElement : Component
{
    public GameItem GameItem = null!;

    /// <summary>Its sprite marks the selection.</summary>
    public Image Back = null!;
    public Image Icon = null!;
    public PhraseLabel? Caption;

    public abstract void OnClick();

    public virtual void SetUP()
    {
        Icon.Sprite = GameItem.ShopVariables.ItemIcon;
        Caption?.Phrase = GameItem.ShopVariables.Name;
        Caption?.Require<Label>().Text = GameItem.ShopVariables.Name;
    }
}
