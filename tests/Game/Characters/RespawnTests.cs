/*
 * Checks what follows the hero's death: the cause shown and reported, the place and price of his
 * return, and the change from one hero to another. A death leads to the dead screen and then to a
 * respawn offer in UniversalYesNoPanel. DeclineTheOffer waits for that panel and refuses, after
 * which the hero stands at the place chosen by the cause and the achievements are told of it.
 * Witness is an achievement that only records the cause it is told.
 */
using Brightport.Content.City;
using Brightport.Content.Controls;
using Brightport.Content.Hero;
using Brightport.Content.People;
using Brightport.Content.Screens;
using Brightport.Engine.Input;
using Brightport.Engine.Interface;
using Brightport.Game.Characters;
using Brightport.Game.Core;
using Brightport.Game.Npc;
using Brightport.Game.PlayerInput;
using Brightport.Game.Progression;
using Brightport.Game.Ui;

namespace Brightport.Tests.Game.Characters;

public sealed class RespawnTests : HeroTest
{
    private static PlayerDieManager Deaths => PlayerDieManager.Instance;

    /// <summary>
    /// The police station takes 1000 and the port 500, while a purse of 300 is left as it is. In
    /// the second row the killer is a policeman, yet water decides the place.
    /// </summary>
    [Theory]
    [InlineData(DamageType.Bullet, Faction.Police, 1500, "Police Station", 500)]
    [InlineData(DamageType.Water, Faction.Police, 1500, "Quayside", 1000)]
    [InlineData(DamageType.Bullet, Faction.Dino, 300, "Hospital", 300)]
    public void TheCauseChoosesThePlaceAndThePrice(DamageType type, Faction killer, int money, string place, int left)
    {
        PlayerInfoManager.Money = money;
        // Relations are spoilt beforehand, so that the neutral state at the end can only come from
        // the respawn, whatever the cause was.
        FactionsManager.Instance.ChangePlayerRelations(Faction.Police, Relations.Hostile);
        Hero.OnHit(
            type,
            SceneObject.Create("Killer").Add(new HitEntity { Faction = killer }),
            999,
            default,
            default,
            1
        );
        DeclineTheOffer();

        AssertNear(CityPlan.Brightport[place].Position.Flat, Hero.Object.Position.Flat, 0.1f);
        Assert.Equal((left, false, 200), (PlayerInfoManager.Money, Hero.Dead, Hero.Health.Current));
        Assert.Equal(Relations.Neutral, FactionsManager.Instance.GetPlayerRelations(Faction.Police));
    }

    [Theory]
    [InlineData("drowned", SuicideAchievment.DethType.Drowing)]
    [InlineData("shot by the police", SuicideAchievment.DethType.Shooting)]
    [InlineData("dashed on a wall", SuicideAchievment.DethType.Falling)]
    public void AHeroWhoDiesAsARagdollDiesOfWhatKilledIt(string how, SuicideAchievment.DethType cause)
    {
        var witness = AddWitness();
        PlayerInfoManager.Money = 5000;
        if (how == "drowned")
            AddWater(surface: 5);
        // He is a ragdoll before the blow falls, so the cause has to find its way from the status
        // to the hero's own death.
        Hero.ReplaceOnRagdoll(canWakeUp: true);
        var status = Hero.CurrentRagdoll!.GetBelow<RagdollStatus>()!;
        // Noted now because the respawn moves him, and the nearest port is measured from where he
        // fell.
        var fellAt = Hero.Object.Position;
        if (how == "shot by the police")
            Hurt(
                status,
                999,
                DamageType.Bullet,
                SceneObject.Create("Officer").Add(new HitEntity { Faction = Faction.Police })
            );
        else if (how == "dashed on a wall")
            Hurt(status, 999, DamageType.Collision);
        RunUntil(() => Hero.Dead, 2);
        DeclineTheOffer();
        // The report comes later than the answer to the offer, so the test waits for it.
        RunUntil(() => witness.Cause is not null);

        var place = cause switch
        {
            SuicideAchievment.DethType.Drowing => Deaths.Ports.MinBy(port => Vector3.Distance(port.Position, fellAt))!,
            SuicideAchievment.DethType.Shooting => Deaths.PoliceRessurectPoint,
            _ => Deaths.HospitalRessurectPoint,
        };
        Assert.Equal(cause, witness.Cause);
        AssertNear(place.Position.Flat, Hero.Object.Position.Flat, 0.1f);
    }

    [Fact]
    public void ADeathDuringTheSequenceGetsARespawnOfItsOwn()
    {
        PlayerInfoManager.Money = 1000;
        Hero.Die();
        // He is alive again before the offer is answered, which leaves room for a second death
        // within the first one's sequence.
        RunUntil(() => !Hero.Dead);
        Hero.Die();
        DeclineTheOffer();
        DeclineTheOffer();
        // Two deaths at 500 each use up the 1000, so neither was dropped and neither was charged
        // twice.
        Assert.Equal((false, 0), (Hero.Dead, PlayerInfoManager.Money));
        RunUntil(() => !Deaths.Links.DeadPanel.Object.IsActive && Stage.Current.Hud().Object.IsActive);
    }

    [Theory]
    [InlineData(DamageType.Bullet, Faction.Police, "The police shot you down.")]
    [InlineData(DamageType.Bullet, Faction.Dino, "You were shot.")]
    [InlineData(DamageType.Explosion, Faction.NoneFaction, "You were caught in an explosion.")]
    [InlineData(DamageType.Collision, Faction.NoneFaction, "You struck something too hard.")]
    [InlineData(DamageType.Instant, Faction.NoneFaction, "Your health ran out.")]
    public void TheDeadScreenAndTheLogSayAtOnceWhatKnockedHimOut(DamageType type, Faction killer, string cause)
    {
        List<string> logged = [];
        void Note(LogLevel level, string line) => logged.Add(line);
        // The event belongs to the whole program, so the handler is taken off even if the hit
        // throws; otherwise it would go on collecting lines from later tests.
        Log.Written += Note;
        try
        {
            Hero.OnHit(
                type,
                SceneObject.Create("Killer").Add(new HitEntity { Faction = killer }),
                999,
                default,
                default
            );
        }
        finally
        {
            Log.Written -= Note;
        }
        // No frame has run since the hit: the text and the log line must be written within OnHit
        // itself.
        Assert.Equal(cause, Deaths.Links.CauseText?.Text);
        Assert.Contains(logged, line => line.StartsWith($"Knocked out: {cause}", StringComparison.Ordinal));
        // The dead screen has faded before the respawn offer is answered: the offer says it again.
        RunUntil(() => UniversalYesNoPanel.Instance.Content.IsActive);
        Assert.StartsWith(cause, UniversalYesNoPanel.Instance.MessageText.Text, StringComparison.Ordinal);
        UniversalYesNoPanel.Instance.NoClick();
    }

    [Fact]
    public void TheCauseThatIsReportedIsThatOfTheDeath()
    {
        var witness = AddWitness();
        Hurt(Hero, 999, DamageType.Explosion);
        DeclineTheOffer();
        // He can be hurt again before the report goes out. This light blow must not replace the
        // explosion as the cause.
        Hurt(Hero, 1);
        RunUntil(() => witness.Cause is not null);
        Assert.Equal(SuicideAchievment.DethType.Explosion, witness.Cause);
    }

    [Fact]
    public void AnotherHeroTakesOverAndTheFirstComesBackUnchanged()
    {
        var (first, hub) = (Hero, PlayerManager.Instance);
        var second = HeroBuilder.Build(new HeroDesign("Second", Looks.Police[0]));
        // The second hero is given only the car's controls, which is why the button for getting
        // in, part of the controls on foot, is hidden while he plays.
        second.Require<PlayerSetuperHelper>().TransformationControlsPanels = [ControlsType.Car];
        foreach (
            var kind in new[]
            {
                ControlsType.Moto,
                ControlsType.Car,
                ControlsType.Copter,
                ControlsType.Mech,
                ControlsType.Tank,
            }
        )
            Stage.Current.AddControlPanel($"{kind}", new ControlPanel { ControlsType = kind });
        var getIn = Stage.Current.Find($"{CharacterControls.OnGroundPath}/GetInButton")!;
        Hold(0.6f, Key.C);
        hub.SwitchPlayer(second.Object);
        Hold(1, Key.W);
        // Having moved more than 3 m shows that the keys now steer the second hero.
        Assert.True(Hero != first && !first.Object.IsActive && Hero.Object.Position.Z > 3);
        Assert.False(getIn.IsActive);
        // Both heroes write to the same bar on the screen.
        Assert.Same(first.Health.StatDisplay, Hero.Health.StatDisplay);

        // Kept before the reset, which destroys the guest; the first hero must appear where the
        // guest had got to.
        var (guest, reached) = (Hero, Hero.Object.Position);
        hub.ResetPlayer();
        AssertNear(reached, first.Object.Position);
        RunSeconds(1);
        Hold(0.1f, Key.Space);
        Assert.True(Hero == first && guest.IsDestroyed && getIn.IsActive);
        // One jump costs 5. A larger loss would mean that the key was handled more than once after
        // the return.
        Assert.Equal(Stamina.Max - 5, Stamina.Current, 0.1f);
        Assert.Equal(1.8f, first.Collider.Height, 0.02f);
    }

    [Fact]
    public void AHealthBarHiddenInMidBlinkComesBackClear()
    {
        var flash = ((StatBar)Hero.Health.StatDisplay!).BlinkingAnimator!.Require<Image>();
        Hurt(Hero, 1);
        // The death must come in the middle of a blink, while the flash is visible; a bar hidden
        // in that moment could keep its colour.
        RunUntil(() => flash.Color.A > 0.3f);
        Hero.Die();
        DeclineTheOffer();
        RunSeconds(3);
        Assert.Equal(0, flash.Color.A);
    }

    private static Witness AddWitness()
    {
        // The list of active achievements is cast to List to add to it, so this works only as long
        // as the manager keeps a List behind that property.
        var witness = SceneObject.Create("Witness").Add<Witness>();
        ((List<Achievement>)GameEventManager.Instance.ActiveAchievements).Add(witness);
        return witness;
    }

    /// <summary>
    /// Waits for the panel before clicking, since the offer appears only some time after the death.
    /// Tests with two deaths call it once for each.
    /// </summary>
    private static void DeclineTheOffer()
    {
        RunUntil(() => UniversalYesNoPanel.Instance.Content.IsActive);
        UniversalYesNoPanel.Instance.NoClick();
    }

    private sealed class Witness : Achievement
    {
        /// <summary>
        /// Null means that no death has been reported yet, which the tests wait on.
        /// </summary>
        public SuicideAchievment.DethType? Cause { get; private set; }

        public override void PlayerDeadEvent(SuicideAchievment.DethType cause) => Cause = cause;
    }
}
