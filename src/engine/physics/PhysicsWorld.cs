using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Wallop.Engine;

/// <summary>Carries the scene into the solver, steps it, and carries the result back.</summary>
internal sealed class PhysicsWorld : IBroadPhaseFilter, INarrowPhaseFilter, IDisposable
{
    // With fewer, a hard fling visibly pulls joints apart.
    private const int Substeps = 8;

    // A limb that is whipped round within a step would sink into a wall before the next search for contacts.
    private const int ContactSearches = 2;

    private readonly int[] ignoredByLayer = new int[32];
    private readonly ContactTracker contacts = new();

    public PhysicsWorld()
    {
        // The regular order of solving hangs on where objects happen to lie in memory, so a seeded run could part ways
        // with itself after a body came or went.
        Solver = new World
        {
            SubstepCount = Substeps / ContactSearches,
            AllowDeactivation = false,
            BroadPhaseFilter = this,
            SolveMode = SolveMode.Deterministic,
        };
        Solver.NarrowPhaseFilter = this;
        Solver.PreSubStep += Accelerate;
        Solver.PostSubStep += _ => contacts.NoteImpacts(this);
    }

    public World Solver { get; }
    public List<Body> Bodies { get; } = [];
    public LightBodies Light { get; } = new();
    public List<Collider> Colliders { get; } = [];
    public List<Joint> Joints { get; } = [];
    public Dictionary<ulong, Collider> SolidsByShape { get; } = [];
    public long StepCount { get; private set; }

    public void Ignore(int first, int second)
    {
        ignoredByLayer[first] |= 1 << second;
        ignoredByLayer[second] |= 1 << first;
    }

    public bool Interact(Collider first, Collider second) => (ignoredByLayer[first.Owner.Layer] >> second.Owner.Layer & 1) == 0;

    public void Simulate()
    {
        StepCount++;
        Solver.Gravity = Physics.Gravity.XY().ToSolver();
        foreach (var collider in Colliders)
            collider.BeforeStep();
        foreach (var body in Bodies)
            body.BeforeStep();
        foreach (var joint in Joints)
            joint.BeforeStep();

        for (int i = 0; i < ContactSearches; i++)
            Solver.Step(Time.Step / ContactSearches, multiThread: false);

        foreach (var body in Bodies)
            body.AfterStep();
        contacts.Bounce(StepCount);
        Light.Step(this, contacts);
        contacts.NoteOverlaps(this);
    }

    public void ReportContacts() => contacts.Report(StepCount);

    public void Dispose() => Solver.Dispose();

    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var first = SolidsByShape[((Shape)proxyA).ShapeId];
        var second = SolidsByShape[((Shape)proxyB).ShapeId];
        return Interact(first, second) && !(first.Carrier!.Kinematic && second.Carrier!.Kinematic);
    }

    /// <summary>Lays a contact exactly in the plane. A hair out of it, friction overflows.</summary>
    bool INarrowPhaseFilter.Filter(
        RigidBodyShape shapeA, RigidBodyShape shapeB,
        ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration)
    {
        var flat = normal.ToPlane().WithZ(0).Normalized();
        normal = (flat == Vector3.Zero ? Vector2.UnitY : flat.XY()).ToSolver();
        (pointA.Z, pointB.Z) = (0, 0);
        return true;
    }

    private void Accelerate(TimeStep step)
    {
        foreach (var body in Bodies)
            body.Accelerate(Time.Step / Substeps);
    }
}
