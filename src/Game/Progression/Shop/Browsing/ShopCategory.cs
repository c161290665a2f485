/*
 * Opens its list through ShopManager when clicked; SetUP hides that list, so Container must be
 * assigned before SetUP runs.
 */
namespace Brightport.Game.Progression;

public sealed class ShopCategory : ShopElement
{
    /// <summary>The scrolling list of its entries.</summary>
    public SceneObject Container = null!;

    public override void OnClick() => ShopManager.Instance.ChangeCategory(this);

    public override void SetUP()
    {
        base.SetUP();
        Container.SetActive(false);
    }
}
