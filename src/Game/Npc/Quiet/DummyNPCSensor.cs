/*
 * Keeps CanMove false until a full second has passed since the last contact, while enabling the
 * sensor again ends the wait at once.
 */
namespace Brightport.Game.Npc;

/// <summary>Feels whatever stands in a walker's way.</summary>
public sealed class DummyNPCSensor : Component, IStayListener
{
    private const float WaitAfterObstacle = 1;

    private float clearAt;

    public bool CanMove => Clock.Time >= clearAt;

    public void OnStay(Collider other) => clearAt = Clock.Time + WaitAfterObstacle;

    protected override void OnEnable() => clearAt = 0;
}
