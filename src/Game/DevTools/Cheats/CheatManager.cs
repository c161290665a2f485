/*
 * Changes the running game through its shared managers: experience, health, money, gems, the
 * marked quest, the hero's place and his weapon. The public methods are independent of one another
 * and take effect at once, except Teleport, which checks the ground first and leaves the move to a
 * routine of about 0.2 seconds. The hero is looked up anew at each use, so a replaced player is
 * followed. Amounts come from the public fields, and nothing here undoes a change.
 */
using Brightport.Engine.Physics;
using Brightport.Game.Characters;
using Brightport.Game.Combat;
using Brightport.Game.Core;
using Brightport.Game.Progression;
using Brightport.Game.Ui;

namespace Brightport.Game.DevTools;

/// <summary>What the buttons of the cheat panel do.</summary>
public sealed class CheatManager : Component
{
    private const float SkyHeight = 1000;
    private const float LegSeconds = 0.1f;

    /// <summary>Shown only in a development build.</summary>
    public SceneObject CheatPanel = null!;
    public int ExpForAdd = 1_000_000;
    public int HealthForAdd = 1_000_000;
    public int MoneyForAdd = 1_000_000;
    public int GemsForAdd = 10_000;

    private static Player Hero => PlayerManager.Instance.Player;

    public void AddExperience() => LevelManager.Instance.AddExperience(ExpForAdd);

    public void AddHealth() => Hero.Health.Setup(HealthForAdd, HealthForAdd);

    public void ResetStamina() => Hero.Stats.Stamina.Setup();

    public void AddMoney() => PlayerInfoManager.Money += MoneyForAdd;

    public void AddGems() => PlayerInfoManager.Gems += GemsForAdd;

    /// <summary>The money buys any weapon.</summary>
    public void GetWeapon() => AddMoney();

    public void CompleteTask()
    {
        // A quest without a current task hands null on to MoveToTask. Without a marked quest
        // nothing moves, and that is logged only when debug output is on.
        if (GameEventManager.Instance.MarkedQwest is { } quest)
            quest.MoveToTask(quest.GetCurrentTask()?.NextTask);
        else if (GameManager.ShowDebugs)
            Log.Info("no marked qwest");
    }

    /// <summary>
    /// To the ground under the map's waypoint, by way of the sky: up where he is, across high above, then down. With
    /// nothing under the waypoint, the hero stays.
    /// </summary>
    public void Teleport()
    {
        // The ray starts 1000 above the mark, so a mark at height 20 is probed from 1020 downwards
        // and lands on the first scenery hit.
        var start = MiniMap.Instance.UserMark.Position + Vector3.Up * SkyHeight;
        if (Probe.Ray(start, Vector3.Down, mask: Layers.Scenery) is { } ground)
            StartRoutine(ByTheSky(start, ground.Point));
    }

    public void MakeCurrentWeaponOP()
    {
        // The hero's movement is changed before the weapon is looked at, so it applies with a
        // melee weapon too. The health and the gun values need a ranged weapon in hand.
        var motion = Hero.AnimController;
        (motion.JumpPower, motion.AirSpeed, motion.SpeedMults) = (30, 16, new(2, 1.5f));
        if (Hero.WeaponController.CurrentWeapon is not RangedWeapon gun)
            return;
        AddHealth();
        (gun.AmmoOutOfCartridgeCount, gun.IsFiniteAmmo, gun.RechargeDelay) = (0, false, 0);
        (gun.AttackDistance, gun.Damage, gun.ScatterAngle, gun.FireKickPower) = (1000, 5000, 0, 0);
        // A projectile weapon keeps the longer delay, 0.2 against 0.03.
        gun.AttackDelay = gun is RangeWeaponProjectile ? 0.2f : 0.03f;
        (gun as MinigunRangedWeapon)?.RotateToShooting = 0;
    }

    protected override void OnCreate() => CheatPanel.SetActive(App.IsDevelopmentBuild);

    private static IEnumerator<Wait> ByTheSky(Vector3 start, Vector3 target)
    {
        var hub = PlayerInteractionsManager.Instance;
        // Taken once before the first jump, so that he faces the same way after all three.
        var turn = Hero.Object.Rotation;
        hub.TeleportPlayerToPosition(Hero.Object.Position + Vector3.Up * SkyHeight, turn);
        yield return Wait.Seconds(LegSeconds);
        hub.TeleportPlayerToPosition(start, turn);
        yield return Wait.Seconds(LegSeconds);
        hub.TeleportPlayerToPosition(target, turn);
    }
}
