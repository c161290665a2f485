namespace Brightport.Game.Progression;

/// <summary>Takes the pop-up away again. It counts real time, since the reward's panel pauses the game.</summary>
public sealed class AchievementPopUp : Component
{
    public float ShownSeconds = 4;

    private float age;

    protected override void OnEnable() => age = 0;

    protected override void OnFrame()
    {
        if ((age += Clock.RealDelta) >= ShownSeconds)
            Require<Panel>().Dismiss();
    }
}
