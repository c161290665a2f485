using Brightport.Content.Vehicles;
using Brightport.Engine.Input;
using Brightport.Tools.Benchmarks;

namespace Brightport.Tests.Game.PlayerInput;

/// <summary>A key moves the hero, on foot or at the wheel, by the frame after the one it arrives in.</summary>
public sealed class ResponseTests : VehicleTest
{
    private const float GameFrame = 1 / 30f;

    [Fact]
    public void AKeyMovesTheHeroAndHisCarByTheNextFrame()
    {
        RunSeconds(1);
        Assert.InRange(Response.FramesToMove(() => Hero.Object.Position, Key.W, Frame), 0, 1);

        var car = GetInto(Park(Cars.Taxi));
        RunSeconds(3);
        Assert.InRange(Response.FramesToMove(() => car.Object.Position, Key.W, Frame), 0, 1);
    }

    private static void Frame() => RunFrames(1, GameFrame);
}
