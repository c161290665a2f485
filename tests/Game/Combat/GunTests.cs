/*
 * Checks guns from trigger to target: cooldown, reloading, spread, friend or foe, energy use,
 * camera choice and drawn beams. A gun tested by itself is mounted on a dummy at x = 20 and fired
 * along +Z; tests that need stamina, aiming or the ammo display draw it into the hero's hands.
 * GetRangedAttackState can be more than a query: asking spins up the minigun and unfolds the big
 * gun, so when and how often a test asks matters.
 */
using Brightport.Content;
using Brightport.Content.Weapons;
using Brightport.Engine.Graphics;
using Brightport.Engine.Input;
using Brightport.Engine.Physics;
using Brightport.Game.Cameras;
using Brightport.Game.Characters;
using Brightport.Game.Combat;
using Brightport.Game.Core;
using Brightport.Game.Npc;
using static Brightport.Game.Characters.RangedAttackState;

namespace Brightport.Tests.Game.Combat;

public sealed class GunTests : CombatTest
{
    [Fact]
    public void AGunCoolsDownThenReloadsWithWhatIsLeft()
    {
        // Of the 2 rounds one is loaded and one stays in reserve. The samples fall 0, 0.6, 1.2,
        // 1.8 and 2.4 seconds after the shot: cooling down, reloading twice, then ready with 1 /
        // 0. The next shot leaves nothing to load, so the gun stays Idle.
        var gun = Mount(new RangedWeapon { AttackDelay = 0.5f, AmmoOutOfCartridgeCount = 2 });
        Fire(gun);
        List<RangedAttackState> states = [];
        for (var i = 0; i < 5; i++)
        {
            states.Add(gun.GetRangedAttackState());
            RunSeconds(0.6f);
        }
        Assert.Equal([Idle, Recharge, Recharge, Shoot, Shoot], states);
        Assert.Equal("1 / 0", gun.AmmoCountText);

        Fire(gun);
        RunSeconds(0.6f);
        Assert.Equal((Idle, 0), (gun.GetRangedAttackState(), gun.AmmoCount));
    }

    [Fact]
    public void PuttingAGunAwayKeepsItsRoundsAndAnAbandonedReloadIsMadeGood()
    {
        // Of 8 rounds 5 are loaded, and the shot leaves 4 / 3. The abandoned reload puts those 4
        // back into the reserve, 0 / 7, so none are lost, and the next Init fills the cartridge at
        // once, leaving 5 / 2.
        var gun = Mount(new RangedWeapon { AmmoCartridgeCapacity = 5, AmmoOutOfCartridgeCount = 8 });
        Fire(gun);
        gun.RechargeCall();
        gun.DeInit();
        gun.Object.SetActive(false);
        Assert.Equal("0 / 7", gun.AmmoCountText);

        gun.Object.SetActive(true);
        gun.Init();
        Assert.Equal(("5 / 2", false), (gun.AmmoCountText, gun.IsRecharging));
    }

    [Theory]
    [InlineData(Faction.Dino, RangedWeaponType.Pistol, 10, 0)]
    [InlineData(Faction.Dino, RangedWeaponType.Shotgun, 80, 0)]
    [InlineData(Faction.Police, RangedWeaponType.Pistol, 0, 1)]
    public void EachRayHurtsAStrangerAndAFriendHoldsTheFire(
        Faction faction,
        RangedWeaponType type,
        float damage,
        int roundsLeft
    )
    {
        // One round costs a stranger 10 with the pistol but 80 with the shotgun, so eight rays
        // land at 10 each. A friend in the line of fire keeps the round in the gun.
        var gun = Mount(
            new RangedWeapon
            {
                RangedWeaponType = type,
                Damage = 10,
                ScatterAngle = 3,
                AmmoOutOfCartridgeCount = 1,
            }
        );
        var victim = Dummy(20, 5, faction);
        Fire(gun);
        Assert.Equal((damage, roundsLeft), (Lost(victim), gun.AmmoCount));
    }

    [Fact]
    public void ACastTellsEnemiesFromFriendsTheDeadAndTheShooter()
    {
        var (shooter, stranger, friend) = (Dummy(10, 0, Faction.Police), Dummy(12, 0), Dummy(14, 0, Faction.Police));
        (TargetType, HitEntity?) CastAt(float x)
        {
            // The cubes stand two metres apart, so each ray meets one at most. The shooter yields
            // no entity, a friend or a corpse yields Default with its entity, and the empty lane
            // at x = 16 yields None.
            var result = TargetManager.Instance!.ShootFromAt(shooter, new(x, 1.3f, -3), Vector3.Forward, 10);
            return (result.TargetType, result.HitEntity);
        }

        Assert.Equal((TargetType.Default, null), CastAt(10));
        Assert.Equal((TargetType.Enemy, stranger), CastAt(12));
        Assert.Equal((TargetType.Default, friend), CastAt(14));
        Assert.Equal((TargetType.None, null), CastAt(16));
        stranger.Die();
        Assert.Equal((TargetType.Default, stranger), CastAt(12));
    }

    [Fact]
    public void TheHeroKeepsAimingThroughTheGameCameraWhileTheShopHidesIt()
    {
        var gun = (RangedWeapon)Draw(WeaponNameList.Glock);
        // Take the aiming ray while the camera is still on: the friend placed 6 along it must go
        // on blocking the shot after Camera.Main has become null.
        var sight = TargetManager.Instance!.GetCameraScreenPointToRay();
        var friend = Dummy(0, 0, Hero.Faction);
        friend.Object.Position = sight.At(6);
        RunFrames();
        CameraManager.Instance.SetCameraStatus(false);
        Assert.Null(Camera.Main);

        Assert.Equal(ShootInFriendly, gun.GetRangedAttackState());
        friend.Object.Destroy();
        RunFrames();
        var rounds = gun.AmmoInCartridgeCount;
        gun.Attack(Hero);
        Assert.Equal(rounds - 1, gun.AmmoInCartridgeCount);
    }

    /// <summary>A gun that is only aimed has no attack state yet, and must not be given the camera of a blow.</summary>
    [Theory]
    [InlineData(WeaponNameList.Glock, Key.MouseRight, "Aim")]
    [InlineData(WeaponNameList.Bat, Key.MouseLeft, "MeleeAim")]
    public void AimingChoosesTheCameraOfTheWeaponInHand(WeaponNameList weapon, Key button, string config)
    {
        Draw(weapon);
        RunFrames(2);
        InputFeed.Press(button);
        RunSeconds(0.2f);
        var chosen = CameraManager.Instance.GetCurrentCameraMode()!.Configuration!.GetCurrentMode();
        // Releasing before the assertion keeps a failure from leaving the button down in the
        // static feed. No frame runs in between, so Hero.State still shows the aim.
        InputFeed.Release(button);
        Assert.Equal((Player.MoveState.Aim, config), (Hero.State, chosen));
    }

    [Fact]
    public void ShotsAtAStandingHeroStrayByHisDistance()
    {
        var gun = Mount(new RangedWeapon { ScatterAngle = 40 });
        gun.Attack(gun.WeaponOwner, Hero);
        Assert.Equal(20f / 100 / 15, gun.GetScatterVector().Length(), 0.001f);
    }

    [Fact]
    public void AnEnergyGunDrawsOnStaminaAndItsCountFollowsIt()
    {
        var (gun, stamina) = ((RangedWeapon)Draw(WeaponNameList.Blaster), Hero.Stats.Stamina);
        Fire(gun);
        Assert.Equal(stamina.Max - 4, stamina.Current);

        // SetAmount takes a change, not a level: 3 minus the current value leaves 3, less than the
        // 4 a shot costs, so the gun counts as empty.
        stamina.SetAmount(3 - stamina.Current);
        RunFrames();
        Assert.Equal("0", Hands.AmmoText!.Text);
        Assert.True(gun.IsCartridgeEmpty);
    }

    [Fact]
    public void LaserEyesFireABeamFromEachEyeOnStaminaUntilItRunsShort()
    {
        var (eyes, stamina) = ((FireEyes)Draw(WeaponNameList.LaserEyes), Hero.Stats.Stamina);
        Fire(eyes);
        Assert.Equal(stamina.Max - eyes.EnergyCost, stamina.Current);
        var beams = Stage.FindAll<LineView>().Where(static line => line.Points.Count > 0).ToArray();
        Assert.Equal(2, beams.Length);
        // Single throws unless exactly one beam starts away from the main muzzle, so the other is
        // proved to start at it.
        Assert.Equal(
            eyes.SecondMuzzle.Position,
            beams.Single(beam => beam.Points[0] != eyes.Muzzle!.Position).Points[0]
        );

        stamina.SetAmount(eyes.EnergyCost / 2 - stamina.Current);
        Assert.True(eyes.IsCartridgeEmpty);
    }

    [Fact]
    public void AMinigunSpinsUpBeforeItFiresAndDownAfterwards()
    {
        var gun = (RangedWeapon)Draw(WeaponNameList.Minigun);
        var steps = 0;
        // Asking for the state on each pass keeps the barrels spinning up; the limit of 100 ends
        // the loop if Shoot never comes.
        for (; steps < 100 && gun.GetRangedAttackState() != Shoot; steps++)
            RunFrames();
        Assert.InRange(steps, 25, 35);

        RunSeconds(1.5f);
        Assert.Equal(Idle, gun.GetRangedAttackState());
    }

    [Fact]
    public void ABigGunIsUnfoldedOnlyWhileInUse()
    {
        var gun = (RangedWeapon)Draw(WeaponNameList.FLASH);
        // Called for its effect: asking unfolds the gun, which stays so for 0.9 seconds and must
        // be folded by 1.1.
        gun.GetRangedAttackState();
        RunSeconds(0.9f);
        Assert.True(gun.WeaponObjects[0].IsActive);
        RunSeconds(0.2f);
        Assert.False(gun.WeaponObjects[0].IsActive);
    }

    [Fact]
    public void LaserEyesDrawAKinkedBeamEachUntilItFades()
    {
        var eyes = Mount(new FireEyes { IsFiniteAmmo = false });
        // This has to follow Mount, which gives the gun its Object. The second muzzle lies 0.1 to
        // the right, so the beam with the smaller X comes from the main one and must end at z =
        // 13, the near face of the cube centred at 13.5.
        eyes.SecondMuzzle = eyes.Object.AddChild("Second", new(0.1f, 0, 1));
        eyes.Object.Add(new FireEyesTracer { LaserPrefab = ShotEffects.Beam(Palette.Red) });
        Dummy(20, 13.5f);
        Fire(eyes);

        var beams = Stage.FindAll<LineView>().FindAll(line => line.Points.Count > 0);
        Assert.Equal([4, 4], beams.Select(beam => beam.Points.Count));
        AssertNear(new(20, 1.3f, 13), beams.MinBy(beam => beam.Points[0].X)!.Points[^1]);
        RunSeconds(0.6f);
        Assert.All(beams, beam => Assert.Empty(beam.Points));
    }
}
