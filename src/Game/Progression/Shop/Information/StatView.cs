/*
 * Fills the icon, name and value of one line, which ShopInfoPanelSkin copies from its prefab.
 */
namespace Brightport.Game.Progression;

/// <summary>One line of stat bonus.</summary>
public sealed class StatView : Component
{
    public Image Icon = null!;
    public Label NameStat = null!;
    public Label Value = null!;

    public void SetIcon(Sprite? sprite) => Icon.Sprite = sprite;

    public void SetNameStat(Phrase name)
    {
        Log.Info(name.English);
        // Upper case comes last, since the table in ShopLabels matches by exact case.
        NameStat.Text = ShopLabels.OfStat(name).ToString().ToUpperInvariant();
    }

    /// <summary>
    /// A minus comes with the number, but a plus has to be added: 5 reads +5.00, -5 reads -5.00 and
    /// 0 reads 0.00.
    /// </summary>
    public void SetValue(float value) => Value.Text = value > 0 ? $"+{value:F2}" : $"{value:F2}";
}
