/*
 * Gives the physics tests their shared scene builders, a step loop and a listener that records
 * reports. Put makes an object in the current stage with one collider, and Floor, Falling and
 * Floating build on it. A test usually places its shapes, sets velocities, runs time and reads
 * positions or what Ears heard.
 */
using Brightport.Engine.Physics;

namespace Brightport.Tests.Engine.Physics;

public abstract class PhysicsTest : EngineTest
{
    protected static T Put<T>(T collider, Vector3 position = default)
        where T : Collider => Stage.Current.Add(typeof(T).Name, position).Add(collider);

    /// <summary>Its top is at height 0.</summary>
    protected static BoxCollider Floor() => Put(new BoxCollider { Size = new(600, 2, 600) }, Vector3.Down);

    protected static Body Falling(Collider shape, Vector3 position, float mass = 1) =>
        Put(shape, position).Object.Add(new Body { Mass = mass });

    /// <summary>
    /// With neither gravity nor angular drag, what moves the body is what the test does to it or
    /// what it hits.
    /// </summary>
    protected static Body Floating(Collider shape, Vector3 position = default, float mass = 1) =>
        Put(shape, position)
            .Object.Add(
                new Body
                {
                    Mass = mass,
                    UsesGravity = false,
                    AngularDrag = 0,
                }
            );

    /// <summary>A level square of many triangles round the origin.</summary>
    protected static CollisionMesh Sheet(int cells, float cellSize)
    {
        // There is one more vertex than cells along a side. With 2 cells, row is 3 and vertex 4
        // falls on the origin; i / row must stay an integer division to give the line number.
        var row = cells + 1;
        var vertices = Enumerable
            .Range(0, row * row)
            .Select(i => new Vector3(i % row - cells / 2f, 0, i / row - cells / 2f) * cellSize);
        // Maps a cell to its lowest corner, skipping the extra vertex that ends each line: with 2
        // cells, cell 3 starts at vertex 4 and gives 4, 7, 5 and 5, 7, 8. This order makes both
        // triangles face up.
        var indices = Enumerable
            .Range(0, cells * cells)
            .Select(cell => cell / cells * row + cell % cells)
            .SelectMany(i => new[] { i, i + row, i + 1, i + 1, i + row, i + row + 1 });
        return new CollisionMesh([.. vertices], [.. indices]);
    }

    protected static void RunSteps(float seconds, Action afterEach)
    {
        // Rounding keeps a quotient just under a whole number from losing a step. The action runs
        // after the frame, so a velocity set in it first acts in the next one.
        for (var i = 0; i < MathF.Round(seconds / Clock.StepLength); i++)
        {
            RunFrames();
            afterEach();
        }
    }

    protected sealed class Ears
        : Component,
            IEnterListener,
            IStayListener,
            IExitListener,
            IContactListener,
            IContactStayListener,
            IContactExitListener
    {
        public List<string> Heard { get; } = [];
        public List<Contact> Contacts { get; } = [];
        public int Stays { get; private set; }
        /// <summary>
        /// Runs inside the report, after it has been recorded, so a test can destroy an object in
        /// the middle of the engine's reporting.
        /// </summary>
        public Action? Reaction { get; set; }

        public void OnEnter(Collider other)
        {
            Heard.Add("enter");
            Reaction?.Invoke();
        }

        public void OnStay(Collider other) => Stays++;

        public void OnExit(Collider other) => Heard.Add("exit");

        public void OnContact(Contact contact)
        {
            Heard.Add("contact");
            Contacts.Add(contact);
            Reaction?.Invoke();
        }

        public void OnContactStay(Contact contact) => Stays++;

        public void OnContactExit(Contact contact) => Heard.Add("parted");
    }
}
