/*
 * Checks how a CameraEvent volume changes camera settings and puts them back. The tests call
 * OnEnter and OnExit directly with colliders from Visitor, so no body has to move into the volume.
 * Time then runs in steps, and the result is read from the inherited Settings or Manager. Settings
 * follows the current camera mode, so a test that changes mode must keep the earlier one.
 */
using Brightport.Engine.Physics;
using Brightport.Game.Cameras;

namespace Brightport.Tests.Game.Cameras;

public sealed class CameraEventTests : CameraTest
{
    private readonly Collider hero;

    public CameraEventTests() => hero = Visitor(marked: true);

    private float Distance => Settings.GetFloat("Default", "Distance");

    /// <summary>
    /// The glide runs from 2 to 6 in one second, so it stands at 2 + 4 * 0.5 = 4 half way. The
    /// unmarked visitor starts nothing, and the second marked one can neither restart the glide nor
    /// end it while the hero is inside.
    /// </summary>
    [Fact]
    public void AParameterGlidesAndOnlyTheOneWhoFiredItRestoresIt()
    {
        var (volume, second) = (Widening(), Visitor(marked: true));
        volume.OnEnter(Visitor(marked: false));
        RunSeconds(1);
        Assert.Equal(2, Distance);

        volume.OnEnter(hero);
        RunSeconds(0.5f);
        Assert.Equal(4, Distance, 0.01f);
        volume.OnEnter(second);
        volume.OnExit(second);
        RunSeconds(1);
        Assert.Equal(6, Distance);

        volume.OnExit(hero);
        RunSeconds(1.1f);
        Assert.Equal(2, Distance);
    }

    [Fact]
    public void SteppingInAndOutQuicklyStillEndsAtTheFirstValue()
    {
        var volume = Widening();
        // The hero comes back before the way home is finished. The volume must keep the 2 it found
        // at first; taking the half-way value as the one to restore would leave the distance too
        // wide at the end.
        for (var visit = 0; visit < 3; visit++)
        {
            volume.OnEnter(hero);
            RunSeconds(0.6f);
            volume.OnExit(hero);
            RunSeconds(0.2f);
        }
        RunSeconds(1);

        Assert.Equal(2, Distance);
    }

    [Fact]
    public void LeavingHalfWayGlidesStraightBackWithoutAFlickerToTheNewValue()
    {
        var volume = Widening();
        volume.OnEnter(hero);
        RunSeconds(0.5f);
        volume.OnExit(hero);
        List<float> seen = [];

        for (var frame = 0; frame < 60; frame++)
        {
            RunFrames();
            seen.Add(Distance);
        }

        // Pairs each frame with the next: the distance may only fall, give or take rounding. A
        // single frame at 6 after leaving would break this.
        Assert.All(seen.Zip(seen.Skip(1)), pair => Assert.True(pair.Second <= pair.First + 1e-4f, $"{pair}"));
        Assert.Equal(2, seen[^1]);
    }

    [Fact]
    public void LeavingInAnotherModeRestoresTheModeThatWasChanged()
    {
        // Keeps the settings of the starting mode, because Settings answers for another mode after
        // SetMode. Leaving must bring these back to 2 and leave the 9 of the dead camera alone.
        var (volume, onFoot) = (Widening(), Settings);
        volume.OnEnter(hero);
        RunSeconds(1.1f);
        Manager.SetMode(CameraModeType.Dead);
        Settings.SetFloat("Default", "Distance", 9);

        volume.OnExit(hero);
        RunSeconds(1.1f);

        Assert.Equal((2, 9), (onFoot.GetFloat("Default", "Distance"), Distance));
    }

    [Fact]
    public void ATimedSwitchOutlastsLeavingAndOnlyUnmarkedVisitorsProlongIt()
    {
        var volume = Place(
            new()
            {
                Type = EventType.ConfigMode,
                StringParam0 = "Aim",
                RestoreOnTimeout = true,
                RestoreTimeout = 1,
            }
        );
        volume.OnEnter(hero);
        volume.OnExit(hero);
        RunSeconds(0.8f);
        // The unmarked visitor at 0.8 s restarts the one-second timeout, which now ends at 1.8 s,
        // so Aim still holds at 1.6 s. The hero's entry at 1.6 s does not restart it, and by 1.9 s
        // the mode is back.
        volume.OnEnter(Visitor(marked: false));
        RunSeconds(0.8f);
        Assert.Equal("Aim", Settings.GetCurrentMode());

        volume.OnEnter(hero);
        RunSeconds(0.3f);
        Assert.Equal("Default", Settings.GetCurrentMode());
    }

    [Fact]
    public void ASwitchThatTheHeroHasOverriddenIsNotUndone()
    {
        var volume = Place(
            new()
            {
                Type = EventType.ConfigMode,
                StringParam0 = "Crouch",
                RestoreOnExit = true,
            }
        );
        // Starting from Aim tells the outcomes apart: a blind restore on leaving would bring Aim
        // back, while the hero's own later choice is Default.
        Settings.SetCameraMode("Aim");
        volume.OnEnter(hero);
        Settings.SetCameraMode("Default");

        volume.OnExit(hero);

        Assert.Equal("Default", Settings.GetCurrentMode());
    }

    [Fact]
    public void ALookoutSetsTheDefaultConfigurationOnLeaving()
    {
        var volume = Place(
            new()
            {
                Type = EventType.LookAt,
                LookAtTo = true,
                LookAtToObject = Target,
                RestoreOnExit = true,
                RestoreConfiguration = true,
                RestoreConfigurationName = "Sprint",
            }
        );

        volume.OnEnter(hero);
        // Entering leaves the default configuration alone; the new name is applied on the way out.
        Assert.Equal("Default", Manager.ActivateModeOnStart.DefaultConfiguration);
        volume.OnExit(hero);
        Assert.Equal("Sprint", Manager.ActivateModeOnStart.DefaultConfiguration);
    }

    private static CameraEvent Widening() =>
        Place(
            new()
            {
                Type = EventType.ConfigParam,
                StringParam0 = "Distance",
                ConfigParamValueType = ConfigValue.Range,
                ConfigParamFloat = 6,
                SmoothFloatParams = true,
                SmoothTimeout = 1,
                RestoreOnExit = true,
            }
        );

    private static CameraEvent Place(CameraEvent volume) => SceneObject.Create("Volume").Add(volume);

    /// <summary>
    /// A CameraTrigger on the same object is what marks a visitor for the volume.
    /// </summary>
    private static SphereCollider Visitor(bool marked)
    {
        var visitor = SceneObject.Create("Visitor");
        if (marked)
            visitor.Add<CameraTrigger>();
        return visitor.Add(new SphereCollider { IsTrigger = true });
    }
}
