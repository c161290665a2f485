namespace Brightport.Game.World;

/// <summary>Burns whatever is in it, in every physics step: vehicles more, and their drivers less, than people on foot.</summary>
public sealed class FireTrigger : Component, IEnterListener, IExitListener
{
    /// <summary>Health for each step.</summary>
    public float Damage = 0.655f;

    /// <summary>Whatever is farther from the fire than the root of this has left it, reported or not.</summary>
    public float SqrRadius = 121;

    public float VehicleDamageMultiplier = 4.5f;
    public float DriverDamageMultiplier = 0.5f;

    private readonly List<(HitEntity Entity, float Multiplier)> burning = [];

    public void OnEnter(Collider other)
    {
        if (other.Get<HitEntity>() is { } entity and not BodyPartDamageReciever)
            burning.Add((entity, MultiplierFor(entity)));
    }

    public void OnExit(Collider other)
    {
        if (burning.FindIndex(entry => entry.Entity.Object == other.Object) is >= 0 and var index)
            burning.RemoveAt(index);
    }

    public void ValidateDamageReceivers()
    {
        for (var i = burning.Count - 1; i >= 0; i--)
        {
            var receiver = burning[i].Entity.Object;
            if (!receiver.IsActive || Vector3.DistanceSquared(receiver.Position, Object.Position) > SqrRadius)
                burning.RemoveAt(i);
        }
    }

    protected override void OnStep()
    {
        ValidateDamageReceivers();
        foreach (var (entity, multiplier) in burning)
            entity.OnHit(DamageType.Fire, null, Damage * multiplier, entity.Object.Position, entity.Object.Up);
    }

    private float MultiplierFor(HitEntity entity)
    {
        if (entity is VehicleStatus)
            return VehicleDamageMultiplier;
        return burning.Exists(entry => (entry.Entity as VehicleStatus)?.GetVehicleDriver() == entity)
            ? DriverDamageMultiplier
            : 1;
    }
}
