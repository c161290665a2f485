namespace Brightport.Game.Ui;

/// <summary>Shows its object in every new game, until the player has dismissed it.</summary>
public sealed class TrainingOverlay : Component
{
    /// <summary>Whether the lesson is still up, hidden or not, so that a card that would come up in its corner waits.</summary>
    public static bool IsShown => Sole<TrainingOverlay>.Current is { Object.IsSwitchedOn: true };

    public void Finish()
    {
        BaseProfile.SkipTraining = true;
        Object.SetActive(false);
    }

    protected override void OnCreate()
    {
        Sole<TrainingOverlay>.Replace(this);
        Object.SetActive(!BaseProfile.SkipTraining);
    }
}
