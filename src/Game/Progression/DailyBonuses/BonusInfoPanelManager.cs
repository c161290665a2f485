namespace Brightport.Game.Progression;

/// <summary>On the daily bonus dialog: clears the list that the dialog is about to fill again.</summary>
public sealed class BonusInfoPanelManager : Component
{
    public BonusInfoPrimitive? InfoPrimitivePrefab;
    public SceneObject? GetBonusButton;
    public SceneObject ContentContainer = null!;

    public static BonusInfoPanelManager Instance => Sole<BonusInfoPanelManager>.Located;

    public void ShowInfo() => ContentContainer.DestroyChildrens();

    protected override void OnCreate() => Sole<BonusInfoPanelManager>.Replace(this);
}
