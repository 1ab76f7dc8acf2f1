/*
 * Checks which contact messages colliders send and what the physics queries find. Most tests put a
 * Witness on one or both objects, run the world, change something and compare the messages in
 * Witness.Seen, where order matters as much as content. Boxes are one unit wide unless told
 * otherwise, so two of them overlap while their centres are less than 1 apart along both axes. The
 * query tests skip the messages and ask Physics directly.
 */
namespace Marrowvale.Tests;

public sealed class ContactTests : PhysicsFixture
{
    private static readonly LayerMask Everything = new(uint.MaxValue);

    [Theory]
    [InlineData(true, "trigger")]
    [InlineData(false, "collision")]
    public void ScriptedObjectsThatOverlapAtLoadEnterStayAndLeave(bool trigger, string kind)
    {
        // Neither box has a Body, yet both must hear the contact; one trigger is enough to make it
        // a trigger contact for the two of them.
        var mine = Box(0, 0, trigger: trigger).Owner.Add(new Witness());
        var theirs = Box(0.5f, 0).Owner.Add(new Witness());
        Run(0.2f);
        theirs.Owner.X = 3;
        Run(0.2f);

        Assert.Equal(["first frame", $"{kind} enter", $"{kind} stay", $"{kind} exit"], mine.Seen);
        Assert.Equal(mine.Seen, theirs.Seen);
    }

    [Fact]
    public void AComponentAddedByAContactHasItsFirstFrameBeforeItsOwn()
    {
        var late = new Witness();
        var (zone, visitor) = (Box(0, 0, trigger: true).Owner, Box(0, 0).Owner);
        // The new component joins in the middle of the delivery of a contact, and must still get
        // its first frame before it is told of the contact it was added to.
        zone.Add(new Witness { OnEnter = () => visitor.Add(late) });
        Run(0.1f);

        Assert.Equal(["first frame", "trigger enter", "trigger stay"], late.Seen);
    }

    [Theory]
    [InlineData("disable", false)]
    [InlineData("deactivate", false)]
    [InlineData("hide its parent", false)]
    [InlineData("destroy", false)]
    [InlineData("disable", true)]
    [InlineData("deactivate", true)]
    [InlineData("hide its parent", true)]
    [InlineData("destroy", true)]
    public void AColliderThatGoesAwayLeaves(string how, bool theZoneGoes)
    {
        var zone = Box(0, 0, trigger: true);
        var visitor = Crate(0, 0).Owner.Get<BoxCollider>();
        // Without gravity the visitor stays inside the zone, so an exit can only come from the
        // change below.
        visitor.Body!.GravityScale = 0;
        var (going, staying) = theZoneGoes ? (zone, visitor) : (visitor, zone);
        // The witness sits on the one that stays, since it must hear the exit even when the other
        // has been destroyed.
        var witness = staying.Owner.Add(new Witness());
        // Gives the object a parent in all cases, which "hide its parent" needs.
        going.Owner.SetParent(new SceneObject("holder"));
        Run(0.1f);
        switch (how)
        {
            case "disable": going.Enabled = false; break;
            case "deactivate": going.Owner.SetActive(false); break;
            case "hide its parent": going.Owner.Parent!.SetActive(false); break;
            default: going.Owner.Destroy(); break;
        }
        Run(0.1f);

        Assert.Equal(["first frame", "trigger enter", "trigger stay", "trigger exit"], witness.Seen);
    }

    [Theory]
    [InlineData("a tweened zone", "a sleeping body")]
    [InlineData("a kinematic zone", "a sleeping body")]
    [InlineData("a falling zone", "a tweened box")]
    [InlineData("a tweened zone", "a tweened box")]
    public void TriggersFireBetweenBodiesAndObjectsThatScriptsMove(string zoneKind, string visitorKind)
    {
        // The solver reports nothing between bodies that are not both dynamic, and a sleeping body would not move to meet the zone.
        Box(0, -1, width: 30);
        // At 6 units a second the zone starts clear of the visitor, passes x 0 after one second
        // and ends clear on the other side, so one enter and one exit are due.
        var zone = Box(-6, 0.5f, trigger: true);
        var visitor = Box(0, 0.5f);
        switch (visitorKind)
        {
            case "a sleeping body": visitor.Owner.Add(new Body()); break;
            // Starts above the path of a zone that slides sideways, and is lowered into it later.
            default: visitor.Owner.Y = 4; break;
        }
        // A visitor with a body rests on the floor, and its collision messages would mix with the
        // trigger messages compared here.
        var witness = visitor.Owner.Add(new Witness { HearsCollisions = false });
        Run(2);

        switch (zoneKind)
        {
            case "a tweened zone": zone.Owner.MoveXTo(6, 2, Ease.Linear); break;
            case "a kinematic zone": zone.Owner.Add(new Body { Kind = BodyKind.Kinematic }).Velocity = new(6, 0); break;
            default:
                (zone.Owner.Position, zone.Size) = (new(0, 9), new(1, 0.5f));
                zone.Owner.Add(new Body());
                break;
        }
        if (visitorKind == "a tweened box")
            visitor.Owner.MoveYTo(zoneKind == "a falling zone" ? 9 : 0.5f, 0.5f, Ease.Linear);
        Run(3);

        Assert.Equal(["first frame", "trigger enter", "trigger stay", "trigger exit"], witness.Seen);
    }

    [Fact]
    public void AnObjectReusedWithinOneFrameLeavesAndEntersAgain()
    {
        var witness = Box(0, 0, trigger: true).Owner.Add(new Witness());
        var visitor = Box(0, 0).Owner;
        Run(0.1f);
        visitor.SetActive(false);
        // No step runs between the two calls, yet the contact must not carry on as if nothing had
        // happened.
        visitor.SetActive(true);
        Run(0.1f);

        Assert.Equal(["trigger exit", "trigger enter", "trigger stay"], witness.Seen[^3..]);
    }

    [Fact]
    public void AZoneThatSwitchesItselfOffMeetsOnlyItsFirstVisitor()
    {
        var zone = Box(0, 0, trigger: true);
        zone.Owner.Add(new Witness { OnEnter = () => zone.Enabled = false });
        // Both visitors overlap the zone, being 0.9 from it, but not each other. Contacts are
        // expected in the order the visitors were made: the first gets an exit with no stay, the
        // second nothing.
        Witness[] visitors = [Box(-0.9f, 0).Owner.Add(new Witness()), Box(0.9f, 0).Owner.Add(new Witness())];
        Run(0.1f);

        Assert.Equal(["first frame", "trigger enter", "trigger exit"], visitors[0].Seen);
        Assert.Equal(["first frame"], visitors[1].Seen);
    }

    [Fact]
    public void ABodyHearsOfItsChildsLandingOnceAndNeverTouchesItself()
    {
        Box(0, -2, width: 10);
        // The hero has the body but no collider, so what it hears comes from its children. The
        // heart lies inside the feet and stays clear of the floor, so a trigger message could only
        // mean that the body met itself.
        var witness = new SceneObject("hero").Add(new Body()).Owner.Add(new Witness());
        witness.Owner.AddChild("feet").Add(new CapsuleCollider { Size = new(1, 0.5f) });
        witness.Owner.AddChild("heart").Add(new CircleCollider { Radius = 0.1f, IsTrigger = true });
        Run(3);

        Assert.Equal(["first frame", "collision enter", "collision stay"], witness.Seen);
    }

    [Fact]
    public void IgnoredLayersNeitherBlockNorTriggerUntilTheSceneChanges()
    {
        // The layer table is static, so closing the scene has to restore it, or later tests would
        // inherit the ignored pair.
        Physics.Layers.Ignore(0, 5);
        Box(0, -2, width: 10);
        Box(0, -4, trigger: true);
        var ghost = Ball(0, 0).Owner.Add(new Witness());
        ghost.Owner.Layer = 5;
        Run(2);
        Assert.Equal(["first frame"], ghost.Seen);

        Scenes.Close();
        Assert.True(Physics.Layers.Meet(0, 5));
    }

    [Fact]
    public void QueriesSeeShapesWhereTheyStandNow()
    {
        var near = Box(0, 9);
        // No step follows the move, so the queries must use the new place and not the one at (0,
        // 9).
        near.Owner.Position = new(3, 0);
        var far = Ball(6, 0).Owner.Get<Collider>();
        far.Owner.Layer = 2;
        var cup = new SceneObject("cup") { Position = new(0, -5), TurnY = 180 }.Add(new OutlineCollider
        {
            Points = [new(-2, 2), new(-2, 0), new(2, 0), new(2, 2), new(1, 2), new(1, 1), new(-1, 1), new(-1, 2)],
        });

        // The direction is 4 long, yet the distance is 2.5 in world units: 3 less half a box.
        Assert.Equal(new RayHit(near, 2.5f), Physics.Ray(Vector2.Zero, new(4, 0), 10, Everything));
        Assert.Equal(5.5f, Physics.Ray(Vector2.Zero, Vector2.UnitX, 10, LayerMask.Of(2))?.Distance);
        Assert.Equal([near, far], Physics.RayAll(Vector2.Zero, Vector2.UnitX, 10, Everything).Select(hit => hit.Collider));
        // Ends 0.1 short of the box's near side at 2.5.
        Assert.Null(Physics.Line(Vector2.Zero, new(2.4f, 0), Everything));
        // Enters the open cup and hits its inner floor at -5 + 1 = -4.
        Assert.Equal(4, Physics.Ray(Vector2.Zero, -Vector2.UnitY, 10, Everything)!.Value.Distance, 3);
        // A ray without direction tests its starting point: this one lies in the cup's wall, the
        // next in its hollow.
        Assert.Same(cup, Physics.Ray(new(1.6f, -3.7f), Vector2.Zero, 5, Everything)?.Collider);
        Assert.Null(Physics.Ray(new(0, -3.5f), Vector2.Zero, 5, Everything));
        // From 4.4 the box's side is 0.9 away and the ball's 1.1, both within 1.2. From 4.5 each
        // is 1 away, out of reach of 0.9.
        Assert.Equal([near, far], Physics.OverlapCircleAll(new(4.4f, 0), 1.2f, Everything));
        Assert.Null(Physics.OverlapCircle(new(4.5f, 0), 0.9f, Everything));
    }

    [Fact]
    public void IdleCollidersAllocateNothing()
    {
        for (var i = 0; i < 100; i++)
            Box(i % 10, i / 10, trigger: i % 2 == 0);
        // The first second lets buffers grow to their full size; only the second after it must
        // allocate nothing.
        Run(1);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(1);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>Lists what it is told; a run of stays counts as one.</summary>
    private sealed class Witness : Component
    {
        public List<string> Seen { get; } = [];

        /// <summary>
        /// Run on trigger enters only, and after the message is noted, so whatever it sets off is
        /// listed behind it.
        /// </summary>
        public Action? OnEnter { get; init; }

        public bool HearsCollisions { get; init; } = true;

        protected override void OnFirstFrame() => Seen.Add("first frame");

        protected override void OnTriggerEnter(Collider other)
        {
            Seen.Add("trigger enter");
            OnEnter?.Invoke();
        }

        protected override void OnTriggerStay(Collider other) => NoteOnce("trigger stay");

        protected override void OnTriggerExit(Collider other) => Seen.Add("trigger exit");

        protected override void OnCollisionEnter(Collider other) => Note("collision enter");

        protected override void OnCollisionStay(Collider other) => NoteOnce("collision stay");

        protected override void OnCollisionExit(Collider other) => Note("collision exit");

        private void NoteOnce(string what)
        {
            // Reads the last entry, so a stay must not come before the first frame has been noted:
            // on an empty list this throws.
            if (Seen[^1] != what)
                Note(what);
        }

        private void Note(string what)
        {
            // Collision messages are dropped here when HearsCollisions is off; trigger messages
            // pass either way.
            if (HearsCollisions || what.StartsWith("trigger", StringComparison.Ordinal))
                Seen.Add(what);
        }
    }
}
