/*
 * Turns a kind of vehicle into the picture held in the matching public field; a kind without a
 * case gives null, as does a field left unset, so a caller must cope with no picture.
 */
namespace Brightport.Game.Characters;

public sealed class SpritesForGetInButton
{
    public Sprite? Car;
    public Sprite? Motorbike;
    public Sprite? Bicycle;
    public Sprite? Tank;
    public Sprite? Copter;
    public Sprite? Mech;
    public Sprite? Boat;

    public Sprite? Of(VehicleType kind) =>
        kind switch
        {
            VehicleType.Car => Car,
            VehicleType.Motorbike => Motorbike,
            VehicleType.Bicycle => Bicycle,
            VehicleType.Tank => Tank,
            VehicleType.Copter => Copter,
            VehicleType.Mech => Mech,
            VehicleType.Boat => Boat,
            _ => null,
        };
}
