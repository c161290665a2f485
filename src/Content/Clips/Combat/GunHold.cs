using Brightport.Engine.Animation;

namespace Brightport.Content.Clips;

/// <summary>A way to hold a gun, and the clips that follow from it. Only the body above the hips counts.</summary>
/// <param name="Grip">Where the right hand is while aiming.</param>
/// <param name="Support">The left hand, in the gun's space.</param>
/// <param name="Magazine">Where, in the gun's space, the left hand loads it.</param>
public sealed record GunHold(string Name, Vector3 Grip, Grasp Support, Vector3 Magazine)
{
    private static readonly Grasp AtBelt = new(-0.16f, 1.02f, 0.16f, bend: 60, twist: 30);

    public Lean Trunk { get; init; } = new(4, 36);
    public Lean Head { get; init; } = new(8, 0, 10);

    /// <summary>The metres that a shot throws the gun back, and the degrees that it lifts the barrel.</summary>
    public (float Metres, float Degrees) Recoil { get; init; } = (0.04f, 3);

    public float ReloadSeconds { get; init; } = 1.5f;

    /// <summary>The right hand between fights; without it the gun hangs from a swinging arm.</summary>
    public Grasp? Carried { get; init; } = new(0.13f, 1.16f, 0.2f, bend: 16, twist: -58, side: -12);

    public Clip BuildAim() =>
        PoseClip.Bake(2, true, time => Aiming(Vector3.Up * 0.004f * MathF.Sin(time * MathF.PI)), name: $"Aim{Name}");

    /// <summary>One second long, so that it can be stretched to the time between shots.</summary>
    public Clip BuildShot()
    {
        var kicked = Aiming(new(0, Recoil.Degrees * 0.004f, -Recoil.Metres), new(-Recoil.Degrees)) with
        {
            Trunk = Trunk + new Lean(-60 * Recoil.Metres, 50 * Recoil.Metres),
        };
        return PoseClip
            .Once($"Shoot{Name}")
            .Key(0, Aiming())
            .Key(0.12f, kicked, Ease.Settle)
            .Key(0.7f, Aiming())
            .Key(1, Aiming())
            .Build();
    }

    public Clip BuildReload()
    {
        var gun = new Grasp(new(0.12f, MathF.Min(Grip.Y, 1.27f), 0.27f), new(-24, -28, 22));
        var open = Holding(gun, Support with { Point = Magazine }) with { Trunk = new(7, 14), Head = new(22, 4) };
        var under = open with { LeftArm = On(gun, Support with { Point = Magazine + Vector3.Down * 0.13f }).Left() };
        var seated = Holding(gun with { Point = gun.Point + Vector3.Up * 0.04f }, Support with { Point = Magazine });
        return PoseClip
            .Once($"Reload{Name}")
            .Key(0, Aiming())
            .Key(0.16f * ReloadSeconds, open)
            .Key(0.26f * ReloadSeconds, under)
            .Key(0.44f * ReloadSeconds, open with { LeftArm = AtBelt.Left(35) })
            .Key(0.62f * ReloadSeconds, under)
            .Key(0.7f * ReloadSeconds, seated with { Trunk = open.Trunk, Head = open.Head }, Ease.Strike)
            .Key(ReloadSeconds, Aiming(), Ease.Gentle)
            .Build();
    }

    public Clip? BuildCarry() =>
        Carried is { } gun ? PoseClip.Hold(Holding(gun, Support) with { Trunk = default }, $"Carry{Name}") : null;

    private static Grasp On(Grasp gun, Grasp hand) =>
        new(gun.Point + gun.Facing.Rotation * hand.Point, gun.Facing + hand.Facing);

    private Pose Aiming(Vector3 shift = default, Lean tilt = default) => Holding(new(Grip + shift, tilt), Support);

    private Pose Holding(Grasp gun, Grasp left) =>
        Stances.Standing with
        {
            Trunk = Trunk,
            Head = Head,
            Focus = 1,
            RightArm = gun.Right(35),
            LeftArm = On(gun, left).Left(10) with { Thrust = 14 },
        };
}
