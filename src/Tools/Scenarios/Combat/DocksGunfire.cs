using Brightport.Content.City;
using Brightport.Engine.Graphics;
using Brightport.Engine.Input;
using Brightport.Engine.Interface;
using Brightport.Engine.Physics;
using Brightport.Game.Characters;
using Brightport.Game.Combat;
using Brightport.Game.Core;
using Brightport.Game.Npc;

namespace Brightport.Tools.Scenarios;

/// <summary>
/// The gang in the dock yard shoots on sight. Sprinting past them along the fuel tanks, the hero is shot only by those
/// who have him in the open, never through a tank or a container; each one who hurts him is a hostile dot on the
/// minimap, the edge of the screen on his side reddens, and a turn that way shows him.
/// </summary>
public sealed class DocksGunfire : GameScenario
{
    /// <summary>Seconds for the red edge to come up after a hit.</summary>
    private const float EdgeRise = 0.5f;

    private static readonly string[] Edges = ["HitFromAhead", "HitFromRight", "HitFromBehind", "HitFromLeft"];

    private readonly List<string> throughWalls = [];
    private HitEntity? firstShooter;

    public override string Name => "docks-gunfire";

    protected override Action[] Runs => [Play];

    private static Vector3 At(float x, float z) => CityPlan.Brightport.OnGround(new(x, z));

    private void Play()
    {
        StartGame(QualityLvls.Low);
        PlaceHero(At(136, -345), yaw: 270);
        Run(1);
        Hero.OnHitEvent += Hurt;
        WalkTo(At(40, -345), limitSeconds: 30, until: () => firstShooter is not null, keys: Key.Shift);
        Expect(firstShooter is not null, "the gang to open fire on the hero running past");
        var shooter = firstShooter!;
        Run(EdgeRise);
        Shot("shot");
        var side = SideOf(shooter.Object.Position);
        Expect(
            Redness(Edges[side]) > 0.3f,
            $"the {Edges[side]} edge to redden, on the shooter's side, but it is {Describe()}"
        );
        Expect(
            shooter.Object.GetAbove<BaseNPC>()?.CurrentController
                is SmartHumanoidController { MarkForMiniMap.DrawedIcon: { } dot } mind
                && dot.Object.IsActive
                && dot.Color == mind.EnemyColor,
            $"{shooter.Object.Name} to be a hostile dot on the minimap"
        );

        LookAt(shooter.Object.Position + Vector3.Up);
        Run(0.2f);
        Shot("turned");
        var eye = Camera.Main!.Object.Position;
        Expect(
            Camera.Main.WorldToViewport(shooter.AimPoint) is { Z: > 0, X: > 0 and < 1, Y: > 0 and < 1 }
                && Probe.Line(eye, shooter.AimPoint, Layers.Scenery, triggers: false) is null,
            $"{shooter.Object.Name} in sight once the view turns to him"
        );
        Hero.OnHitEvent -= Hurt;
        Expect(
            throughWalls.Count == 0,
            $"no shot through the yard's tanks or containers: {string.Join("; ", throughWalls)}"
        );
    }

    private void Hurt(HitEntity? disturber)
    {
        if (Hero.LastHitOwner is not { } shooter || Hero.LastDamageType != DamageType.Bullet)
            return;
        firstShooter ??= shooter;
        if (Probe.Line(shooter.AimPoint, Hero.AimPoint, Layers.Scenery, triggers: false) is { } wall)
            throughWalls.Add($"{shooter.Object.Name} through {wall.Collider.Object.Name}");
    }

    /// <summary>Which edge lies towards the point as the view looks: ahead, right, behind or left.</summary>
    private static int SideOf(Vector3 point)
    {
        var turn = Scalar.AngleBetween(Eye.Forward.Yaw, (point - Camera.Main!.Object.Position).Yaw);
        return ((int)MathF.Round(turn / 90) % 4 + 4) % 4;
    }

    private static float Redness(string edge) => ShotFromBehind.Redness(edge);

    private static string Describe() => string.Join(", ", Edges.Select(edge => $"{edge} {Redness(edge):0.00}"));
}
