namespace Brightport.Game.Vehicles;

/// <summary>Tells a vehicle of the contacts of a part that has a body of its own.</summary>
public sealed class OnCollisionEnterRerouting : Component, IContactListener
{
    public DrivableVehicle Reciever = null!;

    public void OnContact(Contact contact) => Reciever.OnContact(contact);
}
