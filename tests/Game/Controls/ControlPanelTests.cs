/*
 * Checks which control panel is shown and what switching does to its input and children.
 * AddBikePanel is handed to the base constructor and adds a bike panel to the scene, with a
 * get-out button hidden at first and a mounting time of 1 second. The tests switch panels through
 * Controls and read the result from Shown, from a panel's children or from an axis.
 */
using Brightport.Content.Controls;
using Brightport.Content.Screens;
using Brightport.Engine.Input;
using Brightport.Game.PlayerInput;
using Brightport.Game.Vehicles;

namespace Brightport.Tests.Game.PlayerInput;

public sealed class ControlPanelTests() : HeroTest(AddBikePanel)
{
    private static ControlPanel Shown => ControlsPanelManager.Instance.ActivePanel;

    [Fact]
    public void KeysWorkOnlyTheControlsOfThePanelThatIsShown()
    {
        // W stays down throughout. The boat's panel turns it into a Vertical of 1; under the
        // bicycle's the axis must fall to 0 though the key is still held.
        InputFeed.Press(Key.W);
        Controls.SetControlsByVehicle(VehicleType.Boat);
        RunSeconds(0.3f);
        Assert.Equal(1, Controls.GetAxis("Vertical"));

        Controls.SetControlsByVehicle(VehicleType.Bicycle);
        RunSeconds(0.5f);
        Assert.Equal(0, Controls.GetAxis("Vertical"));

        // Plane has no panel in this scene, and the failed switch must leave the bike's panel
        // shown.
        Assert.Throws<KeyNotFoundException>(() => Controls.SetControlsByType(ControlsType.Plane));
        Assert.Equal(ControlsType.Bike, Shown.ControlsType);
    }

    [Fact]
    public void TheWayOutWaitsForTheWholeMountingEachTime()
    {
        Controls.SetControlsByType(ControlsType.Bike);
        var getOut = ((BikeControlPanel)Shown).GetOutButton;
        RunSeconds(0.6f);
        Controls.SetControlsSubPanel(ControlsType.Character, 0);
        Controls.SetControlsByType(ControlsType.Bike);

        // The 0.6 seconds before leaving must not count: 0.6 after coming back the button is still
        // hidden, and at 1.1 the full second has passed.
        RunSeconds(0.6f);
        Assert.False(getOut.IsActive);
        RunSeconds(0.5f);
        Assert.True(getOut.IsActive);
    }

    [Fact]
    public void TheHerosPanelOpensOnTheChildAskedForAndKeepsItWhenLeft()
    {
        Controls.SetControlsByType(ControlsType.Bike);
        Controls.SetControlsSubPanel(ControlsType.Character, 1);
        var hero = Assert.IsType<SubPanelsController>(Shown);
        var (ground, air) = (Child(hero, 0), Child(hero, 1));
        AssertShows(air, ground);

        // An index equal to the length is one past the last child. It must change nothing, so the
        // air child is still on after leaving and returning.
        Controls.SetControlsSubPanel(ControlsType.Character, hero.ControlPanels.Length);
        Controls.SetControlsByType(ControlsType.Bike);
        Controls.SetControlsByType(ControlsType.Character);
        Assert.Same(hero, Shown);
        AssertShows(air, ground);

        Controls.SetControlsSubPanel(ControlsType.Character, 0);
        AssertShows(ground, air);
    }

    private static SubCharacterPanel Child(SubPanelsController panel, int index) =>
        panel.ControlPanels[index].Require<SubCharacterPanel>();

    private static void AssertShows(SubCharacterPanel shown, SubCharacterPanel hidden)
    {
        Assert.Equal((true, true), (shown.Object.IsSwitchedOn, shown.RotatePad!.Enabled));
        Assert.Equal((false, false), (hidden.Object.IsSwitchedOn, hidden.RotatePad!.Enabled));
    }

    private static void AddBikePanel(Scene scene)
    {
        var panel = scene.AddControlPanel(
            "Bike",
            new BikeControlPanel { ControlsType = ControlsType.Bike, GetInAnimationLength = 1 }
        );
        panel.GetOutButton = panel.AddGroup("GetOut").Hidden().Object;
    }
}
