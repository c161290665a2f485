namespace Brightport.Game.Ui;

/// <summary>Holds a pause for as long as its object shows.</summary>
public sealed class DisableResume : Component
{
    protected override void OnEnable() => GameplayUtils.PauseGame(this);

    protected override void OnDisable() => GameplayUtils.ResumeGame(this);
}
