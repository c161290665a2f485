namespace Brightport.Game.Ui;

/// <summary>Shows its object in every new game, until the player has dismissed it.</summary>
public sealed class TrainingOverlay : Component
{
    public void Finish()
    {
        BaseProfile.SkipTraining = true;
        Object.SetActive(false);
    }

    protected override void OnCreate() => Object.SetActive(!BaseProfile.SkipTraining);
}
