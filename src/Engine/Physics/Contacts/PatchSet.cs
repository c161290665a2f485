/*
 * Holds one patch for each pair of a collider and a convex piece, matched by key to an arbiter in
 * the solver's world. Register refills a patch and stamps it with the current step. DropUnseen has
 * to run after the last Register of that step, or it would drop contacts still to be found.
 */
using Jitter2;
using Jitter2.Dynamics;

namespace Brightport.Engine.Physics;

/// <summary>The contacts that the solver holds.</summary>
internal sealed class PatchSet(World world)
{
    private readonly KeyedList<(ulong, ulong), Patch> patches = new();

    public int Count => patches.Count;

    public ref readonly Patch this[int index] => ref patches[index];

    public void Register(Placement a, Placement b, int part, in Manifold manifold)
    {
        var key = Patch.KeyOf(a, b, part);
        ref var patch = ref patches.GetOrAdd(key, new Patch(a, b, key));
        (patch.SeenAtStep, patch.RelativeVelocity, patch.Gap) = (
            Clock.StepCount,
            b.Velocity - a.Velocity,
            manifold.Points[0]
        );

        world.GetOrCreateArbiter(key.A, key.B, a.Body!.Solved, b.Body?.Solved ?? world.NullBody, out var arbiter);
        foreach (var point in manifold.Points[..manifold.Count])
        {
            var widening = Widening(manifold.WidthAtStart(point));
            // Manifold points lie where the approach ends, so A's is taken back to the start of
            // the step and the solver sees the whole gap.
            world.RegisterContact(
                arbiter,
                point.OnA - manifold.Approach,
                point.OnB + point.Normal * widening,
                point.Normal
            );
        }
        ref var contact = ref arbiter.Handle.Data;
        contact.Friction = a.Collider.Material.Against(b.Collider.Material);
        contact.CcdRelaxationFactor = 1;
    }

    /// <summary>Drops what was not registered in this step, unless it lies between sleepers.</summary>
    public void DropUnseen()
    {
        for (var i = patches.Count - 1; i >= 0; i--)
        {
            ref var patch = ref patches[i];
            // A needs a body at rest, while B may also have none, as scenery does.
            var isResting =
                patch.IsIntact && patch.A.Body is { IsMoving: false } && patch.B.Body is not { IsMoving: true };
            if (patch.SeenAtStep == Clock.StepCount || isResting)
                continue;
            if (patch.ArbiterIn(world) is { } arbiter)
                world.Remove(arbiter);
            patches.RemoveAt(i);
        }
    }

    /// <summary>The solver takes a narrow gap for a touch, and would leave a body hovering on it.</summary>
    private static float Widening(float width)
    {
        // With a threshold of T, gaps between 0.1T and 1.05T become 1.05T, so 0.5T gains 0.55T.
        // Overlaps and wider gaps stay as they are.
        const float widestTouch = ContactData.Contact.BreakThreshold / 10;
        const float narrowestGap = ContactData.Contact.BreakThreshold * 1.05f;
        return width is > widestTouch and < narrowestGap ? narrowestGap - width : 0;
    }
}
