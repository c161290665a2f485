using Brightport.Game.World;
using static Brightport.Game.World.TrafficLight;

namespace Brightport.Tests.Game.World;

public sealed class TrafficLightTests : EngineTest
{
    [Fact]
    public void Crossing_roads_take_turns_and_a_light_switched_on_late_stays_in_step()
    {
        var (first, crossing) = (Light(redFirst: true), Light(redFirst: false));
        TrafficLight? late = null;
        string[] seen = ["", "", ""];
        RunSeconds(0.5f);
        for (var second = 0; second < 32; second++)
        {
            late ??= second == 12 ? Light(redFirst: true) : null;
            seen = [seen[0] + Lit(first), seen[1] + Lit(crossing), seen[2] + Lit(late)];
            RunSeconds(1);
        }

        Assert.Equal("RRRRRYYYGGGGGGGGGGYYYRRRRRRRRRRY", seen[0]);
        Assert.Equal("GGGGGYYYRRRRRRRRRRYYYGGGGGGGGGGY", seen[1]);
        Assert.Equal(seen[0][12..], seen[2]);
    }

    private static string Lit(TrafficLight? light) =>
        string.Concat(light?.Object.Children.ToArray().Where(lamp => lamp.IsActive).Select(lamp => lamp.Name[0]) ?? []);

    private static TrafficLight Light(bool redFirst)
    {
        var pole = SceneObject.Create("Light");
        return pole.Add(
            new TrafficLight
            {
                RedFirst = redFirst,
                LightAndObjects =
                [
                    Phase(TrafficLightColor.Red, 10),
                    Phase(TrafficLightColor.Yellow, 3),
                    Phase(TrafficLightColor.Green, 10),
                ],
            }
        );

        LightObjects Phase(TrafficLightColor color, float seconds) =>
            new()
            {
                TrafficLight = color,
                ActiveTime = seconds,
                Objects = [pole.AddChild($"{color}")],
            };
    }
}
