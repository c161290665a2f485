/*
 * Tracks the colliders inside a trigger between Activate and Deactivate. Activation switches the
 * trigger on, probes its shape for what is already there, and then starts the effect; enter and
 * exit events keep the list current after that. A timed area waits for a call to Activate and ends
 * itself in OnStep, while a permanent one follows its component being enabled and disabled.
 * Subclasses add their behaviour by overriding these steps, and rely on the base call to have
 * updated the colliders.
 */
namespace Brightport.Game.Combat;

/// <summary>A volume that knows what is inside it for as long as its effect lasts.</summary>
public class EffectArea : Component, IEnterListener, IExitListener
{
    private const float ShortestDuration = 0.001f;

    public bool DebugLog;

    /// <summary>The object's own collider when not set.</summary>
    public Collider TriggerCollider = null!;

    /// <summary>In seconds; with 0 the area is active whenever it is enabled.</summary>
    public float EffectDuration;
    public LayerMask AffectedLayers = Layers.Movers;
    public BaseFX? VisualEffects;

    private readonly List<Collider> affectedColliders = [];
    private Collider[] ignoreColliders = [];
    private float activationTime;

    public bool IsActive { get; private set; }

    /// <summary>Who is credited with what the area does.</summary>
    protected HitEntity? AreaInitiator
    {
        get => field.OrNull();
        private set;
    }
    protected IReadOnlyList<Collider> AffectedColliders => affectedColliders;

    /// <summary>
    /// Compared with a tiny threshold instead of zero, so a negative duration also counts as
    /// permanent.
    /// </summary>
    private bool IsPermanent => EffectDuration < ShortestDuration;

    public void Activate(HitEntity? initiator)
    {
        // Stored before activation so that the effect can already read it. On an area that is
        // active, only the credit changes and the time is not restarted; the overload without an
        // argument keeps the previous initiator.
        AreaInitiator = initiator;
        Activate();
    }

    public virtual void Activate()
    {
        if (IsActive)
            return;
        (IsActive, activationTime, TriggerCollider.Enabled) = (true, Clock.Time, true);
        // Runs before StartEffect so that the effect finds the list filled.
        UpdateAffectedColliders(CheckTrigger(TriggerCollider), delete: false);
        StartEffect();
        VisualEffects?.StartEffect();
    }

    public virtual void Deactivate()
    {
        if (!IsActive)
            return;
        IsActive = TriggerCollider.Enabled = false;
        // Emptied before StopEffect, so an override of that method can no longer see who was
        // inside.
        affectedColliders.Clear();
        StopEffect();
        VisualEffects?.StopEffect();
    }

    /// <summary>
    /// Checked only as colliders are added, so those already listed stay until they leave or the
    /// area ends.
    /// </summary>
    public void SetIgnorable(Collider[] colliders) => ignoreColliders = colliders;

    /// <summary>What overlaps the sensor's shape at this moment.</summary>
    public virtual Collider[] CheckTrigger(Collider sensor) =>
        [
            .. sensor switch
            {
                SphereCollider sphere => Probe.InSphere(Object.Position + sphere.Centre, sphere.Radius, AffectedLayers),
                BoxCollider box => Probe.InBox(box.WorldCentre, box.WorldSize, box.Object.Rotation, AffectedLayers),
                CapsuleCollider capsule => Inside(capsule),
                _ => Probe.InSphere(Object.Position, 1, AffectedLayers),
            },
        ];

    public void UpdateAffectedColliders(Collider collider, bool delete)
    {
        if (delete)
            affectedColliders.Remove(collider);
        else if (!ignoreColliders.Contains(collider) && !affectedColliders.Contains(collider))
            affectedColliders.Add(collider);
    }

    public void UpdateAffectedColliders(Collider[] colliders, bool delete)
    {
        foreach (var collider in colliders)
            UpdateAffectedColliders(collider, delete);
    }

    public virtual void OnEnter(Collider other)
    {
        if (AffectedLayers.Has(other.Object.Layer))
            UpdateAffectedColliders(other, delete: false);
    }

    /// <summary>
    /// Needs no layer check, since removing a collider that was not listed does nothing.
    /// </summary>
    public virtual void OnExit(Collider other) => UpdateAffectedColliders(other, delete: true);

    protected virtual void StartEffect()
    {
        if (DebugLog)
            Log.Info(string.Join(", ", affectedColliders.Select(collider => collider.Object.Name)));
    }

    protected virtual void StopEffect() { }

    protected override void OnCreate()
    {
        TriggerCollider ??= Require<Collider>();
        (TriggerCollider.IsTrigger, TriggerCollider.Enabled) = (true, false);
        VisualEffects?.EffectDuration = EffectDuration;
        VisualEffects?.StartEffect();
    }

    protected override void OnEnable()
    {
        if (IsPermanent)
            Activate();
    }

    protected override void OnDisable() => Deactivate();

    protected override void OnStep()
    {
        // An area activated at 10 with a duration of 3 ends on the first step at 13 or later. Once
        // it is inactive, Deactivate returns at once.
        if (!IsPermanent && Clock.Time - activationTime >= EffectDuration)
            Deactivate();
    }

    private List<Collider> Inside(CapsuleCollider capsule)
    {
        var axis = capsule.Axis switch
        {
            CapsuleAxis.X => capsule.Object.Right,
            CapsuleAxis.Y => capsule.Object.Up,
            _ => capsule.Object.Forward,
        };
        var centre = Object.Position + capsule.Centre;
        // The probe takes the centres of the two end spheres: height 4 and radius 0.5 put them 1.5
        // either side of the centre. A height of no more than twice the radius gives 0, which
        // leaves a sphere.
        var half = axis * MathF.Max(0, capsule.Height / 2 - capsule.Radius);
        return Probe.InCapsule(centre - half, centre + half, capsule.Radius, AffectedLayers);
    }
}
