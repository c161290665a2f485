/*
 * Plays one unbroken game in which each step starts from what the last left behind, so the order
 * of the calls in Play matters. The punch and the brawl lower the hero's standing with the police,
 * LieLow checks that sum and waits until it is back at zero, and only then does the ambush begin.
 * Steps drive the hero through held keys and the view, wait with RunUntil for something to happen,
 * and check it with Expect. FindCorner picks the ground for the ambush from the city itself.
 */
using Brightport.Content.City;
using Brightport.Content.People;
using Brightport.Engine.Input;
using Brightport.Engine.Navigation;
using Brightport.Engine.Physics;
using Brightport.Game.Core;
using Brightport.Game.Npc;
using Brightport.Game.Ui;
using Brightport.Game.World;

namespace Brightport.Tools.Scenarios;

/// <summary>A punch, a brawl and an ambush, and what the police make of them.</summary>
public sealed class StreetFight : GameScenario
{
    private const string Arena = "Hospital";

    public override string Name => "street-fight";

    protected override Action[] Runs => [Play];

    /// <summary>
    /// Zero when the police hold nothing against the hero, and lower with each crime counted: -1
    /// after the first assault.
    /// </summary>
    private static float Standing => FactionsManager.Instance.GetPlayerRelationsValue(Faction.Police);

    private void Play()
    {
        StartGame();
        // Strollers and traffic are turned off before the hero is placed, to keep the street clear
        // for the people that the steps place.
        Stage.Current.Find("Strollers")!.SetActive(false);
        TrafficManager.Instance.ChangeTrafficDensity(0);
        PlaceHero(Arena);
        PunchAPasserBy();
        Brawl();
        LieLow();
        WalkIntoAnAmbush();
    }

    /// <summary>
    /// The view's direction is flattened before it is scaled, so a camera that looks down does not
    /// shorten the distance. Single throws unless exactly one civilian look has the name.
    /// </summary>
    private static HumanoidNPC PlaceAhead(string name, float metres) =>
        PlacePerson(
            Looks.Civilians.Single(look => look.Name == name),
            HeroPosition + Eye.Forward.Flat.Normalized * metres
        );

    private void PunchAPasserBy()
    {
        var victim = PlaceAhead("Student", 0.9f);
        Run(0.5f);
        Hold(Key.MouseLeft);
        // The button is let go as soon as health is lost, since the next check allows for one
        // assault only.
        RunUntil(() => victim.StatusNpc.Health.Current < victim.StatusNpc.Health.Max, 2, "a blow to land");
        Release(Key.MouseLeft);
        Expect(Standing == -1, $"the assault to cost one point with the police, not {-Standing}");

        Strip("flight", 3);
        // He began 0.9 m away, so 7 m proves that he ran, and 22 m bounds how far he may have got.
        ExpectBetween(Vector3.Distance(victim.Object.Position, HeroPosition), 7, 22, "the metres that he has fled");
    }

    private void Brawl()
    {
        // Noted before the fight, because the checks below are on what the docker adds.
        var (experience, money) = (PlayerInfoManager.Experience, PlayerInfoManager.Money);
        var docker = PlaceAhead("Docker", 0.9f).StatusNpc;
        Run(0.3f);
        Hold(Key.MouseLeft);
        RunUntil(() => docker.Health.Current < docker.Health.Max, 2, "a blow to land");
        Release(Key.MouseLeft);
        RunUntil(() => Hero.LastHitOwner == docker, 5, "the docker to hit back");
        LookAlong(Eye.Forward.Yaw + 70);
        Strip("docker", 1.2f, frames: 12, width: 0.35f);

        Hold(Key.MouseLeft);
        // At most 40 rounds of 10 steps. Each round aims again, as the docker moves, and both
        // loops test for his death so that the blows stop with it.
        for (var round = 0; round < 40 && !docker.IsDead; round++)
        {
            LookAlong((docker.Object.Position - HeroPosition).Yaw);
            for (var frame = 0; frame < 10 && !docker.IsDead; frame++)
                RunFrames();
        }
        Release(Key.MouseLeft);
        Expect(docker.IsDead, "the docker to fall");
        Expect(PlayerInfoManager.Experience > experience, "the kill to pay experience");
        Strip("fall", 1.5f);

        // The head is found before the wait, so the check is on the same corpse: still active
        // after six seconds, and less than 0.6 m above the hero's own height.
        var head = Bone.Head.In(Stage.Current.Roots.Single(root => root.Name.Contains("Docker Ragdoll")));
        Run(6);
        Expect(head.IsActive && head.Position.Y - HeroPosition.Y < 0.6f, "the corpse to stay down");
        // With no pickup lying about, the walk is skipped, but the money gained must still be
        // within the range.
        if (
            Stage.Current.Roots.Select(root => root.Get<MoneyPickup>()).FirstOrDefault(drop => drop.Exists()) is
            { } loot
        )
            WalkTo(loot.Object.Position, within: 1.2f);
        ExpectBetween(
            PlayerInfoManager.Money - money,
            PickUpManager.MinMoney,
            PickUpManager.MaxMoney,
            "the money that he dropped"
        );
    }

    private void LieLow()
    {
        var wanted = Standing;
        Expect(wanted <= -3, "two assaults and a killing to be counted");
        Run(8);
        Expect(Standing == wanted, "the police to remember for a while");
        // Standing is negative here, so a worse record lengthens the limit: -3 gives 14 + 6 = 20,
        // and -5 gives 24.
        RunUntil(() => Standing == 0, 14 - 2 * wanted, "the police to forget");
    }

    private void WalkIntoAnAmbush()
    {
        var (lookout, hideout) = FindCorner();
        PlaceHero(lookout, (hideout - lookout).Yaw);
        // Three in a row would stand at -0.7, 0 and 0.7 m, inside the strip from -1 to 1 m that
        // FindCorner found hidden; a wider row needs a wider check there. ToList places each of
        // them once, however often the gang is gone through later.
        var gang = Looks
            .MilitaryCowboys.Select((look, i) => PlacePerson(look, hideout + Vector3.Right * (i - 1) * 0.7f))
            .ToList();
        gang.ForEach(member => member.ChangeController(BaseNPC.NPCControllerType.Smart));

        RunUntil(
            () => gang.Exists(member => member.StatusNpc == Hero.LastHitOwner),
            15,
            "the gang to come round the corner and hit him"
        );
        Expect(Hero.LastDamageType == Game.Characters.DamageType.Bullet, "the gang to shoot");
        LookAlong((Hero.LastHitOwner!.Object.Position - HeroPosition).Yaw - 10);
        Strip("ambush", 1.2f, frames: 4, width: 1);
        PauseMidFight(gang);
    }

    private void PauseMidFight(List<HumanoidNPC> gang)
    {
        Tap(Key.Escape);
        Expect(GameplayUtils.OnPause, "the game to pause");
        // Taken after the pause has begun and compared exactly, since nothing at all may move or
        // hurt while it lasts.
        var (health, places) = (Hero.Health.Current, gang.ConvertAll(member => member.Object.Position));
        Run(3);
        Expect(
            Hero.Health.Current == health && gang.Select(member => member.Object.Position).SequenceEqual(places),
            "the fight to stand still"
        );

        Tap(Key.Escape);
        RunUntil(() => Hero.Health.Current < health, 5, "the fight to go on");
        // They set out 16 m from the hero, so 25 m leaves some room to move about but not to be
        // put elsewhere.
        Expect(
            gang.TrueForAll(member => Vector3.Distance(member.Object.Position, HeroPosition) < 25),
            "the gang to be where it was"
        );
    }

    /// <summary>Two spots of open ground near the arena, with a building between them.</summary>
    private static (Vector3 Lookout, Vector3 Hideout) FindCorner()
    {
        const float apart = 16;
        var (surface, path) = (NavigationSurface.Current!, new NavigationPath());
        var arena = CityPlan.Brightport[Arena].Position;
        // Tries a grid of lookouts 3 m apart, from -45 to 42 m about the arena, each with four
        // diagonal hideouts. The path search comes last, for pairs that passed the other tests,
        // and refills the one path each time. A complete way of at most four corners means that
        // the gang can come round quickly. First stops at the first match, and throws if there is
        // none.
        return (
            from x in Enumerable.Range(-15, 30)
            from z in Enumerable.Range(-15, 30)
            from yaw in new[] { 45, 135, 225, 315 }
            let lookout = arena + new Vector3(x, 0, z) * 3
            let hideout = lookout + Quaternion.FromAngles(0, yaw, 0) * Vector3.Forward * apart
            where
                IsOpen(lookout)
                && Enumerable.Range(-1, 3).All(aside => IsHidden(hideout + Vector3.Right * aside, lookout))
            where
                surface.FindPath(hideout, lookout, path) && path is { Status: PathStatus.Complete, Corners.Count: <= 4 }
            select (lookout, hideout)
        ).First();

        bool IsOpen(Vector3 spot) => surface.Nearest(spot, 0.3f) is not null;
        // The line runs 5 m above both spots, so low scenery does not count as cover.
        bool IsHidden(Vector3 spot, Vector3 from) =>
            IsOpen(spot) && Probe.Line(from + Vector3.Up * 5, spot + Vector3.Up * 5, Layers.Scenery) is not null;
    }
}
