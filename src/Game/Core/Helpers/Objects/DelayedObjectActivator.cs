namespace Brightport.Game.Core;

/// <summary>Keeps its object hidden for its first seconds.</summary>
public sealed class DelayedObjectActivator : Component
{
    public float Delay = 1;

    public void Activate() => Object.SetActive(true);

    protected override void OnCreate()
    {
        CallLater(Activate, Delay);
        Object.SetActive(false);
    }
}
