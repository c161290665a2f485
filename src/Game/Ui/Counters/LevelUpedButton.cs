namespace Brightport.Game.Ui;

/// <summary>Shows its object while there are upgrade points to spend.</summary>
public sealed class LevelUpedButton : Component
{
    public void Activator(int upgradePoints) => Object.SetActive(upgradePoints > 0);

    protected override void OnCreate()
    {
        PlayerInfoManager.AddOnValueChangedEvent(PlayerInfoType.UpgradePoints, Activator);
        Activator(PlayerInfoManager.UpgradePoints);
    }
}
