/*
 * Plays out street encounters between the hero and computer-run people and checks who fights,
 * flees, shoots or waits. People are spawned around the hero, provoked by a hit, a rouse or a
 * guard post, and left to act for some seconds of game time. The outcome is read from the
 * controller in charge of the person, from positions, and from who dealt the last hit.
 */
using Brightport.Content.Npcs;
using Brightport.Content.People;
using Brightport.Game.Characters;
using Brightport.Game.Combat;
using Brightport.Game.Core;
using Brightport.Game.Npc;
using Brightport.Game.World;
using static Brightport.Game.Npc.BaseNPC;

namespace Brightport.Tests.Game.Npc;

public sealed class FighterTests : StreetTest
{
    [Theory]
    [InlineData("Student", 0.9f, ActionState.RunOut)]
    [InlineData("Surfer", 0.31f, ActionState.Enemy)]
    [InlineData("Surfer", 0.29f, ActionState.RunOut)]
    [InlineData("Docker", 0.05f, ActionState.Enemy)]
    public void TemperAndHealthDecideBetweenFightAndFlight(string look, float healthLeft, ActionState expected)
    {
        var person = Spawn(look);
        // The blow takes what should not be left, so 0.31 means losing 69 per cent of full health.
        // The Surfer's two cases set his turning point between 29 and 31 per cent.
        Hurt(person, person.Health.Max * (1 - healthLeft), by: Hero);
        RunSeconds(2);

        Assert.Equal(expected, FighterIn(person)!.CurrentActionState);
        // He starts 5 metres from the hero, so only running away takes him beyond 10.
        Assert.Equal(expected == ActionState.RunOut, person.Object.Position.Length() > 10);
    }

    [Fact]
    public void AnAlarmRousesCowardsPoliceAndFriendsInSightAtMostEveryTwoSeconds()
    {
        var victim = Spawn("Rex");
        HumanoidStatusNPC[] roused = [Spawn("Raptor", x: 2), Spawn("Student", x: 4), Spawn("Constable", x: 6)];
        // The Boss is near but does not answer the alarm, the Banker is behind the wall, and the
        // Lawyer stands 25 metres from the victim.
        HumanoidStatusNPC[] unmoved = [Spawn("Boss", x: -2), Spawn("Banker", z: -12), Spawn("Lawyer", z: 30)];

        Hurt(victim, 1, by: Hero);
        var latecomer = Spawn("Painter", x: -4);
        // No time passes between the two hits, so the second raises no alarm and the newcomer
        // stays calm.
        Hurt(victim, 1, by: Hero);

        Assert.All(roused, person => Assert.NotNull(FighterIn(person)));
        Assert.All([.. unmoved, latecomer], person => Assert.Null(FighterIn(person)));
    }

    [Fact]
    public void AGunmanComesRoundAWallShootsFromAfarAndStrikesUpClose()
    {
        Hero.Immortal = true;
        // He starts behind the wall, which is 10 metres wide, and has to walk round an end of it
        // to see the hero.
        var gunman = Spawn("Ranger", z: -13);
        gunman.BaseNPC.ChangeController(NPCControllerType.Smart);

        RunSeconds(5);
        Assert.Equal((gunman, DamageType.Bullet), (Hero.LastHitOwner, Hero.LastDamageType));
        Assert.InRange(gunman.Object.Position.Length(), 5, 12);

        gunman.Object.Position = gunman.Object.Position.Normalized * 1.8f;
        RunSeconds(3);
        Assert.IsType<MeleeWeapon>(FighterIn(gunman)!.WeaponController.CurrentWeapon);
        Assert.Equal(DamageType.MeleeHit, Hero.LastDamageType);
    }

    [Fact]
    public void RivalGangsFightAndTheWinnerCalmsDown()
    {
        var (gnome, mascot) = (Spawn("Garden gnome", x: 8), Spawn("Raptor", x: 14));
        // With 10 health left the Raptor dies early enough for the winner to calm down within the
        // nine seconds.
        mascot.Health.Set(10);
        gnome.BaseNPC.Rouse(null);

        RunSeconds(9);

        Assert.Equal((true, gnome), (mascot.IsDead, mascot.LastHitOwner));
        Assert.Equal(NPCControllerType.Simple, gnome.BaseNPC.CurrentControllerType);
    }

    [Fact]
    public void AGuardAttacksStrangersAndItsControllerForgetsThatInThePool()
    {
        var guard = SceneObject.Create("Post");
        guard.Position = Vector3.Forward * 8;
        guard.Add(
            new ObjectRespawner { ObjectPrefab = NpcTemplates.Of(Looks.GreenSoldiers[0]).Object, SpawnGuardNpc = true }
        );
        var fighter = Stage.Find<SmartHumanoidController>()!;
        RunSeconds(1);
        Assert.Same(Hero, fighter.EnemyTarget);
        // This gives the controller a second tie to the hero, which must also be gone when it is
        // reused.
        fighter.AddPersonalTarget(Hero);

        PoolManager.Instance.ReturnToPool(fighter.CurrentControlledNpc);
        var next = Spawn("Boss");
        next.BaseNPC.Rouse(null);
        RunSeconds(1);

        // Without this check the empty target could merely belong to a new controller.
        Assert.Same(fighter, FighterIn(next));
        Assert.Null(fighter.EnemyTarget);
    }

    [Fact]
    public void AWalkerWaitsForWhoeverIsInTheWay()
    {
        var (walker, obstacle) = (Spawn("Student", z: 3), Spawn("Banker", z: 5));
        ((SimpleHumanoidController)walker.BaseNPC.CurrentController!).SetMovePoint(Vector3.Forward * 8);
        RunSeconds(3);
        // He has set off from 3 but stands short of the Banker at 5; once the way is clear he goes
        // on and stops up to a metre before 8.
        Assert.InRange(walker.Object.Position.Z, 3.5f, 4.4f);

        PoolManager.Instance.ReturnToPool(obstacle);
        RunSeconds(4);
        Assert.InRange(walker.Object.Position.Z, 7, 7.5f);
    }
}
