namespace Brightport.Game.Ui;

/// <summary>A cover that lifts soon after the scene has started.</summary>
public sealed class loadingEnable : Component
{
    private const float ShownSeconds = 2;

    protected override void OnStart() => CallLater(() => Object.SetActive(false), ShownSeconds);
}
