/*
 * Covers what happens to a person's body: kills and their rewards, falls and getting up, vehicles,
 * water, hit boxes and removal. A person who dies or is knocked down is replaced by a separate
 * ragdoll object, so most tests look at both the pooled person and the ragdolls in the scene. A
 * ragdoll that carries a RagdollWakeUper can still get up, and one without it is a corpse. The
 * last test loads the scene again to see that the register of people starts anew.
 */
using Brightport.Content.Physics;
using Brightport.Content.Scenes;
using Brightport.Engine.Physics;
using Brightport.Game.Characters;
using Brightport.Game.Core;
using Brightport.Game.Npc;
using Brightport.Game.World;

namespace Brightport.Tests.Game.Npc;

public sealed class NpcBodyTests : StreetTest
{
    /// <summary>
    /// The scene is searched afresh at each read, and inactive ragdolls are left out.
    /// </summary>
    private static List<SceneObject> Ragdolls =>
        [.. Stage.Current.Roots.Where(root => root.IsActive && root.Name.Contains("Ragdoll"))];

    [Fact]
    public void OnlyTheHerosKillsPayAndEachLeavesACorpseAndLoot()
    {
        List<HitEntity> announced = [];
        EntityManager.Instance.PlayerKillEvent += announced.Add;
        var (his, theirs) = (Spawn("Rex"), Spawn("Boss", x: 3));

        Hurt(theirs, 1000, by: his);
        // A kill by another person is registered but pays the hero nothing.
        Assert.Equal((0, true), (PlayerInfoManager.Experience, EntityManager.Instance.EntityWasKilled(theirs)));
        Hurt(his, 1000, by: Hero);

        Assert.Equal([his], announced);
        Assert.Equal(his.ExperienceForAKill, PlayerInfoManager.Experience);
        // The kill itself costs a point with the police, although merely hitting a Dino is free.
        Assert.Equal(-1, FactionsManager.Instance.GetPlayerRelationsValue(Faction.Police));
        Assert.Equal(2, Ragdolls.Count(corpse => corpse.GetBelow<RagdollWakeUper>() is null));
        Assert.Equal(2, Stage.Current.Roots.Count(root => root.Get<MoneyPickup>().Exists()));
    }

    [Fact]
    public void ADyingHeroIsLeftFirstAidAndAGunmanHisAmmunition()
    {
        // A quarter of his health is low enough for the hero to be left first aid.
        Hero.Health.Set(Hero.Health.Max / 4);
        Hurt(Spawn("Constable"), 1000, by: Hero);

        Assert.Equal(
            [typeof(BulletsPickup), typeof(HealthPickup)],
            Stage.Current.Roots.Select(root => root.Get<PickUp>()?.GetType()).OfType<Type>()
        );
    }

    [Theory]
    [InlineData("Student")]
    [InlineData("Mine gnome")]
    public void OneWhoIsKnockedDownGetsUpWithWhatHealthIsLeft(string look)
    {
        var person = Spawn(look);
        person.RagdollDestroyTime = 0.5f;
        RunFrames(5);
        person.ReplaceOnRagdoll(canWakeUp: true, Vector3.Forward * 150);
        // Damage to the ragdoll has to reach the person, which is why he may get up with at most
        // his maximum less 5.
        Hurt(Ragdolls.Single().GetBelow<RagdollStatus>()!, 5);
        Assert.False(person.IsRunning);

        RunSeconds(7);

        Assert.True(person.IsRunning);
        Assert.Empty(Ragdolls);
        Assert.InRange(person.Health.Current, 20, person.Health.Max - 5);
        Assert.InRange(person.Object.Position.Y, -0.05f, 0.05f);
    }

    [Fact]
    public void AnOldCorpseLeavesTheNextLifesRagdollAlone()
    {
        var person = Spawn("Student");
        Hurt(person, 1000);
        var corpse = Ragdolls.Single();
        // The person is reused while his first corpse still lies there, so two ragdolls now stem
        // from one object.
        Assert.Same(person, Spawn("Student"));
        person.ReplaceOnRagdoll(canWakeUp: true);

        // Clearing up the old corpse must not cut the person's tie to his newer ragdoll, or he
        // could not be found in it.
        PoolManager.Instance.ReturnToPool(corpse);

        Assert.Same(Ragdolls.Single(), person.GetRagdollHips()?.Root);
    }

    [Theory]
    [InlineData(3, false, 0)]
    [InlineData(6, false, 1)]
    [InlineData(25, true, 1)]
    public void AVehicleKnocksDownOrKillsAndMakesOneRagdoll(float speed, bool dies, int ragdolls)
    {
        var person = Spawn("Student", x: 5);
        var van = SceneObject.Create("Van");
        (van.Layer, van.Position) = (Layers.BigDynamic, new(5, 1, 6.5f));
        van.Add<BoxCollider>();
        // The van starts 1.5 metres from him and drives at him, so even at 3 metres a second it
        // covers 1.2 in the time given. The cases put the knock-down between 3 and 6 metres a
        // second and death between 6 and 25.
        van.Add(new Body { Mass = 1500, UsesGravity = false }).Velocity = -Vector3.Forward * speed;

        RunSeconds(0.4f);

        Assert.Equal((dies, ragdolls), (person.IsDead, Ragdolls.Count));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void DeepWaterDrownsTheStandingAndTheFallen(bool isKnockedIn)
    {
        const float surface = -1;
        var sea = SceneObject.Create("Sea");
        (sea.Layer, sea.Position) = (Layers.Water, new(0, surface, 60));
        // The box is 100 tall with its centre 50 below the object, so its top lies exactly at the
        // surface. At z = 60 it is beyond the edge of the yard, and the person drops into it.
        sea.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Centre = Vector3.Down * 50,
                Size = new(30, 100, 30),
            }
        );
        var person = Spawn("Student", z: 60);
        if (isKnockedIn)
            person.ReplaceOnRagdoll(canWakeUp: true);

        RunSeconds(2.6f);

        Assert.True(person.IsDead);
        // There may be no ragdoll or a single corpse, but none that would still get up.
        Assert.Null(Ragdolls.SingleOrDefault()?.GetBelow<RagdollWakeUper>());
    }

    [Fact]
    public void TheHeadMultipliesShotsButNotBlows()
    {
        var person = Spawn("Rex");
        RunFrames(2);
        // The ray starts 2 metres in front of the face or back along z and runs 3, so it passes
        // through the head; a miss would fail here.
        var head = Probe
            .Ray(
                person.BaseNPC.SpecificNpcLinks.Head.Position + new Vector3(0, 0.12f, -2),
                Vector3.Forward,
                3,
                Layers.Solids | LayerMask.Of(Layers.BodyPart)
            )!
            .Value.Collider.Require<HitEntity>();

        head.OnHit(DamageType.Bullet, null, 10, default, default);
        head.OnHit(DamageType.MeleeHit, null, 10, default, default);

        // The shot counts three times and the blow once, 30 + 10 = 40.
        Assert.Equal((Faction.Dino, person.Health.Max - 40), (head.Faction, person.Health.Current));
    }

    [Fact]
    public void BlowsAndKicksFindOnAPersonOnlyHisBodyAndHitBoxes()
    {
        var person = Spawn("Student");
        var felt = person
            .Object.GetAllBelow<Collider>()
            .Where(collider => Collisions.Table.Meet(Layers.TargetSensor, collider.Object.Layer));

        // A trigger that is no hit box, if blows could feel it, would be struck in place of the
        // body.
        Assert.All(
            felt,
            collider => Assert.True(!collider.IsTrigger || collider.Get<HitEntity>().Exists(), collider.Object.Name)
        );
    }

    [Fact]
    public void TheSweepClearsThePeopleAndTheFallenWithinItsRadius()
    {
        var (near, fallen, far) = (Spawn("Student"), Spawn("Banker", x: 3), Spawn("Lawyer", z: 20));
        fallen.ReplaceOnRagdoll(canWakeUp: true);

        EntityManager.Instance.ReturnToPoolAllEnemiesAroundPoint(Vector3.Zero, 10);
        RunSeconds(0.3f);

        // The fallen person is also killed, not just cleared away, and the hero is spared though
        // he stands at the centre.
        Assert.Equal((false, true, true, true), (near.IsRunning, fallen.IsDead, far.IsRunning, Hero.IsRunning));
    }

    [Fact]
    public void TheRegisterForgetsTheLastScene()
    {
        EntityManager.Instance.PlayerKillEvent += _ => Assert.Fail("a listener of the last scene was called");
        Spawn("Student");

        var load = Stage.Load(GameScene.Name);
        RunUntil(() => load.IsDone);
        RunFrames(3);

        Assert.Same(Hero, EntityManager.Instance.Player);
        // This kill would call the failing listener if it had outlived the load.
        Hurt(Spawn("Student"), 1000, by: Hero);
    }
}
