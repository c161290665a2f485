namespace Brightport.Game.Characters;

/// <summary>Shows the level-up effect on the hero. The effect hides itself.</summary>
public sealed class OnLevelUpEffectEnabler : Component
{
    public SceneObject Effect = null!;

    public void Activate()
    {
        if (!PlayerInteractionsManager.Instance.InVehicle)
            Effect.SetActive(true);
    }

    protected override void OnCreate()
    {
        Effect.SetActive(false);
        LevelManager.Instance.OnLevelUpAction += Activate;
    }

    protected override void OnDestroy() => Sole<LevelManager>.Current?.OnLevelUpAction -= Activate;
}
