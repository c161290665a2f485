namespace Brightport.Game.World;

/// <summary>Has the physics report stays to its object, so that a box zone hears who is inside it.</summary>
public sealed class ActivateOnTriggerStayHack : Component, IStayListener
{
    public void OnStay(Collider other) { }
}
