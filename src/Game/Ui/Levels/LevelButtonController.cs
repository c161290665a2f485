/*
 * Shows one level as a card. LevelSelectManager copies the template and calls Init, which keeps
 * the level and the callback and fills in stars, number and key. SelectLevel then hands the kept
 * level to that callback.
 */
namespace Brightport.Game.Ui;

public sealed class LevelButtonController : Component
{
    public SceneObject[] Stars = [];
    public Label LevelText = null!;
    public Button Button = null!;

    /// <summary>Shows the digit of the level, which picks it while the card is shown, up to the ninth.</summary>
    public Label? KeyLegend;

    private Action<int>? levelSelected;
    private int level;

    public void Init(Action<int> levelSelected, LevelInfo levelInfo, int level)
    {
        (this.levelSelected, this.level) = (levelSelected, level);
        for (var i = 0; i < Stars.Length; i++)
            Stars[i].SetActive(levelInfo.IsAvailable && i < levelInfo.StarsCount);
        Button.Interactable = levelInfo.IsAvailable;
        LevelText.Text = $"{level}";
        ShowKey();
    }

    private void ShowKey()
    {
        if (KeyLegend is null || Get<KeyBinding>() is not { } binding)
            return;
        // Level 9 gets Digit0 + 9; level 10 has no single digit, so its binding is cleared and the
        // legend's parent hidden.
        var isDigit = level <= 9;
        binding.Key = isDigit ? Key.Digit0 + level : Key.None;
        KeyLegend.Text = $"{level}";
        KeyLegend.Object.Parent!.SetActive(isDigit);
    }

    public void SelectLevel() => levelSelected?.Invoke(level);
}
