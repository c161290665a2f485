/*
 * Builds the hero's on-screen controls and hands the buttons to the objects that work them. Add is
 * the entry point: it makes one panel with two sub-panels, ground and air, and fills them through
 * the helpers below. Sprint, rope and flight buttons go to the AnimationController, and the
 * vehicle buttons to the PlayerInteractionsManager. Prompts for abilities start hidden, and an
 * AbilityKeyNote ties some of them to their key and shop item.
 */
using Brightport.Content.Items;
using Brightport.Content.Screens;
using Brightport.Engine.Input;
using Brightport.Engine.Interface;
using Brightport.Game.Characters;
using Brightport.Game.PlayerInput;
using Brightport.Game.Ui;

namespace Brightport.Content.Controls;

/// <summary>The hero's own panel: one set of controls on the ground, and one in flight.</summary>
public static class CharacterControls
{
    /// <summary>From the top of the scene. The buttons of abilities and offers are in it, hidden.</summary>
    public const string OnGroundPath = "UI/Canvas/Game/Controls/Character/OnGroundControls";

    /// <summary>
    /// ControlPanels.AddRoot has to have run on the scene first, since AddControlPanel hangs the
    /// panel on the managers it attaches.
    /// </summary>
    public static void Add(Scene scene, AnimationController motion, PlayerInteractionsManager vehicles)
    {
        var panel = scene.AddControlPanel(
            "Character",
            new SubPanelsController { ControlsType = ControlsType.Character }
        );
        // The ground name is also the last part of OnGroundPath, so the two must change together.
        // The air panel starts hidden.
        var (ground, air) = (AddSubPanel(panel, "OnGroundControls"), AddSubPanel(panel, "FlyControls").Hidden());
        panel.ControlPanels = [ground.Object, air.Object];

        // Only the ground sprint button is handed over; the one in the air shares its key and axis
        // but is not passed on.
        motion.SprintButton = AddGaits(ground);
        air.AddPrompt("Sprint", Icons.Forward, ("Boost", "加速"), Key.Shift, ThirdPersonInput.SprintName);
        AddFighting(ground);
        AddFighting(air);
        // Has to follow AddGaits and AddFighting, because the prompts are found by name and must
        // already exist. Walk and Jump are not listed, so this leaves them alone.
        HideOutOfWater(ground, "Sprint", "Crouch", "Fire", "Aim");
        // Ground first, then air, the same order as ControlPanels and FlyInputs.
        motion.ShootRopeButtons = [AddRope(ground), AddRope(air)];
        var kick = ground.AddPrompt("SuperKick", Icons.Kick, ("Kick", "飞踢"), Key.R, SuperKick.SuperKickAxisName);
        // IsOn is a function so that the player is looked up when the note asks, not while the
        // scene is being built. A hero without a SuperKick component fails the pattern and counts
        // as off, with no null check needed.
        ground.Object.Add(
            new AbilityKeyNote
            {
                Key = Key.R,
                Prompt = kick.Hidden().Object,
                ItemId = ItemIds.SuperKick,
                IsOn = static () => PlayerManager.Instance.Player.Object.GetBelow<SuperKick>() is { Enabled: true },
            }
        );
        // Both prompts use G and the same axis; only the caption tells taking off from landing.
        motion.FlyInputs = [AddFlight(ground, ("Fly", "飞行")), AddFlight(air, ("Land", "降落"))];
        // The inner call runs first and makes the hidden button, which the note then takes as its
        // prompt.
        AddTransformationNote(ground, AddTransformation(ground));
        AddRecovery(ground);
        AddRecovery(air);
        AddOffers(ground, vehicles);
    }

    /// <summary>A robot's change of form, on foot and at the wheel alike. Shown only to a hero who transforms.</summary>
    public static SceneObject AddTransformation(Component panel)
    {
        var button = panel.AddPrompt(
            "Transformation",
            Icons.Robot,
            ("Change", "变形"),
            Key.T,
            ThirdPersonInput.ActionName
        );
        button.Hidden().Require<KeyBinding>().IsPulse = true;
        return button.Object;
    }

    /// <summary>T on foot says what it takes to change form: the Guardian, bought and worn from the shop.</summary>
    private static void AddTransformationNote(Component panel, SceneObject prompt) =>
        panel.Object.Add(
            new AbilityKeyNote
            {
                Key = Key.T,
                Prompt = prompt,
                ItemId = ItemIds.Robot,
                IsOn = static () => PlayerManager.Instance.Player.IsTransformer,
                Owned = (
                    "{0} is yours: put him on in the shop, under Power-ups, and T changes him into a car.",
                    "{0}已归你所有：在商店的“变身”里装备他，按 T 即可变成汽车。"
                ),
                ForSale = (
                    "T changes the {0} into a car: he is sold in the shop under Power-ups from level {1}.",
                    "按 T 让{0}变成汽车：商店的“变身”从 {1} 级起出售。"
                ),
            }
        );

    private static SubCharacterPanel AddSubPanel(Component parent, string name)
    {
        // The tuple below is evaluated from left to right, so the look pad, which covers the
        // screen, goes in before the stick and the aim pad. Prompts come later still, once the
        // panel is returned.
        var panel = parent
            .AddWidget(name, new SubCharacterPanel())
            .Filling()
            .Floating()
            .With(ControlPanels.PromptRow());
        (panel.RotatePad, panel.MoveJoystick, panel.AimJoystick) = (
            panel.AddLookPad(),
            panel.AddMoveStick(),
            panel.AddAimPad()
        );
        return panel;
    }

    /// <summary>Returns the sprint button.</summary>
    private static SceneObject AddGaits(Component panel)
    {
        // HideOutOfWater looks up Sprint and Crouch by these names, so a rename has to be made
        // there as well.
        var sprint = panel.AddPrompt("Sprint", Icons.Run, ("Sprint", "冲刺"), Key.Shift, ThirdPersonInput.SprintName);
        panel.AddPrompt("Walk", Icons.Walk, ("Walk", "慢走"), Key.Alt, ThirdPersonInput.WalkName);
        panel.AddPrompt("Crouch", Icons.Crouch, ("Crouch", "蹲下"), Key.C, ThirdPersonInput.CrouchName);
        panel.AddPrompt("Jump", Icons.Jump, ("Jump", "跳跃"), Key.Space, ThirdPersonInput.JumpName);
        return sprint.Object;
    }

    /// <summary>The named prompts do nothing while the hero swims.</summary>
    private static void HideOutOfWater(Component panel, params string[] names) =>
        panel.Object.Add(new OnFootPrompts { Prompts = [.. names.Select(name => panel.Object.Find(name)!)] });

    private static void AddFighting(Component panel)
    {
        panel.AddPrompt("Fire", Icons.Fist, ("Attack", "攻击"), Key.MouseLeft, ThirdPersonInput.FireName);
        panel.AddPrompt("Aim", Icons.Crosshair, ("Aim", "瞄准"), Key.MouseRight, ThirdPersonInput.AimName);
    }

    /// <summary>Puts the hero back on his feet, whole, with the camera swung in behind him.</summary>
    private static void AddRecovery(Component panel) =>
        panel.AddPrompt("Reset", Icons.FirstAid, ("Recover", "复原"), Key.H, ThirdPersonInput.ResetName);

    private static SceneObject AddRope(Component panel) =>
        panel
            .AddPrompt("ShootRope", Icons.Rope, ("Rope", "绳索"), Key.Q, ThirdPersonInput.ShootRopeName)
            .Hidden()
            .Object;

    /// <summary>
    /// The note is added to the panel and not to the button, which starts hidden. It asks
    /// UseSuperFly afresh on each call.
    /// </summary>
    private static SceneObject AddFlight(Component panel, Phrase caption)
    {
        var button = panel.AddPrompt("Fly", Icons.Wings, caption, Key.G, ThirdPersonInput.FlyName).Hidden();
        button.Require<KeyBinding>().IsPulse = true;
        panel.Object.Add(
            new AbilityKeyNote
            {
                Key = Key.G,
                Prompt = button.Object,
                ItemId = ItemIds.Flight,
                IsOn = static () => PlayerManager.Instance.AnimationController.UseSuperFly,
            }
        );
        return button.Object;
    }

    /// <summary>
    /// Three offers share the F key. Get in sits at the default place, with Metro and Catapult set
    /// 130 to either side, so they don't overlap if shown together.
    /// </summary>
    private static void AddOffers(Component panel, PlayerInteractionsManager vehicles)
    {
        const float Beside = 130;

        // The button comes and goes with the vehicle on offer, and its holder with the kind of hero.
        var holder = panel.AddGroup("GetInButton").Floating();
        var getIn = holder.AddClickPrompt("GetIn", Icons.Car, ("Get in", "上车"), Key.F).Offered().Hidden();
        // The icon is handed over with the button. It is found by the path Face/Icon, so the
        // prompt must keep that structure.
        getIn.Does(vehicles.GetIntoVehicle).Require<KeyBinding>().StopsMovement = true;
        (vehicles.GetInVehicleButton, vehicles.GetInImage) = (getIn, getIn.Object.Find("Face/Icon")!.Require<Image>());

        // No action is attached here, unlike the get-in button; the manager receives the button
        // itself.
        vehicles.GetInMetroButton = panel
            .AddClickPrompt("Metro", Icons.Train, ("Metro", "地铁"), Key.F)
            .Offered(Beside)
            .Hidden();
        vehicles.CatapultShootButton = panel
            .AddPrompt("Catapult", Icons.Rocket, ("Launch", "发射"), Key.F, "CatapultFire")
            .Offered(-Beside)
            .Hidden()
            .Object;
    }
}
