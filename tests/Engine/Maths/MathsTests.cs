/*
 * Pins down the conventions of the maths types: signs, order of turns, ranges and the answers to
 * degenerate input. Most expected values are exact turns that can be followed by hand, and the
 * random directions widen the check on Look and Between.
 */
namespace Brightport.Tests.Engine.Maths;

public sealed class MathsTests : EngineTest
{
    /// <summary>
    /// Angles read back from 0 up to 360, so -10 becomes 350. A pitch of 120 reads as 60 with the
    /// other two turned by 180, which is the same rotation.
    /// </summary>
    [Theory]
    [InlineData(30, 200, 45, 30, 200, 45)]
    [InlineData(-10, -90, -1, 350, 270, 359)]
    [InlineData(90, 40, 0, 90, 40, 0)]
    [InlineData(120, 0, 0, 60, 180, 180)]
    public void AnglesReadBackWithinOneCircle(float x, float y, float z, float readX, float readY, float readZ) =>
        AssertNear(new(readX, readY, readZ), Quaternion.FromAngles(x, y, z).Angles, 0.05f);

    [Fact]
    public void SpaceIsLeftHandedAndRollComesFirst()
    {
        AssertNear(Vector3.Right, Quaternion.FromAngles(0, 90, 0) * Vector3.Forward);
        AssertNear(Vector3.Down, Quaternion.FromAngles(90, 0, 0) * Vector3.Forward);
        // Roll takes Right to Up, pitch takes Up to Forward and yaw takes Forward to Right;
        // another order would end elsewhere.
        AssertNear(Vector3.Right, Quaternion.FromAngles(90, 90, 90) * Vector3.Right);
        Assert.Equal(90, Vector3.SignedAngle(Vector3.Forward, Vector3.Right, Vector3.Up), 1e-3);
    }

    [Fact]
    public void LookAndBetweenHitEveryDirection()
    {
        Vector3[] directions =
        [
            Vector3.Up,
            Vector3.Down,
            Vector3.Back,
            Vector3.Forward,
            .. Enumerable.Range(0, 20).Select(_ => Dice.OnSphere()),
        ];
        foreach (var to in directions)
        {
            AssertNear(to, Quaternion.Look(to * 3) * Vector3.Forward);
            // Right stays level even when looking straight up or down, where the heading is open.
            Assert.Equal(0, (Quaternion.Look(to) * Vector3.Right).Y, 1e-3);
            // The pairs include opposite directions, for which no single axis is given.
            Assert.All(directions, from => AssertNear(to, Quaternion.Between(from, to) * from));
        }
    }

    [Fact]
    public void DegenerateInputGivesNeutralResults()
    {
        Assert.Equal(Vector3.Zero, Vector3.Zero.Normalized);
        Assert.Equal(Quaternion.Identity, Quaternion.Look(Vector3.Zero));
        // A difference of 0.01 degrees must count as none.
        Assert.Equal(0, Quaternion.Angle(Quaternion.FromAngles(10, 20, 30), Quaternion.FromAngles(10, 20.01f, 30)));
        // A weight of 7 is cut to 1.
        Assert.Equal(Vector3.Up, Vector3.Blend(Vector3.Zero, Vector3.Up, 7));
    }

    [Theory]
    [InlineData(0.02f)]
    [InlineData(1f)]
    public void DampingTakesTheShortWayRoundWithoutOvershoot(float delta)
    {
        var (angle, velocity) = (350f, 0f);
        for (var time = 0f; time < 2; time += delta)
        {
            var next = Damping.FollowAngle(angle, 10, ref velocity, 0.2f, delta);
            // The short way from 350 to 10 leads up through 360, so the angle climbs to 370
            // without wrapping. The lower bound is the angle before, which rules out turning back.
            Assert.InRange(next, angle, 370);
            angle = next;
        }
        Assert.Equal(370, angle, 0.01);
    }

    [Fact]
    public void CurvesPassThroughTheirKeysAndHoldOutside()
    {
        (float, float)[] keys = [(0, 0), (1, 4), (3, 2)];
        float[] times = [-1, 0.25f, 1, 2.5f, 9];

        Assert.Equal([0, 1, 4, 2.5f, 2], times.Select(Curve.Linear(keys).At));
        // A smooth curve must not bulge above its highest key, the 4 at time 1.
        Assert.Equal(4, Enumerable.Range(0, 31).Max(i => Curve.Smooth(keys).At(i / 10f)));
    }
}
