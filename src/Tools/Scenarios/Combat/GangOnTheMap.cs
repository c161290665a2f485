using Brightport.Content.City;
using Brightport.Engine.Input;
using Brightport.Engine.Interface;
using Brightport.Game.Characters;
using Brightport.Game.Combat;
using Brightport.Game.Npc;
using Brightport.Game.Ui;

namespace Brightport.Tools.Scenarios;

/// <summary>
/// The Red Company shoots on sight. Running up to them along the airfield fence, the hero is shot from a few metres;
/// whoever shoots him is a hostile dot on the minimap that nothing there covers, the hero's own arrow included, and
/// once they have knocked him out the respawn offer says how.
/// </summary>
public sealed class GangOnTheMap : GameScenario
{
    /// <summary>The parts of the minimap's window that are no more than a tint or a frame.</summary>
    private static readonly string[] SeeThrough = ["Minimap", "VisibleArea", "Rim"];

    /// <summary>Metres along the fence from the gang, east or west, where the run starts (SIDE=N).</summary>
    private static float Side => float.Parse(Environment.GetEnvironmentVariable("SIDE") ?? "40");

    /// <summary>The gang shoots, and strikes with the butt of a gun when he comes close.</summary>
    private static readonly string[] GangCauses = ["You were shot.", "You were beaten in a fight."];

    /// <summary>Seconds for the dead screen to fade behind the offer.</summary>
    private const float OfferSettles = 5;

    private HitEntity? firstShooter;

    public override string Name => "gang-on-the-map";

    protected override Action[] Runs => [Play];

    private void Play()
    {
        StartGame();
        var fort = CityPlan.Brightport["Fort Gang"];
        PlaceHero(fort.Offset(Side, 0), (fort.Position - fort.Offset(Side, 0)).Yaw);
        Run(1);
        Hero.OnHitEvent += Hurt;
        WalkTo(fort.Position, limitSeconds: 30, until: () => firstShooter is not null, keys: Key.Shift);
        Hero.OnHitEvent -= Hurt;
        Expect(firstShooter is not null, "the gang to open fire on the hero running up");
        Run(0.2f);
        Shot("shot");
        var shooter = firstShooter!;
        var away = Vector3.Distance(shooter.Object.Position, HeroPosition);
        Expect(
            shooter.Object.GetAbove<BaseNPC>()?.CurrentController
                is SmartHumanoidController { MarkForMiniMap.DrawedIcon: { } dot } mind
                && dot.Object.IsActive
                && dot.Color == mind.EnemyColor,
            $"{shooter.Object.Name}, {away:0} m away, to be a hostile dot on the minimap"
        );
        var cover = CoverOver(shooter);
        Expect(cover is null, $"{shooter.Object.Name}'s dot, {away:0} m away, in sight, but {cover} is over it");

        // He stands there until they knock him out; the respawn offer, which waits for him, says what did.
        RunUntil(() => UniversalYesNoPanel.Instance.Content.IsActive, 30, "the respawn offer");
        Run(OfferSettles);
        Shot("offer");
        Expect(
            ScreenReader
                .Labels()
                .Any(label => GangCauses.Any(cause => label.Text.Contains(cause, StringComparison.Ordinal))),
            $"\"{string.Join("\" or \"", GangCauses)}\" on the screen while the offer waits for an answer"
        );
        Tap(Key.N);
    }

    private void Hurt(HitEntity? disturber)
    {
        if (Hero.LastDamageType == DamageType.Bullet)
            firstShooter ??= Hero.LastHitOwner;
    }

    /// <summary>What is drawn over the shooter's dot on the minimap, if anything.</summary>
    private static string? CoverOver(HitEntity shooter)
    {
        var map = MiniMap.Instance;
        var dot = (shooter.Object.GetAbove<BaseNPC>()!.CurrentController as SmartHumanoidController)!
            .MarkForMiniMap!
            .DrawedIcon!;
        var window = ScreenReader.Named("Minimap").First().ScreenRect;
        var seen = map.MiniMapCamera.WorldToViewport(dot.Object.Position);
        var point = new Vector2(window.X + seen.X * window.Width, window.Y + seen.Y * window.Height);
        var widget = ScreenReader
            .Named("Minimap")
            .First()
            .Object.GetAllBelow<Box>()
            .Where(box => box.Object.IsActive && !SeeThrough.Contains(box.Object.Name))
            .FirstOrDefault(box => box.ScreenRect.Contains(point));
        if (widget is not null)
            return $"the minimap's {widget.Object.Name}";
        var mark = map.PlayerMark.DrawedIcon;
        return mark is { Enabled: true } && mark.Object.IsActive && mark.Object.Position.Y > dot.Object.Position.Y
            ? "the hero's arrow"
            : null;
    }
}
