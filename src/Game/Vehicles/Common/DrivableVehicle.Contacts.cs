/*
 * Turns physics contacts into sound, sparks and damage. OnContact first has ShowImpact pick a
 * sound by the layer of the thing struck and pass the contact to the hero's controller for sparks,
 * so that gentle touches are heard too. Only impacts of at least SpeedForImpact go on to damage,
 * at 100 points for 10 metres a second by default.
 */
namespace Brightport.Game.Vehicles;

public partial class DrivableVehicle : IContactListener
{
    /// <summary>The seconds between two sounds of light things being struck.</summary>
    private const float LightHitPause = 0.5f;

    public float DamagePerSpeed = 10;

    /// <summary>Gentler impacts, in metres a second, do no damage.</summary>
    public float SpeedForImpact = 7;

    /// <summary>Running into scenery hurts the vehicle.</summary>
    public bool DamagingFromCollision = true;

    private float nextLightHitTime;

    public virtual void OnContact(Contact contact)
    {
        var impact = MathF.Abs(contact.Impact);
        ShowImpact(contact, impact);
        if (impact < SpeedForImpact)
            return;

        var other = contact.Other.Object;
        var damage = impact * DamagePerSpeed;
        if (other.Layer == Layers.BigDynamic)
        {
            // The collider struck may sit above or below the status in the hierarchy, so both ways
            // are searched. The damage here goes to the rammed vehicle, not to this one.
            var rammed = other.GetBelow<VehicleStatus>() ?? other.GetAbove<VehicleStatus>();
            rammed?.OnHit(
                DamageType.Collision,
                CurrentDriver,
                damage,
                contact.Point,
                (contact.Point - Object.Position).Normalized
            );
        }
        else if (DamagingFromCollision && Layers.Scenery.Has(other.Layer))
            VehStatus.OnHit(DamageType.Collision, CurrentDriver, damage, contact.Point, contact.Normal);
        // Reached by every hard impact, even one that hurt nothing, such as with a character.
        OnCollisionSpecific(contact);
    }

    /// <summary>Follows an impact that is hard enough to do damage.</summary>
    protected virtual void OnCollisionSpecific(Contact collision) { }

    private void ShowImpact(Contact contact, float impact)
    {
        if (contact.PointCount == 0 || SoundOf(contact, impact) is not { } sound)
            return;
        PointSoundManager.Instance?.PlaySoundAtPoint(contact.Point, sound);
        // Light loose things share the CarHitHuman sound, so this test spares them sparks as well;
        // the layer test covers transformers, which sound like cars.
        if (sound != TypeOfSound.CarHitHuman && contact.Other.Object.Layer != Layers.Character)
            Controller?.Particles(contact);
    }

    private TypeOfSound? SoundOf(Contact contact, float impact) =>
        contact.Other.Object.Layer switch
        {
            Layers.Character when impact > ImpactSounds.Firm => contact.OtherObject.Get<Player>()
                is { IsTransformer: true }
                ? TypeOfSound.CarHitCar
                : TypeOfSound.CarHitHuman,
            Layers.SimpleStaticObject or Layers.ComplexStaticObject => ImpactSounds.Crash(impact),
            Layers.BigDynamic when impact > ImpactSounds.Firm => ImpactSounds.Crash(impact, TypeOfSound.CarHitCar),
            Layers.Default => ImpactSounds.Crash(impact, TypeOfSound.CarHitCar),
            Layers.SmallDynamic when impact > ImpactSounds.Slight => SoundOfLooseThing(contact.OtherBody, impact),
            _ => null,
        };

    private TypeOfSound? SoundOfLooseThing(Body? thing, float impact)
    {
        if (!thing.Exists())
            return ImpactSounds.Crash(impact);
        // Heavy loose things stay silent, and light ones sound at most once in LightHitPause, so
        // that ploughing through a pile does not play a sound for each piece.
        if (thing.Mass >= ImpactSounds.LightMass || Clock.Time < nextLightHitTime)
            return null;
        nextLightHitTime = Clock.Time + LightHitPause;
        return TypeOfSound.CarHitHuman;
    }
}
