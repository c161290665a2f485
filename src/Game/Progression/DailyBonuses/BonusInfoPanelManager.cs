namespace Brightport.Game.Progression;

public sealed class BonusInfoPanelManager : Component
{
    public BonusInfoPrimitive? InfoPrimitivePrefab;
    public SceneObject? GetBonusButton;
    public SceneObject ContentContainer = null!;

    public static BonusInfoPanelManager Instance => Sole<BonusInfoPanelManager>.Located;

    /// <summary>Empties the reward lines; <see cref="DailyBonusesManager"/> is what fills them.</summary>
    public void ShowInfo() => ContentContainer.DestroyChildrens();
}
