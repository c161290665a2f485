using Brightport.Engine.Graphics;
using Brightport.Game.Ui;
using Brightport.Game.Vehicles;

namespace Brightport.Content.Vehicles;

/// <summary>Adds something to a car's body.</summary>
public delegate void CarExtra(MeshBuilder mesh, CarShape shape);

public sealed class CarDesign(VehicleList name, Phrase title, CarShape shape) : VehicleDesign(name, title)
{
    public CarShape Shape => shape;
    public Livery Livery { get; init; } = new();
    public Lamps Lamps { get; init; }
    public CarExtra[] Extras { get; init; } = [];

    /// <summary>It carries a light bar, whose lamps "Siren/Red" and "Siren/Blue" start switched off.</summary>
    public bool HasBeacons { get; init; }

    /// <summary>The most that the tyres hold in a bend, in multiples of the car's weight.</summary>
    public float Grip { get; init; } = 2.7f;
    public float EnginePitch { get; init; }

    internal CarModel Model => field ??= new CarModel(this);

    public override SceneObject Showpiece() => CarBuilder.Showpiece(this);

    protected override SceneObject Build() => CarBuilder.Build(this);
}
