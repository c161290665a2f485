using Brightport.Content.City;
using Brightport.Engine.Graphics;
using Brightport.Engine.Physics;
using Brightport.Game.Cameras;
using Brightport.Game.Core;
using Brightport.Game.World;
using static Brightport.Game.World.TrafficLight;

namespace Brightport.Content.Traffic;

/// <summary>
/// A traffic light for each way into the busy crossroads. One stands on the centre line at the stop line, and its
/// +Z is the way that the cars drive.
/// </summary>
public static class Signals
{
    // In seconds.
    private const float StopTime = 9;
    private const float ChangeTime = 3;
    private const float GoTime = 9;

    private const float MastHeight = 6.2f;
    private const float KerbInset = 0.6f;
    private const float LampSpacing = 0.44f;
    private const float LampRadius = 0.17f;
    private const float DrawDistance = 150;

    /// <summary>Metres across the room that the camera on foot keeps round a mast.</summary>
    private const float MastMargin = 0.7f;

    /// <summary>Metres across, up and through a housing of lamps with the board behind it.</summary>
    private static readonly Vector3 HousingSize = new(0.68f, 1.6f, 0.32f);

    /// <summary>Tall, because a waiting driver looks upwards, and thin, so that one who is past it drives on.</summary>
    private static readonly Vector2 BarrierHeightAndDepth = new(4, 0.3f);

    private static readonly (TrafficLightColor Signal, float Seconds, Color Lamp)[] Phases =
    [
        (TrafficLightColor.Red, StopTime, Color.Hex(0xFF3B30)),
        (TrafficLightColor.Yellow, ChangeTime, Color.Hex(0xFFC400)),
        (TrafficLightColor.Green, GoTime, Color.Hex(0x35F27A)),
    ];

    public static void AddTo(Scene scene)
    {
        var streets = CityPlan.Brightport.Streets;
        var templates = streets.Roads.Select(road => road.Class).Distinct().ToDictionary(kind => kind, Template);
        var container = CityScene.Root(scene).AddChild("Traffic Lights");
        foreach (var junction in streets.Junctions.Where(junction => junction.HasTrafficLights))
        {
            foreach (var road in junction.Roads)
            {
                var inwards = -road.DirectionFrom(junction);
                var light = container.AddChild(templates[road.Class].CopyAsTemplate());
                light.SetPose(
                    road.Point(junction, junction.StopDistance(road), 0).At(0),
                    Quaternion.Look(inwards.At(0))
                );
                light.Require<TrafficLight>().RedFirst = MathF.Abs(inwards.X) > MathF.Abs(inwards.Y);
            }
        }
    }

    /// <summary>The lights of a crossroads of streets, one on each way in, facing them; crossing ways take turns.</summary>
    public static SceneObject Pack(int ways)
    {
        var (pack, light) = (SceneObject.Template($"Traffic Lights {ways}"), Template(RoadClass.Street));
        var reach = RoadClass.Street.HalfWidth + Road.CrossingWidth;
        for (var way = 0; way < ways; way++)
        {
            var outwards = Quaternion.FromAngles(0, way * 360f / ways, 0) * Vector3.Forward;
            var copy = pack.AddChild(light.CopyAsTemplate());
            copy.SetPose(outwards * reach, Quaternion.Look(-outwards));
            copy.Require<TrafficLight>().RedFirst = way % 2 == 1;
        }
        return pack;
    }

    private static SceneObject Template(RoadClass road)
    {
        var light = SceneObject.Template("Traffic Light");
        var foot = Vector3.Right * (road.HalfWidth + KerbInset);
        Vector3[] heads =
        [
            foot + new Vector3(0, 2.9f, -0.25f),
            .. Enumerable
                .Range(0, road.Lanes)
                .Select(lane => new Vector3(
                    road.Spacer + (lane + 0.5f) * RoadClass.LaneWidth,
                    MastHeight - 0.35f,
                    -0.2f
                )),
        ];

        var mast = light.AddChild("Mast");
        mast.Layer = Layers.SimpleStaticObject;
        mast.Add(
            new MeshView
            {
                Mesh = Mast(foot, heads),
                IsStatic = true,
                DrawDistance = DrawDistance,
            }
        );
        mast.Add(new BoxCollider { Centre = foot + Vector3.Up * MastHeight / 2, Size = new(0.26f, MastHeight, 0.26f) });
        // Behind a car, the camera passes it as it passes a street lamp, instead of coming down onto the roof of the car
        // that drives by it; on foot, a step from it, it would hide the hero.
        mast.Add(new IgnoreCollision { NeededCameraMods = [CameraModeType.ThirdPersonVehicle, CameraModeType.Fly] });
        mast.Add<KeptClearOfTheLens>();
        // The camera on foot looks over his shoulder, beside the line to him: a margin round the post keeps that line
        // clear of it as well.
        var margin = light.AddChild("Mast margin");
        margin.Layer = Layers.CameraObstacle;
        margin.Add(
            new BoxCollider
            {
                Centre = foot + Vector3.Up * MastHeight / 2,
                Size = new(MastMargin, MastHeight, MastMargin),
            }
        );
        margin.Add(new IgnoreCollision { NeededCameraMods = [CameraModeType.ThirdPersonVehicle, CameraModeType.Fly] });
        // Its lamps' housings are no thin post: the camera keeps out of them, and stands clear of them, as of an awning.
        foreach (var (head, index) in heads.Select((head, index) => (head, index)))
        {
            var housing = light.AddChild($"Housing {index}");
            housing.Layer = Layers.CameraObstacle;
            housing.Add(new BoxCollider { Centre = head + Vector3.Back * 0.03f, Size = HousingSize });
        }

        var barrier = Barrier(light, road);
        light.Add(new TrafficLight { LightAndObjects = [.. Phases.Select(Phase)] });
        return light;

        LightObjects Phase((TrafficLightColor Signal, float Seconds, Color Lamp) phase, int row)
        {
            var lamps = light.AddChild($"{phase.Signal}");
            var mesh = Lamps(new MeshBuilder(), heads, row, phase.Lamp.With(Finish.Glow), proud: 0.03f)
                .Build(lamps.Name);
            lamps.Add(
                new MeshView
                {
                    Mesh = mesh,
                    CastsShadow = false,
                    DrawDistance = DrawDistance,
                }
            );
            return new LightObjects
            {
                TrafficLight = phase.Signal,
                ActiveTime = phase.Seconds,
                Objects = phase.Signal == TrafficLightColor.Green ? [lamps] : [lamps, barrier],
            };
        }
    }

    private static SceneObject Barrier(SceneObject light, RoadClass road)
    {
        var size = new Vector3(road.Lanes * RoadClass.LaneWidth - 1, BarrierHeightAndDepth.X, BarrierHeightAndDepth.Y);
        var barrier = light.AddChild(
            "Barrier",
            new Vector3(road.Spacer + road.Lanes * RoadClass.LaneWidth / 2, size.Y / 2, 0)
        );
        barrier.Layer = Layers.TrafficPseudoObstacles;
        barrier.Add(new BoxCollider { Size = size, IsTrigger = true });
        return barrier;
    }

    private static Mesh Mast(Vector3 foot, Vector3[] heads)
    {
        var (mesh, top) = (new MeshBuilder(), foot + Vector3.Up * MastHeight);
        mesh.Turned(
            Palette.Charcoal,
            foot,
            6,
            0.2f,
            0,
            0.18f,
            0.9f,
            0.12f,
            1,
            0.09f,
            MastHeight + 0.3f,
            0,
            MastHeight + 0.45f
        );
        mesh.Rod(top, top with { X = heads[1].X - 0.3f }, 0.07f)
            .Rod(top + Vector3.Down * 1.2f, top + Vector3.Left * 1.5f, 0.04f);
        foreach (var head in heads)
        {
            mesh.Paint(Palette.Yellow).Box(head + Vector3.Forward * 0.08f, new(0.68f, 1.6f, 0.05f));
            mesh.Paint(Palette.Ink).Box(head, new(0.48f, 1.4f, 0.3f));
        }
        foreach (var (row, phase) in Phases.Index())
            Lamps(mesh, heads, row, phase.Lamp.Shaded(0.22f), proud: 0.015f);
        return mesh.Build("Traffic light");
    }

    private static MeshBuilder Lamps(MeshBuilder mesh, Vector3[] heads, int row, Color color, float proud)
    {
        foreach (var head in heads)
            mesh.Paint(color)
                .Disc(
                    head + new Vector3(0, (1 - row) * LampSpacing, -0.15f - proud),
                    LampRadius + proud,
                    Vector3.Back,
                    8
                );
        return mesh;
    }
}
