/*
 * Rebuilds the list of bonuses at each call of ShowInfo, by copying StatViewPrefab into
 * StatViewHolder once for each pair in the skin's StatAttributes.
 */
namespace Brightport.Game.Progression;

/// <summary>Lists what a worn item adds to the hero's stats.</summary>
public sealed class ShopInfoPanelSkin : ShopInfoPanel
{
    public StatView StatViewPrefab = null!;
    public SceneObject StatViewHolder = null!;
    public StatIconList StatDefenitions = null!;

    public override void ShowInfo(GameItem item)
    {
        base.ShowInfo(item);
        // Cleared before the type check, so an item of another kind leaves an empty list and not
        // the last skin's lines.
        StatViewHolder.DestroyChildrens();
        if (item is not GameItemSkin skin)
        {
            Log.Warning("Пытался показать инфо о скине для неизвестного типа предмета.");
            return;
        }
        foreach (var (stat, bonus) in skin.StatAttributes)
        {
            var definition = StatDefenitions.GetDefinition(stat);
            var line = StatViewPrefab.CopyObject(StatViewHolder);
            line.SetIcon(definition.Icon);
            // A stat without a definition goes by its own name.
            line.SetNameStat(definition == default ? stat.ToString() : definition.ShowedName);
            line.SetValue(bonus);
        }
    }
}
