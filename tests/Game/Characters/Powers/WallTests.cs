using Brightport.Engine.Input;

namespace Brightport.Tests.Game.Characters;

public sealed class WallTests : PowerTest
{
    [Fact]
    public void HeClimbsOverTheEdgeWithTheCameraStandingBack()
    {
        TakeHold(height: 12);
        Assert.InRange(Position.Z - Eye.Position.Z, 3, 6);

        InputFeed.Press(Key.W);
        RunUntil(() => Motion.AnimOnGround, 4);
        RunSeconds(0.7f);
        Assert.Equal(12, Position.Y, 0.05f);
    }

    /// <summary>
    /// Carried straight from his hold to where he is set down, his body would cut through the wall's top corner: at a
    /// gable, through the roof above it.
    /// </summary>
    [Fact]
    public void HeRisesClearOfTheEdgeBeforeMovingInOverIt()
    {
        TakeHold(height: 12);
        InputFeed.Press(Key.W);
        var deepest = float.MinValue;
        for (var frame = 0; frame < 200 && !Motion.AnimOnGround; frame++)
        {
            RunFrames();
            if (Position.Y < 12 - 0.05f)
                deepest = MathF.Max(deepest, Position.Z);
        }
        Assert.True(Motion.AnimOnGround);
        Assert.InRange(deepest, float.MinValue, 1);
    }

    [Fact]
    public void AJumpPushesHimOff()
    {
        TakeHold(height: 12);
        Tap(Key.Space);
        RunSeconds(0.3f);
        Assert.False(Motion.IsWallClimbing);
        Assert.InRange(Position.Z, -3, 0);
    }

    [Fact]
    public void HeClimbsRoundACorner()
    {
        TakeHold(height: 12);
        Hold(6, Key.D);
        Assert.True(Motion.IsWallClimbing);
        AssertNear(Vector3.Left, Hero.Object.Forward, 0.05f);
    }

    /// <summary>
    /// On a wall that leans he lies along it; back off it, on the ground, he stands up straight again, as he does when
    /// he falls off it into the water, rather than go on tilted like a plank.
    /// </summary>
    [Fact]
    public void OffALeaningWallHeStandsUpright()
    {
        var wall = AddWall(face: 1, height: 12);
        wall.Rotation = Quaternion.FromAngles(20, 0, 0);
        wall.Position = new Vector3(0, 1.5f, 1) + wall.Rotation * new Vector3(0, 4.5f, 10);
        TakeHold();
        Assert.InRange(Tilt(), 10, 30);

        Tap(Key.Space);
        InputFeed.Press(Key.S);
        RunUntil(() => Motion.AnimOnGround, 3);
        InputFeed.Release(Key.S);
        RunSeconds(0.5f);
        Assert.InRange(Tilt(), 0, 2);
        Hold(1, Key.D);
        Assert.InRange(Tilt(), 0, 2);

        static float Tilt() => Vector3.Angle(Vector3.Up, Hero.Object.Up);
    }

    private static void TakeHold(float height)
    {
        AddWall(face: 1, height);
        TakeHold();
    }

    private static void TakeHold()
    {
        InputFeed.Press(Key.W);
        RunSeconds(0.4f);
        Tap(Key.Space);
        RunSeconds(1.2f);
        InputFeed.Release(Key.W);
        RunSeconds(0.4f);
        Assert.True(Motion.IsWallClimbing);
    }
}
