/*
 * Drives the hero through falls, flight and landings with simulated keys and checks what each
 * leaves behind: gliding, cloak, camera mode, invulnerability, speed and rope buttons. Most tests
 * take off through the base class, let the simulation run, then compare the hero's state with what
 * it was or should be. Flight is toggled by a key tap, so a test must know whether he is flying
 * before it taps again.
 */
using Brightport.Engine.Input;
using Brightport.Game.Cameras;
using Brightport.Game.Characters;
using Brightport.Game.Core;

namespace Brightport.Tests.Game.Characters;

public sealed class FlightTests : PowerTest
{
    [Theory]
    [InlineData(6, false)]
    [InlineData(20, true)]
    public void OnlyAFallFromAHeightBecomesAGlideUnderTheCloak(float height, bool glides)
    {
        // The search includes inactive objects, so the cloak is found even when its holder is
        // switched off.
        var cloak = Hero.Object.GetBelow<CloakResetter>(includeInactive: true)!.Cloak!;
        Hero.Object.Position = Vector3.Up * height;
        // Stopping below 2 m samples the glide while he is still in the air; the second check, a
        // second later, expects both glide and cloak to have ended.
        RunUntil(() => Position.Y < 2);
        Assert.Equal((glides, glides), (Motion.IsGliding, cloak.IsRunning));

        RunSeconds(1);
        Assert.Equal((false, false), (Motion.IsGliding, cloak.IsRunning));
    }

    [Fact]
    public void AGlideThatEndsInTheWaterGivesWayToTheSwim()
    {
        AddWater(surface: 3);
        Hero.Object.Position = Vector3.Up * 30;
        RunUntil(() => Motion.IsGliding);
        RunUntil(() => Hero.IsSwiming);
        RunSeconds(1);
        Assert.False(Motion.IsGliding);
        // The glide must also give back the camera, leaving the mode that was active at the start.
        Assert.Same(CameraManager.Instance.ActivateModeOnStart, CameraManager.Instance.GetCurrentCameraMode());
    }

    [Theory]
    [InlineData("lands")]
    [InlineData("dies")]
    [InlineData("is floored and lands")]
    [InlineData("loses the items")]
    public void FlightGivesBackExactlyTheHoldsThatItTook(string ending)
    {
        // The explosion hold is taken here before take-off, the collision one only by the flight.
        // After the ending the first must therefore remain and the second be gone.
        Hero.RDExpInvul = Motion.RDCollInvulOnFly = Motion.RDExpInvulOnFly = true;
        TakeOff();
        Assert.True(Hero.RDCollInvul);

        End(ending);
        Assert.Equal((false, true), (Hero.RDCollInvul, Hero.RDExpInvul));
        // Giving up the test's own hold must clear the flag; if the flight had left one of its own
        // behind, it would stay true.
        Hero.RDExpInvul = false;
        Assert.False(Hero.RDExpInvul);
    }

    /// <summary>Cruising is at four fifths of the stick's reach, backwards and sideways at half that.</summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(4, 1.5f)]
    public void FlightSpeedsGrowWithTheUpgrade(int level, float mult)
    {
        StatsManager.SaveStat(StatsList.SuperFlySpeedMult, level);
        Hero.UpdateStats();
        TakeOff();
        var cruise = Motion.SuperFlyDefaultSpeed * mult * Motion.MoveToSprintMultiplier;
        (Key Key, float Speed)[] courses = [(Key.W, cruise), (Key.S, cruise / 2), (Key.A, cruise / 2)];
        foreach (var (key, speed) in courses)
        {
            // This first second brings him up to speed in the new direction. The next is measured,
            // and as it lasts one second, the distance covered equals the speed, within a tenth.
            Hold(1, key);
            var start = Position;
            Hold(1, key);
            Assert.Equal(speed, Vector3.Distance(Position, start), speed * 0.1f);
        }
    }

    /// <summary>The turn that the animator is shown reads mirrored along the wall, and only there.</summary>
    [Fact]
    public void HeSlidesAlongAWallThatHeFliesInto()
    {
        // Turned 30 degrees about its centre at z = 16, the wall crosses his path at about 16 - 10
        // / cos 30 = 4.5, not at 6. Its slant sends him towards negative X.
        AddWall(face: 6).Angles = new(0, 30, 0);
        TakeOff();
        Hold(1.2f, Key.W);
        Assert.Equal((true, -1), (Motion.FlyNearWalls, Motion.turnAnimMult));
        Assert.InRange(Position.X, -10, -1);

        Tap(Key.G);
        Assert.Equal((false, 1), (Motion.IsSuperFlying, Motion.turnAnimMult));
    }

    [Fact]
    public void TheSkyHooksRopeButtonGoesWithTheFlight()
    {
        (Motion.UseRope, Motion.UseRopeWhileFlying) = (false, true);
        // Taken before take-off, so that the last check looks at this same button once the flight
        // is over.
        var onTheGround = Motion.ShootRopeButtons[0];
        TakeOff();
        RunSeconds(1);
        Assert.True(Motion.ShootRopeButtons.All(button => button.IsSwitchedOn));

        Tap(Key.G);
        // Ending the flight only starts his descent, so the button is checked once he stands on
        // the ground.
        RunUntil(() => !Motion.IsSuperFlying && Motion.AnimOnGround, 5);
        RunFrames(2);
        Assert.False(onTheGround.IsActive);
    }

    private static void End(string ending)
    {
        if (ending == "dies")
            DieAndReturn();
        else if (ending == "loses the items")
        {
            // Here the holds are dropped through the setters while he is still flying, with no
            // landing.
            Motion.SetCollisionInvulStatus(false);
            Motion.SetExplosionInvulStatus(false);
        }
        else
        {
            // Being floored only adds a ragdoll and the wait for him to get up; after that both
            // endings land by the same key tap.
            if (ending == "is floored and lands")
                Hero.ReplaceOnRagdoll(canWakeUp: true);
            RunUntil(() => Hero.IsRunning);
            RunSeconds(1.2f);
            Tap(Key.G);
            RunSeconds(0.2f);
        }
    }
}
