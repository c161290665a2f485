using Brightport.Engine.Physics;

namespace Brightport.Content.Physics;

public static class Sensors
{
    /// <summary>A new child that is a trigger of this shape. Its layer decides what it feels.</summary>
    public static SceneObject AddSensor(this SceneObject parent, string name, int layer, Collider shape)
    {
        var sensor = parent.AddChild(name);
        (sensor.Layer, shape.IsTrigger) = (layer, true);
        return sensor.Add(shape).Object;
    }
}
