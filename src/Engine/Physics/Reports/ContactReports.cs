/*
 * Turns the solver's patches into begin, stay and exit calls for listeners. Gather must run before
 * Send in a step: it marks which touches last and which have fresh results, and folds the patches
 * of a pair into one Touch. Send then drops the touches that no patch renewed, telling exits
 * first, and reports the fresh ones as begun or staying. HasBegun outlives the step, so a touch
 * begins only once.
 */
using Jitter2;
using Jitter2.Dynamics;

namespace Brightport.Engine.Physics;

/// <summary>Sums up the solver's patches into one contact for each pair of bodies, or body and static collider.</summary>
internal sealed class ContactReports(World world)
{
    /// <summary>From this bit on, the solver's mask tells which points took part in the last solve.</summary>
    private const int SolvedBits = 4;

    private readonly KeyedList<(int, int), Touch> touches = new();

    /// <summary>Reads the solver's results, before any game code can disturb them.</summary>
    public void Gather(PatchSet patches)
    {
        for (var i = 0; i < touches.Count; i++)
            (touches[i].Lasts, touches[i].IsFresh) = (false, false);
        for (var i = 0; i < patches.Count; i++)
            Gather(patches[i]);
    }

    public void Send()
    {
        // Going backwards, a removal cannot make the loop skip an entry it has yet to visit.
        for (var i = touches.Count - 1; i >= 0; i--)
        {
            if (touches[i].Lasts)
                continue;
            if (touches[i].HasBegun)
                Tell<IContactExitListener>(touches[i], static (listener, contact) => listener.OnContactExit(contact));
            touches.RemoveAt(i);
        }
        for (var i = 0; i < touches.Count; i++)
        {
            ref var touch = ref touches[i];
            // A touch that lasts without fresh results gets neither a stay nor an exit, and waits
            // for a later step.
            if (!touch.IsFresh || !touch.Contact.Own.IsRunning || !touch.Contact.Other.IsRunning)
                continue;
            if (touch.HasBegun)
                Tell<IContactStayListener>(touch, static (listener, contact) => listener.OnContactStay(contact));
            else if (touch.Hardest > 0)
                Begin(ref touch);
        }
    }

    /// <summary>
    /// Colliders of one body share its owner, so their patches merge; a collider without a body
    /// stands for itself.
    /// </summary>
    private static Component OwnerOf(Placement collider) => (Component?)collider.Body ?? collider.Collider;

    private static void Begin(ref Touch touch)
    {
        touch.HasBegun = true;
        Tell<IContactListener>(touch, static (listener, contact) => listener.OnContact(contact));
    }

    private static void Tell<TListener>(in Touch touch, Action<TListener, Contact> tell)
        where TListener : class
    {
        Audience.Tell(touch.First, touch.Contact, tell);
        // The reversed copy is built only when the second object has a listener for it.
        if (touch.Second.Get<TListener>() is not null)
            Audience.Tell(touch.Second, touch.Contact.Reversed(), tell);
    }

    private void Gather(in Patch patch)
    {
        var (a, b) = (OwnerOf(patch.A), OwnerOf(patch.B));
        // Ordering by id gives a pair one key whichever way round the patch has it: owners 7 and 3
        // become (3, 7), turned.
        var isTurned = b.Id < a.Id;
        var (first, second) = isTurned ? (b, a) : (a, b);
        ref var touch = ref touches.GetOrAdd((first.Id, second.Id), new Touch(first.Object, second.Object));
        touch.Lasts = true;
        if (patch.SeenAtStep != Clock.StepCount)
            return;
        // Starting at -1 lets even a point with impulse 0 count as hardest, so the colliders and
        // velocity are filled in. Such a touch still does not begin, as Send asks for more than 0.
        if (!touch.IsFresh)
            (touch.IsFresh, touch.Hardest, touch.Contact) = (true, -1, default);

        // Without solved points the patch's own gap stands in with no impulse, which keeps a touch
        // that has begun staying.
        if (patch.ArbiterIn(world) is not { } arbiter || arbiter.Handle.Data.UsageMask >> SolvedBits == 0)
        {
            touch.Add(patch, isTurned, patch.Gap.OnB, patch.Gap.Normal, 0);
            return;
        }
        ref var solved = ref arbiter.Handle.Data;
        ReadOnlySpan<ContactData.Contact> points = [solved.Contact0, solved.Contact1, solved.Contact2, solved.Contact3];
        for (var i = 0; i < points.Length; i++)
        {
            // A mask of 0010 0011 in binary leaves 0010 after the shift, so only the point at
            // index 1 is added.
            if ((solved.UsageMask >> SolvedBits >> i & 1) != 0)
                touch.Add(
                    patch,
                    isTurned,
                    solved.Body2.Data.Position + points[i].RelativePosition2,
                    points[i].Normal,
                    points[i].Impulse
                );
        }
    }

    private record struct Touch(SceneObject First, SceneObject Second)
    {
        /// <summary>As the first object sees it.</summary>
        public Contact Contact;
        public float Hardest;
        public bool HasBegun;
        public bool Lasts;
        public bool IsFresh;

        public void Add(in Patch patch, bool isTurned, Vector3 point, Vector3 towardsB, float impulse)
        {
            // The normal must point to the first object, which is B when turned and A otherwise.
            var normal = isTurned ? towardsB : -towardsB;
            Contact.Impulse += normal * impulse;
            // This compares with the old Hardest, so it must come before the update below.
            // Impulses 2, 5 and 3 leave the 5 in front, while the summed impulse counts all three.
            Contact.Add(new ContactPoint(point, normal), first: impulse > Hardest);
            if (impulse <= Hardest)
                return;
            Hardest = impulse;
            (Contact.Own, Contact.Other) = isTurned
                ? (patch.B.Collider, patch.A.Collider)
                : (patch.A.Collider, patch.B.Collider);
            // Colliders and velocity come from the patch of the hardest point, so they describe
            // the same spot as the contact's first point.
            Contact.RelativeVelocity = isTurned ? -patch.RelativeVelocity : patch.RelativeVelocity;
        }
    }
}
