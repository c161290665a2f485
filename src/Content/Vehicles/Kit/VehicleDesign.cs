using Brightport.Content.Sounds;
using Brightport.Engine.Audio;
using Brightport.Engine.Graphics;
using Brightport.Game.Ui;
using Brightport.Game.Vehicles;

namespace Brightport.Content.Vehicles;

/// <summary>What the sheet of every vehicle says, whatever its kind.</summary>
public abstract class VehicleDesign(VehicleList name, Phrase title)
{
    public VehicleList Name => name;
    public Phrase Title => title;

    /// <summary>Names its templates. Pools go by name, so variants of one model each need their own.</summary>
    public string Label { get; init; } = name.ToString();

    /// <summary>Each one on the road gets one of these; the first is the showroom's.</summary>
    public required Color[] Colors { get; init; }
    public float Mass { get; init; } = 1500;
    public float Health { get; init; } = 1000;

    /// <summary>In km/h.</summary>
    public float MaxSpeed { get; init; } = 110;

    /// <summary>The engine's pull as a share of its controller's full force.</summary>
    public float Acceleration { get; init; } = 0.9f;
    public bool IsArmored { get; init; }
    public bool HasRadio { get; init; } = true;
    public SoundClip Engine { get; init; } = VehicleSounds.CarEngine;

    /// <summary>The shop sells it on these terms, and only a vehicle that has them.</summary>
    public ShopTerms? Shop { get; init; }

    /// <summary>What the pool makes the vehicle from. It is built when it is first asked for.</summary>
    public SceneObject Template => field ??= Build();
    public DrivableVehicle Vehicle => Template.Require<DrivableVehicle>();

    /// <summary>A new template of the painted model alone, for previews.</summary>
    public abstract SceneObject Showpiece();

    protected abstract SceneObject Build();
}
