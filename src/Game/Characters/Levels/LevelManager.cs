namespace Brightport.Game.Characters;

/// <summary>Turns experience into levels, and each level into an upgrade point.</summary>
public sealed class LevelManager : Component
{
    public int ExpForFirstLevel = 1000;
    public float PercenOfExpForNextLevel = 0.1f;

    public event Action? OnLevelUpAction;

    public static LevelManager Instance => Sole<LevelManager>.Located;

    public int ExpForNextLevel => CalculateExpForLvl(PlayerInfoManager.Level, ExpForFirstLevel);

    public int CalculateExpForLvl(int lvl, int exp)
    {
        for (var i = 0; i < lvl; i++)
            exp = (int)(exp + exp * PercenOfExpForNextLevel);
        return exp;
    }

    public void AddExperience(int exp, bool useVIPmult = false)
    {
        PlayerInfoManager.ChangeInfoValue(PlayerInfoType.Experience, exp, useVIPmult);
        LevelUpWhileFull();
    }

    protected override void OnCreate() => Sole<LevelManager>.Replace(this);

    /// <summary>A profile may come with a full bar that never paid its level; it pays now.</summary>
    protected override void OnStart() => LevelUpWhileFull();

    private void LevelUpWhileFull()
    {
        while (PlayerInfoManager.Experience >= ExpForNextLevel)
            LevelUp();
    }

    /// <summary>The counters are settled before anyone is told, since a listener may pay more experience.</summary>
    private void LevelUp()
    {
        var remainder = PlayerInfoManager.Experience - ExpForNextLevel;
        PlayerInfoManager.UpgradePoints++;
        PlayerInfoManager.Level++;
        PlayerInfoManager.Experience = 0;
        PlayerInfoManager.Experience = remainder;

        GameEventManager.Instance.Event.GetLevelEvent(PlayerInfoManager.Level);
        OnLevelUpAction?.Invoke();
        if (GameManager.ShowDebugs)
            Log.Info($"new lvl: {PlayerInfoManager.Level}");
    }
}
