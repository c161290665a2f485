/*
 * Draws the combo meter. Combo listeners pass a count and a weapon name to show, while the manager
 * moves the slider each frame. Unless panel, text and slider all exist, updates do nothing.
 */
namespace Brightport.Game.Combat;

public sealed partial class ComboManager
{
    private static readonly Phrase MeterText = ("X{0} COMBO with {1}", "X{0} 连击 {1}");

    public SceneObject? ComboPanel;
    public Label? ComboMeterText;
    public Slider? ComboMeterSlider;

    /// <summary>For this many seconds the meter keeps its count against another that is no higher.</summary>
    public float ComboMeterUpdateCooldown = 0.01f;

    private float previousComboMeterUpdateTime = float.NegativeInfinity;
    private int shownMultiplier;

    private bool HasMeter => ComboPanel.Exists() && ComboMeterText.Exists() && ComboMeterSlider.Exists();

    public void UpdateComboMeter(int multiplier, string weaponName, bool hide = false)
    {
        // Of two reports that come almost together, the higher count wins: with 5 shown, a 3
        // arriving 0.005 seconds later is dropped, but a 6 replaces it.
        var tooSoon =
            Clock.Time - previousComboMeterUpdateTime < ComboMeterUpdateCooldown && multiplier <= shownMultiplier;
        if (!HasMeter || (tooSoon && !hide))
            return;
        (previousComboMeterUpdateTime, shownMultiplier) = (Clock.Time, hide ? 0 : multiplier);
        ComboPanel!.SetActive(!hide);
        ComboMeterSlider!.Object.SetActive(!hide);
        ComboMeterText!.Object.SetActive(!hide);
        ComboMeterText.Text = hide ? "" : MeterText.With(multiplier, weaponName).ToString();
    }

    public void HideComboMeter() => UpdateComboMeter(0, "", hide: true);

    public void ManageComboMeter()
    {
        // The slider falls from 1 at a kill to 0 at the deadline. A window of no length would
        // divide by zero.
        if (ComboMeterSlider is { Object.IsActive: true } && MaxTimeBetweenKills > 0)
            ComboMeterSlider.Value = TimeLeft() / MaxTimeBetweenKills;
    }
}
