/*
 * Drives TrafficLight through simulated time and runs TrafficLightsGenerator over a small road
 * graph. The first test builds its lights with Light, which hangs one lamp object per phase under
 * a pole, and reads them back through Lit as letters, one string per light. The second makes its
 * nodes with Node, links them by hand and checks which packs the generator leaves on the stage.
 */
using Brightport.Game.World;
using static Brightport.Game.World.TrafficLight;

namespace Brightport.Tests.Game.World;

public sealed class TrafficLightTests : EngineTest
{
    [Fact]
    public void Crossing_roads_take_turns_and_a_light_switched_on_mid_phase_turns_round_on_its_own_time()
    {
        var (first, crossing) = (Light(redFirst: true), Light(redFirst: false));
        TrafficLight? late = null;
        string[] seen = ["", "", ""];
        for (var second = 0; second < 32; second++)
        {
            // Switched on at 12 s with a second of green left: it turns round at 13 s, keeps that second once more,
            // and from then on runs four seconds ahead of the lights that were there from the start.
            late ??= second == 12 ? Light(redFirst: true) : null;
            // Reading halfway through each second keeps the samples off the phase changes, which
            // fall on whole seconds.
            RunSeconds(0.5f);
            seen = [seen[0] + Lit(first), seen[1] + Lit(crossing), seen[2] + Lit(late)];
            RunSeconds(0.5f);
        }

        // The opening phase shows for five seconds, not its ActiveTime of ten. The later ones run
        // in full, so a round takes 10 + 3 + 10 + 3 = 26 seconds.
        Assert.Equal("RRRRRYYYGGGGGGGGGGYYYRRRRRRRRRRY", seen[0]);
        Assert.Equal("GGGGGYYYRRRRRRRRRRYYYGGGGGGGGGGY", seen[1]);
        // Twenty letters, because Lit gives nothing while the light is null. Yellow comes at
        // second 14 here and at second 18 for the first light.
        Assert.Equal("GGYYYRRRRRRRRRRYYYGG", seen[2]);
    }

    [Fact]
    public void Packs_go_on_the_crossroads_of_hand_laid_nodes_and_a_second_run_replaces_them()
    {
        var nodes = SceneObject.Create("VehicleNodes");
        var (four, three) = (Node(nodes, new(0, 0, 0)), Node(nodes, new(60, 0, 0)));
        Vector3[] ends = [new(-20, 0, 0), new(0, 0, 20), new(0, 0, -20), new(60, 0, 20), new(60, 0, -20)];
        foreach (var end in ends)
            (end.X < 30 ? four : three).NodeLinks.Add(new(Node(nodes, end)));
        // Stored on one node only, yet it counts at both ends: the other node has three links of
        // its own and needs this one to get the four-way pack.
        three.NodeLinks.Add(new(four));
        var generator = SceneObject
            .Create("Tools")
            .Add(
                new TrafficLightsGenerator
                {
                    FourthTrafficLights = SceneObject.Template("Four"),
                    TripleTrafficLights = SceneObject.Template("Three"),
                }
            );
        Assert.Equal(
            "Vehicle nodes container not found!",
            Assert.Throws<InvalidOperationException>(generator.SpawnTrafficLightsWorkpieces).Message
        );

        generator.VehicleNodesContainer = nodes;
        generator.SpawnTrafficLightsWorkpieces();
        generator.SpawnTrafficLightsWorkpieces();
        var packs = Stage.Current.Find("Traffic Lights")!.Children.ToArray();
        Assert.Equal(["Four", "Three"], packs.Select(pack => pack.Name.Replace("(Clone)", "")).Order());
        Assert.Equal([Vector3.Zero, new(60, 0, 0)], packs.Select(pack => pack.Position).OrderBy(point => point.X));
    }

    private static Node Node(SceneObject container, Vector3 position)
    {
        var node = container.AddChild("Node").Add<Node>();
        node.Object.Position = position;
        return node;
    }

    /// <summary>
    /// A second lit lamp would add a letter and a dark light would drop one, so the expected
    /// strings also hold each light to one lamp at a time.
    /// </summary>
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
