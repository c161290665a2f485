/*
 * Checks how the hero equips, holds and uses weapons through Hands, his WeaponController: slots
 * and the saved loadout, shots and blows driven by animation, the left hand's grip, and the weapon
 * panel. Equipping a slot and choosing it are separate steps, and replacing the weapon in hand
 * drops him to his fists until a slot is chosen again. PullTrigger works the virtual fire button,
 * while Play sets the animator directly for blows.
 */
using Brightport.Content.Weapons;
using Brightport.Engine.Animation;
using Brightport.Engine.Input;
using Brightport.Game.Characters;
using Brightport.Game.Combat;
using Brightport.Game.Combat.IKanimations;
using Brightport.Game.Npc;
using Brightport.Game.PlayerInput;
using Brightport.Game.Progression;
using static Brightport.Game.Combat.WeaponNameList;

namespace Brightport.Tests.Game.Combat;

public sealed class WieldingTests : CombatTest
{
    private const int Sidearm = 2;

    /// <summary>
    /// Gives 0 when nothing has been saved for the slot.
    /// </summary>
    private static int SavedSidearm => PlayerStoreProfile.CurrentLoadout.Weapons.GetValueOrDefault("WeaponSlot2");

    [Fact]
    public void ATemporaryWeaponIsEndlessAndStaysOutOfTheLoadout()
    {
        Assert.Equal(0, Hands.EquipWeapon(ItemOf(Glock), Sidearm));
        Hands.ChooseSlot(Sidearm);
        // EquipWeapon returns the ID of the item it displaces, or 0 for an empty slot: here 108,
        // the Glock. Being temporary, the Uzi leaves the saved 108 alone and shows a bare 32 with
        // no reserve; equipped for good, it saves 117 and starts without rounds.
        Assert.Equal(108, Hands.EquipWeapon(ItemOf(Uzi), Sidearm, temporary: true));
        Assert.Equal((108, WeaponNameList.Fists), (SavedSidearm, Hands.CurrentWeapon!.WeaponNameInList));

        Hands.ChooseSlot(Sidearm);
        Assert.Equal("32", Hands.AmmoText!.Text);
        Hands.EquipWeapon(ItemOf(Uzi), Sidearm);
        Hands.ChooseSlot(Sidearm);
        Assert.Equal((117, "0 / 0"), (SavedSidearm, Hands.AmmoText.Text));
    }

    [Theory]
    [InlineData(-1, false)]
    [InlineData(7, false)]
    [InlineData(Sidearm, true)]
    public void ASlotOutOfRangeOrInALockedSetIsRefused(int slot, bool locked)
    {
        // Drawing must come before locking, since a locked set refuses new weapons. The three
        // calls below must then leave this weapon in hand.
        var held = Draw(Ak74);
        Hands.WeaponSet.Locked = locked;
        Assert.Equal(WeaponController.Refused, Hands.EquipWeapon(ItemOf(Glock), slot));
        Hands.ChooseSlot(slot);
        Hands.UnEquipWeapon(slot);
        Assert.Same(held, Hands.CurrentWeapon);
    }

    [Fact]
    public void AnEmptyHandDoesNothing()
    {
        Hands.ChooseSlot(Sidearm);
        PullTrigger(0.3f, Clock.StepLength);
        Hands.UpdateAmmoText();
        Hands.Deinitialization();
        AmmoManager.Instance.AddAmmo(AmmoTypes.mm9);
        Assert.Null(Hands.CurrentWeapon);
    }

    /// <summary>
    /// Two seconds make 60 frames at 1/30 and 240 at 1/120, yet the M4A1 must fire about as many
    /// rounds in both, so its rate may not hang on the frame length. A tap of a single frame still
    /// fires one round.
    /// </summary>
    [Theory]
    [InlineData(Glock, 0.02f, 0.02f, 1, 1)]
    [InlineData(Uzi, 0.1f, 0.1f, 1, 1)]
    [InlineData(Glock, 2, 1 / 30f, 6, 7)]
    [InlineData(M4A1, 2, 1 / 30f, 18, 21)]
    [InlineData(M4A1, 2, 1 / 120f, 17, 22)]
    public void TheAnimationFiresForAsLongAsTheTriggerIsHeld(
        WeaponNameList id,
        float seconds,
        float frame,
        int least,
        int most
    )
    {
        var gun = (RangedWeapon)Draw(id);
        PullTrigger(seconds, frame);
        Assert.InRange(gun.AmmoCartridgeCapacity - gun.AmmoInCartridgeCount, least, most);
    }

    [Fact]
    public void EveryBlowOfEveryWeaponLandsOnceOnWhoeverStandsAhead()
    {
        var (ahead, friend) = (Dummy(0, 1.4f), Dummy(0, 1.4f, Faction.Player));
        ahead.Health.Max = 1e5f;
        // Switched off so that they do not drive the animator while Play does.
        Hero.AnimController.Enabled = Hero.Enabled = false;
        // Fists go first because he holds them until the first Draw; after that CurrentWeapon is
        // something else.
        foreach (var id in Armoury.All.OfType<MeleeDesign>().Select(design => design.Id).Prepend(WeaponNameList.Fists))
        {
            var weapon = (MeleeWeapon)(id == WeaponNameList.Fists ? Hands.CurrentWeapon! : Draw(id));
            foreach (var blow in weapon.MeleeAnimations.Select(swing => swing.AnimationState))
            {
                ahead.Health.Setup();
                Play(blow);
                // The id and blow stand on both sides so that a failure names them.
                Assert.Equal((id, blow, weapon.Damage), (id, blow, Lost(ahead)));
            }
        }
        Assert.Equal(0, Lost(friend));
    }

    [Fact]
    public void TheLeftHandStaysOnTheGunWhileHeAimsAndLetsGoToReload()
    {
        var gun = (RangedWeapon)Draw(Ak74);
        var (hand, grip) = (
            Hero.Require<Animator>().Bone(HumanBone.LeftHand)!,
            gun.Object.GetBelow<IKPointOnGun>()!.Object
        );
        // Moving the grip shows that the hand follows it and does not merely rest where the aiming
        // pose puts it.
        grip.LocalPosition += Vector3.Back * 0.1f;
        VirtualInput.Press(ThirdPersonInput.AimName);
        RunSeconds(1);
        AssertNear(grip.Position, hand.Position, 0.02f);

        gun.RechargeCall();
        RunFrames(2);
        Assert.True(Vector3.Distance(grip.Position, hand.Position) > 0.05f);
    }

    [Fact]
    public void AReloadCutShortByATeleportIsMadeGoodAndLeavesTheCarsOnOffer()
    {
        var gun = (RangedWeapon)Draw(Glock);
        PullTrigger(0.02f, 0.02f);
        gun.Discharge();
        gun.RechargeCall();
        Assert.False(PlayerInteractionsManager.Instance.InteractionsAllowed);

        // The teleport interrupts the reload. Once the normal delay has passed, the cartridge must
        // be full and interactions allowed again, or he could no longer enter cars.
        PlayerInteractionsManager.Instance.TeleportPlayerToPosition(Vector3.Right * 10);
        RunSeconds(gun.RechargeDelay + 0.5f);
        Assert.True(Hero.Object.Position.X > 9);
        Assert.Equal((false, gun.AmmoCartridgeCapacity), (gun.IsRecharging, gun.AmmoInCartridgeCount));
        Assert.True(PlayerInteractionsManager.Instance.InteractionsAllowed);
    }

    private static void PullTrigger(float seconds, float frame)
    {
        VirtualInput.Press(ThirdPersonInput.FireName);
        // Rounding keeps a quotient just under a whole number from losing a frame. About a second
        // with the button released follows, so that the firing animation can run out before rounds
        // are counted.
        RunFrames((int)MathF.Round(seconds / frame), frame);
        VirtualInput.Release(ThirdPersonInput.FireName);
        RunFrames((int)(1 / frame), frame);
    }

    private static void Play(MeleeAttackState blow)
    {
        var animator = Hero.Require<Animator>();
        animator.SetInt("Melee", (int)blow);
        animator.SetBool("DoMelee", true);
        RunFrames();
        // The flag is up for one RunFrames call so that the blow starts once; 40 frames of 1/30,
        // about 1.3 seconds, then let it finish.
        animator.SetBool("DoMelee", false);
        RunFrames(40, 1 / 30f);
    }

    [Fact]
    public void TheWeaponChoicePausesOnFootAndStaysShutWhileHeLiesOnTheGround()
    {
        var manager = WeaponManager.Instance!;
        var panel = manager.ChooseWeaponPanel!;
        manager.OpenWeaponPanel();
        Assert.Equal((true, 0f), (panel.IsActive, Clock.Scale));
        manager.CloseWeaponPanel();
        Assert.Equal((false, 1f), (panel.IsActive, Clock.Scale));

        Hero.ReplaceOnRagdoll(canWakeUp: true);
        manager.OpenWeaponPanel();
        Assert.Equal((false, 1f), (panel.IsActive, Clock.Scale));
    }
}
