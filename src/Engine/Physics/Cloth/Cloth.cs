using Brightport.Engine.Graphics;

namespace Brightport.Engine.Physics;

/// <summary>
/// Lets the mesh of its object's <see cref="MeshView"/> hang from its top edge and stream in the wind of its own
/// motion. Switched off, the mesh has its rest shape, and starts from there when switched on again.
/// </summary>
public sealed class Cloth : Component
{
    /// <summary>Beyond this speed, in m/s, the wind blows no harder.</summary>
    private const float StrongestWind = 14;
    private const float LongestTick = 1 / 60f;

    /// <summary>What the cloth stays out of: spheres and capsules, which may be switched off.</summary>
    public Collider[] Obstacles = [];

    /// <summary>Vertices within this many metres of the mesh's top are held fast.</summary>
    public float PinnedBand = 0.03f;

    /// <summary>The share of its speed through the air that the cloth loses in a second.</summary>
    public float AirDrag = 3;

    /// <summary>How much of the wind turns into ripples.</summary>
    public float Flutter = 0.5f;

    /// <summary>Kept as tuning, so that a copy made while the cloth moves still knows the rest shape.</summary>
    [Tuning]
    private Mesh? restMesh;

    private MeshView view = null!;
    private Weave weave = null!;
    private Vector3 lastPosition;

    protected internal override void OnCreate()
    {
        view = Require<MeshView>();
        restMesh ??= view.Mesh ?? throw new InvalidOperationException("A cloth needs a mesh");
        weave = new Weave(restMesh, PinnedBand);
        view.Mesh = restMesh;
    }

    protected internal override void OnEnable()
    {
        weave.Rest();
        lastPosition = Object.Position;
    }

    protected internal override void OnDisable() => view.Mesh = restMesh;

    protected internal override void OnAfterFrame()
    {
        if (Clock.Delta == 0)
            return;
        var wind = Object.DirectionToLocal(((lastPosition - Object.Position) / Clock.Delta).Limited(StrongestWind));
        var weather = new Weave.Weather(Object.DirectionToLocal(Simulation.Gravity), wind, AirDrag, Flutter);
        lastPosition = Object.Position;

        var ticks = (int)MathF.Ceiling(Clock.Delta / LongestTick);
        for (var i = 0; i < ticks; i++)
        {
            weave.Advance(weather, Clock.Delta / ticks);
            foreach (var obstacle in Obstacles)
                weave.KeepOutOf(obstacle.Shape, Object);
        }
        view.Mesh = weave.Draped();
    }
}
