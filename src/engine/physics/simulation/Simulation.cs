/*
 * Steps the solver's world along with the scene and gathers touching pairs for the components.
 * Each physics step drops what is gone, lists the dynamic carriers, and runs the solver only if
 * there are any. Pairs from the solver and from the overlap finder go into one contact book, which
 * reports once, at the end of the step. Frames in between show the dynamic carriers at a fraction,
 * which is set back to 1 before the next step.
 */
using nkast.Aether.Physics2D.Dynamics;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using SolverWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Marrowvale.Engine;

/// <summary>Runs the physics step. The solver sees only solid colliders, and rests while nothing is dynamic.</summary>
internal sealed class Simulation : WorldSystem
{
    private readonly List<ColliderEntry> entries = [];
    private readonly List<Carrier> carriers = [];
    private readonly List<Carrier> dynamics = [];
    private readonly LayerMatrix layers = new();
    private readonly ContactBook contacts = new();
    private readonly OverlapFinder overlaps;
    private SolverIterations iterations = new()
    {
        VelocityIterations = 8,
        PositionIterations = 4,
        TOIVelocityIterations = 8,
        TOIPositionIterations = 20,
    };

    private SceneObject? layersScene;
    /// <summary>
    /// Rises with each added entry, so the contact book can put either order of a pair under one
    /// key.
    /// </summary>
    private int lastSerial;
    private bool shownBetweenSteps;

    public Simulation()
    {
        // Shares its matrix with the solver's filter below, so both sources of contacts obey the
        // same layer rules.
        overlaps = new OverlapFinder(layers);
        Ground = Solver.CreateBody();
        // The casts need each fixture in this world to carry its ColliderEntry as its tag.
        Solver.ContactManager.ContactFilter = (a, b) => layers.Meet(((ColliderEntry)a.Tag).Layer, ((ColliderEntry)b.Tag).Layer);
    }

    public static Simulation Current => World.Get<Simulation>();

    public SolverWorld Solver { get; } = new(Physics.Gravity.ToSolver());

    /// <summary>What joints to the world hold on to.</summary>
    public SolverBody Ground { get; }

    /// <summary>Oldest first; one that was switched off stays listed until the next step.</summary>
    public List<Collider> Colliders { get; } = [];

    public List<Joint> Joints { get; } = [];

    public int StepCount { get; private set; }

    public LayerMatrix Layers
    {
        get
        {
            ForgetLayersOfPastScene();
            return layers;
        }
    }

    public int AddCollider(Collider collider)
    {
        var entry = new ColliderEntry(collider, ++lastSerial);
        entries.Add(entry);
        overlaps.Add(entry);
        // A collider switched off and on again between two steps is still listed, so it gets a new
        // entry but no second place.
        if (!collider.IsListed)
            Colliders.Add(collider);
        collider.IsListed = true;
        return entry.Serial;
    }

    public Carrier AddCarrier(SceneObject owner, Body? body)
    {
        var carrier = new Carrier(this, owner, body);
        carriers.Add(carrier);
        return carrier;
    }

    protected internal override void BeforePhysicsStep()
    {
        // When several steps run without a frame between them, only the first has anything to set
        // back.
        if (shownBetweenSteps)
            ShowDynamics(1);
        shownBetweenSteps = false;
    }

    protected internal override void OnPhysicsStep()
    {
        StepCount++;
        ForgetLayersOfPastScene();
        SweepOut();
        DriftAndListDynamics();
        if (dynamics.Count > 0)
            Solve();

        // Must precede the report, so that components get their first frame before any contact.
        World.State.Steps.RunFirstFrames();
        // Comes after the solver, so that overlaps are sought among the poses this step has
        // produced.
        overlaps.Update();
        foreach (var (a, b) in overlaps.Pairs)
            contacts.Touch(a, b);
        contacts.Report();
    }

    protected internal override void OnFrame()
    {
        ShowDynamics(Time.PhysicsLag);
        shownBetweenSteps = true;
    }

    private void ForgetLayersOfPastScene()
    {
        // Layer rules last as long as their scene. Rules set through Layers survive the next step,
        // because the getter has already noted the current root.
        if (layersScene != World.State.SceneRoot)
            layers.Clear();
        layersScene = World.State.SceneRoot;
    }

    private void SweepOut()
    {
        // The assignment inside the test keeps the flag in line with the list, as AddCollider
        // relies on it.
        Colliders.RemoveAll(static collider => !(collider.IsListed = collider.IsPresent));
        entries.RemoveAll(static entry =>
        {
            if (!entry.IsPresent)
                entry.Release();
            return !entry.IsPresent;
        });
        carriers.RemoveAll(static carrier =>
        {
            if (carrier.IsRemoved)
                carrier.Native.World.Remove(carrier.Native);
            return carrier.IsRemoved;
        });
    }

    /// <summary>Moves kinematic bodies by their velocity, and lists the dynamic ones, each after any that it is a child of.</summary>
    private void DriftAndListDynamics()
    {
        dynamics.Clear();
        foreach (var carrier in carriers)
        {
            if (!carrier.IsDynamic)
            {
                carrier.Body?.Drift();
                continue;
            }

            // Measured before the search for a place, which compares depths. Depths 2, 0, 1 end as
            // 0, 1, 2, and equal ones stay in carrier order.
            carrier.MeasureDepth();
            var place = dynamics.Count;
            while (place > 0 && dynamics[place - 1].Depth > carrier.Depth)
                place--;
            dynamics.Insert(place, carrier);
        }
    }

    private void Solve()
    {
        // Poses, fixtures, bodies and joints are all brought up to date before the solver moves
        // anything.
        AdoptScriptedPoses();
        foreach (var entry in entries)
            entry.Fit(this);
        foreach (var carrier in carriers)
            carrier.Prepare();
        foreach (var joint in Joints)
            joint.Tie();

        Solver.Step(Time.PhysicsStep, ref iterations);
        Solver.ClearForces();
        foreach (var carrier in dynamics)
            carrier.Show(1);

        // The list is a ring: the walk ends on coming back to its head, which is no contact
        // itself.
        var head = Solver.ContactList;
        for (var contact = head.Next; contact != head; contact = contact.Next)
        {
            // The solver also lists pairs whose bounds merely overlap. Colliders with several
            // fixtures may turn up repeatedly, and the contact book drops the repeats.
            if (contact.IsTouching)
                contacts.Touch((ColliderEntry)contact.FixtureA.Tag, (ColliderEntry)contact.FixtureB.Tag);
        }
    }

    private void AdoptScriptedPoses()
    {
        foreach (var carrier in dynamics)
        {
            // The list dates from the last step, so a carrier may have been removed or stopped
            // being dynamic since.
            if (carrier is { IsDynamic: true, IsRemoved: false })
                carrier.AdoptScriptedPose();
        }
    }

    private void ShowDynamics(float fraction)
    {
        AdoptScriptedPoses();
        foreach (var carrier in dynamics)
        {
            if (carrier is { IsDynamic: true, IsRemoved: false })
                carrier.Show(fraction);
        }
    }
}
