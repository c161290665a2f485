namespace Brightport.Game.Ui;

/// <summary>A click starts the scene over.</summary>
public sealed class LevelReset : Component, IClickHandler
{
    public void OnClick(Pointer pointer)
    {
        if (!Stage.IsLoading)
            Stage.LoadInBackground(Stage.Current.Name);
    }
}
