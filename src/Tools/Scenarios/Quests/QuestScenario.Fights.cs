using Brightport.Content.City;
using Brightport.Content.Items;
using Brightport.Content.Quests;
using Brightport.Engine.Input;
using Brightport.Game.Characters;
using Brightport.Game.Combat;
using Brightport.Game.Core;
using Brightport.Game.Npc;
using Brightport.Game.PlayerInput;
using Brightport.Game.World;

namespace Brightport.Tools.Scenarios;

public abstract partial class QuestScenario
{
    private const float FightSeconds = 120;
    private const float ShootingRange = 9;

    /// <summary>A fight can be lost to a crowd or a stray car; a job that is still running goes on after he comes round.</summary>
    private const int MostDeaths = 2;

    /// <summary>Packs of rounds that he buys for each empty gun.</summary>
    private const int PacksEach = 3;

    /// <summary>Puts what points he has into staying alive.</summary>
    protected void SpendUpgradePoints()
    {
        if (PlayerInfoManager.UpgradePoints == 0)
            return;
        Tap(Key.U);
        foreach (
            var (tab, stat) in ((string, string)[])
                [("Personage", "Health"), ("Defence", "BulletsDefence"), ("Personage", "HealthRegeneration")]
        )
        {
            if (IsShown($"{tab}Tab"))
                Click($"{tab}Tab");
            if (IsShown($"Raise{stat}"))
                Click($"Raise{stat}");
        }
        Tap(Key.Escape);
        Run(0.3f);
    }

    /// <summary>Shoots the step's gang, nearest first, and picks up what it drops.</summary>
    private void Fight(Step step, Func<bool> isOver)
    {
        var (deadline, deaths) = (Clock.Time + FightSeconds, 0);
        var faction = step.Gang!.Value.Faction;
        Run(0.6f);
        Shot($"fight-{faction}");
        while (!isOver())
        {
            Expect(Clock.Time < deadline, $"to win \"{step.Text}\"");
            if (Hero.IsDead)
            {
                Expect(++deaths <= MostDeaths, $"to win \"{step.Text}\", but he was killed {deaths} times");
                ComeRound($"killed-{faction}");
                Tell($"killed in \"{step.Text}\", he came round at {HeroPosition}");
                StockUp();
                continue;
            }
            CollectRewards();
            DeclineOffer();
            if (
                Hero.Health.Current < Hero.Health.Max / 2
                && Stage
                    .FindAll<HealthPickup>()
                    .Find(pack => Vector3.Distance(pack.Object.Position, step.Position) < 25)
                    is { } pack
            )
                WalkInto(
                    CityPlan.Brightport.OnGround(pack.Object.Position.OnPlan),
                    () => !pack.IsRunning,
                    "the health pack to be picked up"
                );
            else if (Stage.FindAll<QuestPickUp>() is [var item, ..])
                WalkInto(
                    item.Object.Position - Vector3.Up * QuestPickUp.QuestItemSpawnY,
                    () => !item.IsRunning,
                    "the item to be picked up"
                );
            else if ((NearestOf(faction) ?? (Hub.MassacreTaskActive ? NearestOf(null) : null)) is { } enemy)
                Attack(enemy);
            else
                Run(0.2f);
        }

        static float DistanceTo(HitEntity person) => Vector3.Distance(person.Object.Position, HeroPosition);

        // A massacre counts whoever falls. Should he be killed, the gang round him is cleared away as he comes back,
        // and only passers-by are left to make up the count before the time runs out.
        HitEntity? NearestOf(Faction? gang) =>
            Stage
                .FindAll<HumanoidStatusNPC>()
                .Where(person => (gang is null || person.Faction == gang) && !person.IsDead && DistanceTo(person) < 60)
                .MinBy(DistanceTo);
    }

    private void Attack(HitEntity enemy)
    {
        if (!Hub.MassacreTaskActive)
            DrawALoadedGun();
        var way = enemy.Object.Position - HeroPosition;
        if (way.Length() > 2 * ShootingRange || !PlayerManager.Instance.OnPlayerSignline(enemy))
        {
            var from = ClearApproach(enemy.Object.Position, ShootingRange, width: 0.5f);
            PlaceHero(from, (enemy.Object.Position - from).Yaw);
        }
        FireBurstAt(enemy);
    }

    /// <summary>Holds the trigger for a short burst, keeping the crosshair on him while the pointer is captured.</summary>
    protected void FireBurstAt(HitEntity enemy)
    {
        LookAt(enemy.AimPoint);
        Hold(Key.MouseLeft);
        for (
            var corrections = 0;
            corrections < 8 && enemy.IsRunning && !enemy.IsDead && !Hero.IsDead && !GameplayUtils.OnPause;
            corrections++
        )
        {
            RunFrames(3);
            if (PointerCapture.IsSettled)
                LookAt(enemy.AimPoint);
        }
        Release(Key.MouseLeft);
    }

    /// <summary>Failing that, his fists.</summary>
    private void DrawALoadedGun()
    {
        var slots = Hero.WeaponController.WeaponSet.Slots.ToList();
        var best = Math.Max(0, slots.FindLastIndex(slot => slot.WeaponInstance is RangedWeapon gun && HasRounds(gun)));
        if (slots[best].WeaponInstance != Hero.WeaponController.CurrentWeapon)
            DrawSlot(best);
    }

    /// <summary>With every gun he carries empty, he buys what rounds he can afford for them.</summary>
    protected void StockUp()
    {
        var guns = Hero.WeaponController.WeaponSet.Slots.Select(slot => slot.WeaponInstance).OfType<RangedWeapon>();
        if (!guns.Any() || guns.Any(HasRounds))
            return;
        OpenShop();
        foreach (var ammunition in guns.Select(gun => ItemIds.Of(gun.AmmoType)).Distinct())
        {
            Browse(ammunition);
            for (
                var packs = 0;
                packs < PacksEach && PlayerInfoManager.Money >= Item(ammunition).ShopVariables.Price;
                packs++
            )
                Click("Buy");
        }
        CloseShop();
        Tell($"out of rounds, he bought some, and has {PlayerInfoManager.Money} coins left");
    }
}
