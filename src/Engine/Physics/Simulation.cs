using System.Runtime.CompilerServices;
using Jitter2;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Brightport.Engine.Physics;

/// <summary>
/// The physical world and the order of its step. Finding contacts, triggers, forces and wheels are done here;
/// the library solves contacts and joints, and decides who sleeps.
/// </summary>
public static class Simulation
{
    public static readonly Vector3 Gravity = new(0, -9.81f, 0);

    /// <summary>
    /// Room in each body's set of contacts, and its list of the moving bodies that it touches, for as many as it meets
    /// at once in a street, and in the ground's set for those of everything that stands on it, so that they do not grow
    /// in play. The room changes neither their order nor what the solver makes of them.
    /// </summary>
    private const int ContactRoom = 7;

    private const int ConnectionRoom = 4;

    private const int GroundContactRoom = 1024;

    /// <summary>How many bodies that left the solver are kept in it for the next to enter it.</summary>
    private const int ParkedRoom = 256;

    private static State state = new();

    /// <summary>Content sets this before the first scene loads.</summary>
    public static CollisionTable Table { get; set; } = CollisionTable.Everything();

    internal static ColliderSpace Space => state.Space;
    internal static WheelSet Wheels => state.Wheels;
    internal static World Solver => state.Solver;

    /// <summary>Carriers come before the bodies below them.</summary>
    private static List<Body> Bodies
    {
        get
        {
            if (state.IsNestingStale)
                SortBodies();
            return state.Bodies;
        }
    }

    internal static RigidBody Add(Body body)
    {
        state.Bodies.Add(body);
        NoteNestingChanged();
        if (state.Parked.TryPop(out var parked))
            return parked;
        var solved = Solver.CreateRigidBody();
        ContactsOf(solved).EnsureCapacity(ContactRoom);
        ConnectionsOf(solved).EnsureCapacity(ConnectionRoom);
        solved.AffectedByGravity = false;
        solved.Damping = (0, 0);
        solved.DeactivationThreshold = (0.2f, 0.06f);
        solved.DeactivationTime = TimeSpan.FromSeconds(0.5);
        return solved;
    }

    internal static void Remove(Body body)
    {
        state.Bodies.Remove(body);
        NoteNestingChanged();
        if (state.Parked.Count < ParkedRoom)
            Park(body.Solved);
        else
            Solver.Remove(body.Solved);
    }

    /// <summary>
    /// A body that leaves stays in the solver, touching and joined to nothing, still and asleep, for the next body that
    /// enters to take up: a body taken from a pool again and again then makes no new one. The one that takes it up
    /// hands over its own pose, mass and kind of motion before its first step.
    /// </summary>
    private static void Park(RigidBody solved)
    {
        var contacts = state.Leaving;
        contacts.AddRange(ContactsOf(solved));
        foreach (var arbiter in contacts)
            Solver.Remove(arbiter);
        contacts.Clear();
        var constraints = state.Unjoined;
        constraints.AddRange(ConstraintsOf(solved));
        foreach (var constraint in constraints)
            Solver.Remove(constraint);
        constraints.Clear();
        solved.MotionType = MotionType.Static;
        state.Parked.Push(solved);
    }

    internal static void NoteNestingChanged() => state.IsNestingStale = true;

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "InternalContacts")]
    private static extern ref HashSet<Arbiter> ContactsOf(RigidBody body);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "InternalConstraints")]
    private static extern ref HashSet<Constraint> ConstraintsOf(RigidBody body);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "InternalConnections")]
    private static extern ref List<RigidBody> ConnectionsOf(RigidBody body);

    /// <summary>Before the step hooks, so that what they do to a pose is interpolated with the rest of the step.</summary>
    internal static void BeginStep()
    {
        foreach (var body in Bodies)
            body.Path.Begin(Pose.Of(body.Object));
    }

    internal static void Step()
    {
        Prepare();
        Solver.Step(Clock.StepLength, multiThread: false);
        state.ContactReports.Gather(state.Patches);
        Finish();
        state.TriggerReports.Gather();
        state.TriggerReports.Send();
        state.ContactReports.Send();
    }

    internal static void ShowBetweenSteps() => state.Interpolation.Show(Bodies);

    internal static void RestoreTruePoses() => state.Interpolation.Restore();

    internal static void Reset()
    {
        state.Dispose();
        (state, Table) = (new State(), CollisionTable.Everything());
    }

    private static void Prepare()
    {
        Space.Settle();
        WakeDisturbed();
        foreach (var body in Bodies)
            body.Prepare();
        Wheels.Push();
        state.Movers.Clear();
        foreach (var body in Bodies)
        {
            body.Joint?.Prepare();
            body.HandOverVelocity();
            if (body.IsMoving)
                state.Movers.AddRange(body.Solids);
        }
        state.Contacts.Find(state.Movers);
    }

    private static void WakeDisturbed()
    {
        state.Contacts.WakeDisturbed();
        foreach (var body in Bodies)
        {
            if (body.Travel is { } travel)
                state.Contacts.ClearWayFor(body, travel);
        }
        Wheels.Prepare();
    }

    private static void Finish()
    {
        Corrections.Apply(Bodies);
        foreach (var body in Bodies)
        {
            body.Finish();
            body.Path.End(Pose.Of(body.Object));
        }
        Space.Settle();
        Wheels.Sense();
    }

    private static void SortBodies()
    {
        state.IsNestingStale = false;
        foreach (var body in state.Bodies)
            body.FindCarrier();
        state.Bodies.Sort(static (a, b) => (Depth(a), a.Id).CompareTo((Depth(b), b.Id)));

        static int Depth(Body body) => body.Carrier is { IsRunning: true } carrier ? Depth(carrier) + 1 : 0;
    }

    private sealed class State : IDisposable
    {
        public readonly World Solver = new() { Gravity = default, SolverIterations = (10, 3) };
        public readonly ColliderSpace Space = new();
        public readonly WheelSet Wheels = new();
        public readonly List<Body> Bodies = [];
        public readonly Stack<RigidBody> Parked = new(ParkedRoom);
        public readonly List<Arbiter> Leaving = new(GroundContactRoom);
        public readonly List<Constraint> Unjoined = [];
        public readonly List<Placement> Movers = [];
        public readonly Interpolation Interpolation = new();
        public readonly PatchSet Patches;
        public readonly ContactFinder Contacts;
        public readonly ContactReports ContactReports;
        public readonly TriggerReports TriggerReports;
        public bool IsNestingStale;

        public State()
        {
            ContactsOf(Solver.NullBody).EnsureCapacity(GroundContactRoom);
            Patches = new(Solver);
            Contacts = new(Patches, Space);
            ContactReports = new(Solver);
            TriggerReports = new(Space);
        }

        public void Dispose() => Solver.Dispose();
    }
}
