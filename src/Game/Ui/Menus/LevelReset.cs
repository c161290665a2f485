namespace Brightport.Game.Ui;

/// <summary>Plays the current level again from its start.</summary>
public sealed class LevelReset : Component
{
    public void Reset()
    {
        if (!Stage.IsLoading)
            Stage.LoadInBackground(Stage.Current.Name);
    }
}
