namespace Brightport.Game.Ui;

public sealed class LevelButtonController : Component
{
    public SceneObject[] Stars = [];
    public Label LevelText = null!;
    public Button Button = null!;

    private Action<int>? levelSelected;
    private int level;

    public void Init(Action<int> levelSelected, LevelInfo levelInfo, int level)
    {
        (this.levelSelected, this.level) = (levelSelected, level);
        for (var i = 0; i < Stars.Length; i++)
            Stars[i].SetActive(levelInfo.IsAvailable && i < levelInfo.StarsCount);
        Button.Interactable = levelInfo.IsAvailable;
        LevelText.Text = $"{level}";
    }

    public void SelectLevel() => levelSelected?.Invoke(level);
}
