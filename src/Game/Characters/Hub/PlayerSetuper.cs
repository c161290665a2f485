/*
 * Points the camera, the minimap and the upgrade screen at a hero and lends him the default hero's
 * widgets; two further methods rebuild the models of hero templates. In play, PlayerManager calls
 * SetUpManagers and then SetUpUI on every change of hero. There is one set of widgets for all
 * heroes, so each call must set the visibility of every shared button anew, or the last hero's
 * choice would remain. For templates, SwitchModel goes before SwitchTransformationModel, which
 * reads the root model that the former sets.
 */
namespace Brightport.Game.Characters;

/// <summary>Connects a newly made hero to the camera, the minimap and the on-screen controls.</summary>
public static class PlayerSetuper
{
    private const string OnGroundControls = "Canvas/Game/Controls/Character/OnGroundControls";
    private const string RightHand = "metarig/hips/spine/chest/shoulder.R/upper_arm.R/forearm.R/hand.R";
    private const string LeftHand = "metarig/hips/spine/chest/shoulder.L/upper_arm.L/forearm.L/hand.L";

    private static readonly ControlsType[] AllControlsPanels =
    [
        ControlsType.Moto,
        ControlsType.Car,
        ControlsType.Copter,
        ControlsType.Mech,
        ControlsType.Tank,
    ];

    /// <summary>
    /// Each holder is looked up by name anywhere below the old model, but its new parent by the
    /// full bone path, so a new model needs this same skeleton naming.
    /// </summary>
    private static readonly (string Name, string Hand)[] Placeholders =
    [
        ("WeaponsPlaceholder", RightHand),
        ("HookPlaceholder", RightHand),
        ("LeftWeaponsPlaceholder", LeftHand),
    ];

    public static void SetUpManagers(PlayerSetuperHelper hero, SceneObject? UIGO = null)
    {
        CameraManager.Instance.SetCameraTarget(hero.Object);
        MiniMap.Instance.Target = hero.Object;
        // An interface without a UISetUpHelper leaves the upgrade tabs as they were.
        if ((UIGO ?? UIGame.Instance.Object).Get<UISetUpHelper>() is { } helper)
            UpgradeManager.Instance.Panels = helper.Panels;
    }

    /// <summary>Every hero uses the default hero's widgets, and shows those of them that he has a use for.</summary>
    public static void SetUpUI(PlayerSetuperHelper hero, PlayerSetuperHelper defaultHelper, SceneObject? UIGO = null)
    {
        ShareDisplays(hero, defaultHelper);
        ShareAbilityButtons(hero, defaultHelper);
        ShowTransformationButtons(hero, UIGO ?? UIGame.Instance.Object);
    }

    /// <summary>For building hero templates: gives the hero another model, and moves what his hands hold over to it.</summary>
    public static SceneObject SwitchModel(
        PlayerSetuperHelper hero,
        SceneObject newModelPrefab,
        SceneObject oldModelInstance
    )
    {
        var model = hero.Object.AddChild(newModelPrefab.CopyAsTemplate());
        foreach (var (name, hand) in Placeholders)
        {
            // A holder that finds no matching hand stays below the old model and is destroyed with
            // it.
            if (oldModelInstance.FindBelow(name) is { } placeholder)
                model.Find(hand)?.AddChild(placeholder);
        }
        foreach (var view in model.GetAllBelow<MeshView>(includeInactive: true))
            view.CastsShadow = true;
        // Comes after the loop, since the weapon and hook holders hang below the old model until
        // they are moved.
        oldModelInstance.DestroyNow();
        hero.PlayerScript.SetRootModel(model);
        return model;
    }

    public static void SwitchTransformationModel(
        PlayerSetuperHelper hero,
        SceneObject newTransformationModel,
        SceneObject oldTransformationModel
    )
    {
        var transformer = hero.Require<Transformer>();
        oldTransformationModel.DestroyNow();
        transformer.RobotModel = hero.PlayerScript.RootModel!;
        transformer.TransformationModel = hero.Object.AddChild(newTransformationModel.CopyAsTemplate());
    }

    private static void ShareDisplays(PlayerSetuperHelper hero, PlayerSetuperHelper lender)
    {
        hero.WeaponController.AmmoText = lender.WeaponController.AmmoText;
        hero.WeaponController.WeaponImage = lender.WeaponController.WeaponImage;
        hero.PlayerScript.Health.StatDisplay = lender.PlayerScript.Health.StatDisplay;
        hero.PlayerScript.Stats.Stamina.StatDisplay = lender.PlayerScript.Stats.Stamina.StatDisplay;
    }

    /// <summary>
    /// When the default hero returns he is both hero and lender: the assignments then change
    /// nothing, but the visibility loops still have to run, as the hero before him may have hidden
    /// the buttons.
    /// </summary>
    private static void ShareAbilityButtons(PlayerSetuperHelper hero, PlayerSetuperHelper lender)
    {
        // The search includes inactive objects because the default hero, who lends the button, is
        // switched off while a copy plays.
        if (lender.Object.GetBelow<SuperKick>(includeInactive: true) is { } kick)
            hero.Object.GetBelow<SuperKick>(includeInactive: true)?.SuperKickButton = kick.SuperKickButton;

        var (motion, lent) = (hero.AnimationController, lender.AnimationController);
        (motion.SprintButton, motion.ShootRopeButtons, motion.FlyInputs) = (
            lent.SprintButton,
            lent.ShootRopeButtons,
            lent.FlyInputs
        );
        foreach (var button in motion.ShootRopeButtons)
            button.SetActive(hero.Rope);
        foreach (var button in motion.FlyInputs)
            button.SetActive(hero.SuperFly);
    }

    /// <summary>A hero who turns into a vehicle gets into none.</summary>
    private static void ShowTransformationButtons(PlayerSetuperHelper hero, SceneObject ui)
    {
        // With only Car in the list, the on-ground transformation button and the one on the car
        // panel are shown, the other panels hide theirs, and the buttons for getting in and out
        // vanish. With an empty list all transformation buttons are hidden, the way out is shown,
        // and the way in depends on FitsInVehicles.
        var panelsWithButton = hero.TransformationControlsPanels;
        var transforms = panelsWithButton.Length > 0;
        ui.Find($"{OnGroundControls}/Transformation")?.SetActive(transforms);
        ui.Find($"{OnGroundControls}/GetInButton")?.SetActive(!transforms && hero.FitsInVehicles);
        foreach (var kind in AllControlsPanels)
        {
            var panel = ControlsPanelManager.Instance.GetControlPanel(kind);
            panel?.Find("Transformation")?.SetActive(panelsWithButton.Contains(kind));
            panel?.Find("GetOutButton")?.SetActive(!transforms);
        }
    }
}
