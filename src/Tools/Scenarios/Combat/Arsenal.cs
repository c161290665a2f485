/*
 * Drives the game through real key and mouse input and measures what weapons do to dummy targets,
 * in two runs. Play tries each weapon, then blasts, combos, the weapon wheel and reloading; Return
 * starts the game again and checks what was kept. The runs share a note of the ammunition in the
 * data folder, and Return also needs the auto-aim setting that Play leaves off, so their order
 * matters. Most steps begin with TakeStand, which clears the targets of the step before.
 */
using Brightport.Content.City;
using Brightport.Content.Npcs;
using Brightport.Content.People;
using Brightport.Content.Weapons;
using Brightport.Engine.Effects;
using Brightport.Engine.Input;
using Brightport.Engine.Physics;
using Brightport.Game.Ads;
using Brightport.Game.Cameras;
using Brightport.Game.Characters;
using Brightport.Game.Combat;
using Brightport.Game.Core;
using Brightport.Game.Npc;
using static Brightport.Game.Combat.WeaponNameList;

namespace Brightport.Tools.Scenarios;

/// <summary>The hero tries every weapon on people who stand still for it, and keeps his ammunition over a restart.</summary>
public sealed class Arsenal : GameScenario
{
    /// <summary>
    /// Health enough to outlast the attacks, so that the harm done can be measured and compared
    /// rather than ending in death.
    /// </summary>
    private const float Sturdy = 5000;

    private static readonly Place Range = CityPlan.Brightport["Boardwalk"];

    private readonly List<HitEntity> targets = [];

    public override string Name => "arsenal";

    protected override Action[] Runs => [Play, Return];

    private string AmmoNote => Path.Combine(DataFolder, "rounds.txt");

    /// <summary>
    /// The weapon in hand now, not a fixed one; the cast fails while he holds anything but a ranged
    /// weapon, so draw one first.
    /// </summary>
    private static RangedWeapon Gun => (RangedWeapon)Hero.WeaponController.CurrentWeapon!;

    /// <summary>
    /// The second run changes the region, which is why Return looks for the auto-aim label in
    /// Chinese.
    /// </summary>
    protected override gnhw Region(int run) => run == 0 ? gnhw.EN : gnhw.CN;

    private void Play()
    {
        StartGame();
        EmptyTheStreets();
        foreach (var id in Armoury.All.Select(design => design.Id).Prepend(WeaponNameList.Fists))
            TryOut(id);
        ShellAGroup();
        LobAGrenadeWithoutWhitingOut();
        BuildACombo();
        UnlockASlot();
        SwitchAutoAimOff();
        FireAndReload();
        EmptyByClicksAndReloadByOne();
        // Written after the last shot, with the gun from FireAndReload still in hand; Return
        // compares it with the gun in slot 2, so firing it later would spoil the note.
        File.WriteAllText(AmmoNote, $"{Gun.AmmoCount}");
    }

    private void Return()
    {
        StartGame();
        DrawSlot(2);
        Expect($"{Gun.AmmoCount}" == File.ReadAllText(AmmoNote), $"the rounds he had, but he has {Gun.AmmoCountText}");
        Expect(TargetManager.Instance is { UseAutoAim: false }, "auto-aim to be off still");
        Tap(Key.Tab);
        ExpectText("自动瞄准");
        ExpectLegible();
    }

    /// <summary>
    /// Old targets go at once, before the new weapon is drawn, so none is left to take a hit meant
    /// for the next step's target.
    /// </summary>
    private void TakeStand(WeaponNameList id)
    {
        targets.ForEach(target => target.Object.DestroyNow());
        targets.Clear();
        PlaceHero(Range.Position, Range.Yaw);
        Draw(id);
    }

    /// <summary>A figure that is hurt like anyone else, but neither runs nor hits back.</summary>
    private HitEntity AddTarget(float ahead, float right = 0, float health = Sturdy)
    {
        var figure = NpcTemplates.ModelOf(Looks.Dino[0]);
        figure.Layer = Layers.Character;
        figure.Add(
            new CapsuleCollider
            {
                Centre = Vector3.Up * 0.9f,
                Height = 1.8f,
                Radius = 0.3f,
            }
        );
        // The greatest health is set on the model before it is copied, so that the copy has it by
        // the time Initialization runs. Only the copy is kept in the list and handed back.
        figure.Add(new HitEntity { Faction = Faction.Dino, NpcShootVectorOffset = Vector3.Up * 1.25f }).Health.Max =
            health;
        figure.SetPose(Spot(ahead, right), Quaternion.FromAngles(0, Range.Yaw + 180, 0));
        var target = figure.Copy().Require<HitEntity>();
        target.Initialization();
        targets.Add(target);
        return target;
    }

    /// <summary>
    /// Turns metres ahead and to the right into the range's own directions, so Spot(14, -1.2f) is
    /// 14 m ahead and 1.2 m to the left.
    /// </summary>
    private static Vector3 Spot(float ahead, float right) =>
        Range.Position + Range.Rotation * new Vector3(right, 0, ahead);

    private static float Lost(HitEntity target) => target.Health.Max - target.Health.Current;

    private void AttackUntil(Func<bool> done, string expectation)
    {
        Hold(Key.MouseLeft);
        RunUntil(done, 3, expectation);
        Release(Key.MouseLeft);
    }

    /// <summary>
    /// The right button is still held on return, so the caller must release it once the shots and
    /// pictures are done.
    /// </summary>
    private void AimAt(Vector3 point)
    {
        Hold(Key.MouseRight);
        Run(0.6f);
        LookAt(point);
    }

    private void TryOut(WeaponNameList id)
    {
        TakeStand(id);
        var isGun = Hero.WeaponController.CurrentWeapon is RangedWeapon;
        var target = AddTarget(isGun ? 10 : 1.1f);
        if (isGun)
            AimAt(target.AimPoint);
        AttackUntil(() => Lost(target) > 0, $"{id} to hurt");
        // The waits add up: the pictures show the moment of the hit, then 0.1, 0.3 and 1 second
        // after it.
        Sheet($"{id}", [() => { }, () => Run(0.1f), () => Run(0.2f), () => Run(0.7f)], width: 0.6f);
        Release(Key.MouseRight);
        if (id == FLASH)
            ExpectBurning(target);
    }

    private void ExpectBurning(HitEntity target)
    {
        var before = Lost(target);
        Run(7);
        Expect(Lost(target) > before && target.LastDamageType == DamageType.Fire, "the fire to burn him");
        // The loss is taken afresh once the burning has been proved, so even the smallest further
        // harm in the next two seconds shows that the fire still burns.
        before = Lost(target);
        Run(2);
        Expect(Lost(target) == before, "the fire to go out");
    }

    private void ShellAGroup()
    {
        TakeStand(RPG);
        // The near and the sheltered figure both stand 2 m from the struck one, on opposite sides,
        // so only the wall at 1.2 m can account for a difference between them. The far one is 3 m
        // on and 3 m across, about 4.2 m away, and must still be hurt.
        var (struck, near, far, sheltered) = (AddTarget(14), AddTarget(14, 2), AddTarget(17, 3), AddTarget(14, -2));
        var wall = struck.Object.AddChild("Wall");
        (wall.Layer, wall.Position) = (Layers.SimpleStaticObject, Spot(14, -1.2f));
        wall.Add(new BoxCollider { Centre = Vector3.Up * 1.5f, Size = new(0.2f, 3, 3) });

        AimAt(struck.AimPoint);
        AttackUntil(() => Gun.IsCartridgeEmpty, "a rocket to leave");
        Strip("rocket", 1.6f, frames: 12, width: 0.6f);
        Release(Key.MouseRight);
        Expect(
            Lost(struck) > Lost(near) && Lost(near) > Lost(far) && Lost(far) > 0,
            $"less harm further off, not {Lost(struck)}, {Lost(near)}, {Lost(far)}"
        );
        Expect(Lost(sheltered) == 0, "the wall to shield");
    }

    /// <summary>A blast at ten metres may flash, but the view stays mostly clear however bright its first moment.</summary>
    private void LobAGrenadeWithoutWhitingOut()
    {
        TakeStand(Launcher);
        var target = AddTarget(10);
        AimAt(target.AimPoint);
        Hold(Key.MouseLeft);
        var cover = 0f;
        // Keeps the worst share seen during the 2.5 seconds, so one glaring moment is enough to
        // fail, however soon it fades.
        Run(2.5f, () => cover = MathF.Max(cover, GlaringShare()));
        Release(Key.MouseLeft);
        Release(Key.MouseRight);
        Expect(Lost(target) > 0, "the grenade to burst by him");
        ExpectBetween(cover, 0, 0.35f, "the share of the view that the blast's brightest light covers");
    }

    /// <summary>The share of the view under near-white particles that face it, as though none overlapped.</summary>
    private static float GlaringShare()
    {
        var camera = CameraManager.Instance.CameraObject;
        var (right, up) = (camera.Object.Right, camera.Object.Up);
        var share = 0f;
        foreach (
            var emitter in Stage.FindAll<ParticleEmitter>().Where(static e => e.Style.Facing == ParticleFacing.Camera)
        )
        {
            foreach (var particle in emitter.Particles)
            {
                var colour = emitter.Style.ColorOverLife.At(particle.Age / particle.Lifetime);
                // Particles count only when at least half opaque and bright on average: a colour
                // of 1, 0.9, 0.2 averages 0.7 and is passed over.
                if (colour.A < 0.5f || (colour.R + colour.G + colour.B) / 3 < 0.8f)
                    continue;
                var (centre, half) = (particle.Position, particle.Size(emitter.Style) / 2);
                var middle = camera.WorldToViewport(centre);
                if (middle.Z <= 0)
                    continue;
                // Half the particle's size is projected along the camera's own axes and doubled.
                // Half-spans of 0.1 and 0.15 of the view give 0.2 * 0.3 = 0.06 of its area; each
                // side is capped at the whole view.
                var wide = MathF.Abs(camera.WorldToViewport(centre + right * half).X - middle.X) * 2;
                var high = MathF.Abs(camera.WorldToViewport(centre + up * half).Y - middle.Y) * 2;
                share += MathF.Min(wide, 1) * MathF.Min(high, 1);
            }
        }
        return MathF.Min(share, 1);
    }

    private void BuildACombo()
    {
        // Combos are cleared before the damage and pace are read, so that these are the plain
        // values to which the buffs must later return exactly.
        ComboManager.Instance.ResetAllCombos();
        TakeStand(PlasmaBlades);
        var blades = Hero.WeaponController.CurrentWeapon!;
        var (damage, pace) = (blades.Damage, Hero.AnimController.SpeedMults);
        for (var kill = 0; kill < 3; kill++)
        {
            var target = AddTarget(1.2f, health: 50);
            AttackUntil(() => target.IsDead, "the blades to kill");
            // The body is taken away because the next target appears on the same spot. TakeStand
            // is not called between kills, so the blades stay in hand.
            target.Object.SetActive(false);
            Run(0.6f);
        }
        ExpectText("X3 COMBO with Plasma Blades");
        Shot("combo");
        Expect(
            blades.Damage > damage && Hero.AnimController.SpeedMults.X > pace.X,
            "the combo to make him stronger and faster"
        );
        Run(9);
        Expect(blades.Damage == damage && Hero.AnimController.SpeedMults == pace, "the buffs to end");
        RunUntil(() => !Sees("COMBO"), 20, "the meter to run out");
    }

    private void UnlockASlot()
    {
        PlayerInfoManager.Gems = 100;
        Tap(Key.Tab);
        Click("Slot5");
        ExpectText("Buy a weapon slot?");
        Tap(Key.Y);
        Run(0.5f);
        // Having fewer gems than the 100 just given proves that the slot was paid for, not merely
        // opened.
        Expect(
            Hero.WeaponController.WeaponSet.Slots[5].Available && PlayerInfoManager.Gems < 100,
            "gems to buy the slot"
        );
        Tap(Key.Escape);
        RunUntil(() => !GameplayUtils.OnPause, 1, "Escape to close the wheel");
    }

    /// <summary>
    /// The click on AutoAim is a toggle, so this counts on auto-aim being on beforehand. Choosing a
    /// slot then closes the wheel and ends the pause.
    /// </summary>
    private void SwitchAutoAimOff()
    {
        Tap(Key.Tab);
        Click("AutoAim");
        ExpectLegible();
        Shot("wheel");
        Click("Slot0");
        Expect(
            !GameplayUtils.OnPause && TargetManager.Instance is { UseAutoAim: false },
            "play to go on without auto-aim"
        );
    }

    private void FireAndReload()
    {
        TakeStand(Glock);
        // AmmoCount takes in both the magazine and the stock. With 50 rounds and a magazine of 10,
        // the click leaves 49, the empty magazine 40, and two more shots 38, which the HUD shows
        // as 8 / 30.
        var (rounds, magazine) = (Gun.AmmoCount, Gun.AmmoCartridgeCapacity);
        Tap(Key.MouseLeft);
        Run(1.5f);
        Expect(Gun.AmmoCount == rounds - 1, "the briefest click to fire one round");

        Hold(Key.MouseLeft);
        RunUntil(() => Gun.IsRecharging, 8, "the magazine to run out");
        Strip("reload", 1, width: 0.5f);
        RunUntil(() => Gun.AmmoCount == rounds - magazine - 2, 3, "him to fire on");
        Release(Key.MouseLeft);
        Run(1);
        ExpectText($"{magazine - 2} / {rounds - 2 * magazine}");
    }

    /// <summary>
    /// Shot dry by single clicks, as a player fires, the gun waits with its magazine empty; his next click reloads it,
    /// and the HUD counts the rounds from the stock into the magazine.
    /// </summary>
    private void EmptyByClicksAndReloadByOne()
    {
        var magazine = Gun.AmmoCartridgeCapacity;
        // Goes on with the gun and the part-used magazine that FireAndReload left. The limit on
        // clicks keeps a gun that fails to fire from looping for ever.
        for (var clicks = 0; Gun.AmmoInCartridgeCount > 0; clicks++)
        {
            Expect(clicks < 2 * magazine, $"each click to fire a round, but {Gun.AmmoCountText} are left");
            Tap(Key.MouseLeft);
            Run(Gun.AttackDelay + 0.15f);
        }
        // With the magazine empty, AmmoCount is the stock alone. Carrying on the example, 0 / 30
        // must become 10 / 20: reloading moves rounds across and uses none up.
        var stock = Gun.AmmoCount;
        ExpectText($"0 / {stock}");
        Run(1.5f);
        Expect(Gun is { IsRecharging: false, AmmoInCartridgeCount: 0 }, "the empty gun to wait for the next attack");
        Tap(Key.MouseLeft);
        Expect(Gun.IsRecharging, "a click on the empty gun to reload it");
        Strip("reload-by-a-click", Gun.RechargeDelay + 0.2f, frames: 4, width: 0.5f);
        ExpectText($"{magazine} / {stock - magazine}");
    }
}
