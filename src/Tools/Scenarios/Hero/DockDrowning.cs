using Brightport.Content.City;
using Brightport.Content.Vehicles;
using Brightport.Engine.Input;
using Brightport.Game.Characters;
using Brightport.Game.Core;
using Brightport.Game.PlayerInput;
using Brightport.Game.Progression;

namespace Brightport.Tools.Scenarios;

/// <summary>
/// The hero throws himself from a speeding car at the edge of the container quay, where the working quay has no
/// railing, tumbles into the deep water and drowns; he comes back at the port, for the hospital's price.
/// </summary>
public sealed class DockDrowning : GameScenario
{
    /// <summary>Where the east quay meets the sea, due east of the run-up.</summary>
    private const float QuayEdge = 410;

    /// <summary>
    /// Between the rails of the cranes, through their gantries: clear of their legs, of the crates beside the rails and
    /// of the mooring bollards along the south quay.
    /// </summary>
    private const float RunUpZ = -367.5f;

    private const float RunUpX = 300;

    public override string Name => "dock-drowning";

    protected override Action[] Runs => [Play];

    private static Vector3 At(float x, float z) => CityPlan.Brightport.OnGround(new(x, z));

    private void Play()
    {
        StartGame();
        EmptyTheStreets();
        PlayerInfoManager.Money = 800;
        var witness = DeathWitness.Add();
        ThrowHimselfOffTheQuay();
        DrownOffTheQuay();
        ComeBackAtThePort(witness);
    }

    /// <summary>What killed him, and where his body was, as his death began.</summary>
    private (DamageType Cause, Vector3 Body)? death;

    private void ThrowHimselfOffTheQuay()
    {
        PlayerDieManager.Instance.PlayerDiedEvent += _ =>
            death ??= (Hero.LastDamageType, Hero.GetRagdollHips()?.Position ?? HeroPosition);
        PlaceHero(At(RunUpX - 2, RunUpZ - 3), yaw: 90);
        var car = PlaceVehicle(Cars.Taxi, At(RunUpX, RunUpZ), yaw: 90);
        GetInto(car);
        Shot("run-up");
        DriveTo(At(QuayEdge, RunUpZ), speed: 70, within: 18);
        Expect(car.Speed() > 55, $"the taxi to be fast at the edge, not at {car.Speed():0} km/h");
        Hold(Key.W);
        Tap(Key.F);
        RunUntil(() => Hero.CurrentRagdoll.Exists(), 3, "the hero to tumble");
        Release(Key.W);
        Strip("thrown", 2, frames: 8);
    }

    private void DrownOffTheQuay()
    {
        RunUntil(() => death is not null, 20, "him to drown off the quay");
        var (cause, where) = death!.Value;
        Expect(cause == DamageType.Water, $"water to kill him, not {cause}");
        Expect(
            where.Y < Coast.SeaLevel && !Coast.Land.Contains(new Vector2(where.X, where.Z)),
            $"him to die under the water, not at {where}"
        );
        Shot("drowned");
        ExpectText("You drowned.");
        ExpectText("Free respawn!", withinSeconds: 8);
        Click("No");
        RunUntil(() => PointerCapture.IsSettled && IsShown("Jump"), 6, "the HUD to return");
    }

    private void ComeBackAtThePort(DeathWitness witness)
    {
        var port = CityPlan.Brightport["Port"];
        ExpectBetween(Vector3.Distance(HeroPosition, port.Position), 0, 1, "his distance from the port");
        Expect(
            PlayerInfoManager.Money == 300 && Hero.Health.Current == Hero.Health.Max,
            $"full health for the hospital's 500, not {800 - PlayerInfoManager.Money}"
        );
        Run(1);
        Shot("port");
        RunUntil(() => witness.Cause is not null, 4, "the death to be reported");
        Expect(witness.Cause == SuicideAchievment.DethType.Drowing, $"a death by drowning, not {witness.Cause}");
    }

    /// <summary>Hears the death that the quests and achievements hear.</summary>
    private sealed class DeathWitness : Achievement
    {
        public SuicideAchievment.DethType? Cause { get; private set; }

        public static DeathWitness Add()
        {
            var witness = SceneObject.Create("Death witness").Add<DeathWitness>();
            ((List<Achievement>)GameEventManager.Instance.ActiveAchievements).Add(witness);
            return witness;
        }

        public override void PlayerDeadEvent(SuicideAchievment.DethType cause) => Cause = cause;
    }
}
