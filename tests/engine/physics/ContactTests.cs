namespace Marrowvale.Tests;

public sealed class ContactTests : PhysicsFixture
{
    private static readonly LayerMask Everything = new(uint.MaxValue);

    [Theory]
    [InlineData(true, "trigger")]
    [InlineData(false, "collision")]
    public void ScriptedObjectsThatOverlapAtLoadEnterStayAndLeave(bool trigger, string kind)
    {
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
        zone.Add(new Witness { OnEnter = () => visitor.Add(late) });
        Run(0.1f);

        Assert.Equal(["first frame", "trigger enter", "trigger stay"], late.Seen);
    }

    [Theory]
    [InlineData("disable")]
    [InlineData("deactivate")]
    [InlineData("destroy")]
    public void AColliderThatGoesAwayLeaves(string how)
    {
        var witness = Box(0, 0, trigger: true).Owner.Add(new Witness());
        var visitor = Box(0, 0);
        Run(0.1f);
        if (how == "disable")
            visitor.Enabled = false;
        else if (how == "deactivate")
            visitor.Owner.SetActive(false);
        else
            visitor.Owner.Destroy();
        Run(0.1f);

        Assert.Equal("trigger exit", witness.Seen[^1]);
    }

    [Fact]
    public void AnObjectReusedWithinOneFrameLeavesAndEntersAgain()
    {
        var witness = Box(0, 0, trigger: true).Owner.Add(new Witness());
        var visitor = Box(0, 0).Owner;
        Run(0.1f);
        visitor.SetActive(false);
        visitor.SetActive(true);
        Run(0.1f);

        Assert.Equal(["trigger exit", "trigger enter", "trigger stay"], witness.Seen[^3..]);
    }

    [Fact]
    public void AZoneThatSwitchesItselfOffMeetsOnlyItsFirstVisitor()
    {
        var zone = Box(0, 0, trigger: true);
        zone.Owner.Add(new Witness { OnEnter = () => zone.Enabled = false });
        Witness[] visitors = [Box(-0.9f, 0).Owner.Add(new Witness()), Box(0.9f, 0).Owner.Add(new Witness())];
        Run(0.1f);

        Assert.Equal(["first frame", "trigger enter", "trigger exit"], visitors[0].Seen);
        Assert.Equal(["first frame"], visitors[1].Seen);
    }

    [Fact]
    public void ABodyHearsOfItsChildsLandingOnceAndNeverTouchesItself()
    {
        Box(0, -2, width: 10);
        var witness = new SceneObject("hero").Add(new Body()).Owner.Add(new Witness());
        witness.Owner.AddChild("feet").Add(new CapsuleCollider { Size = new(1, 0.5f) });
        witness.Owner.AddChild("heart").Add(new CircleCollider { Radius = 0.1f, IsTrigger = true });
        Run(3);

        Assert.Equal(["first frame", "collision enter", "collision stay"], witness.Seen);
    }

    [Fact]
    public void IgnoredLayersNeitherBlockNorTriggerUntilTheSceneChanges()
    {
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
        near.Owner.Position = new(3, 0);
        var far = Ball(6, 0).Owner.Get<Collider>();
        far.Owner.Layer = 2;
        var cup = new SceneObject("cup") { Position = new(0, -5), TurnY = 180 }.Add(new OutlineCollider
        {
            Points = [new(-2, 2), new(-2, 0), new(2, 0), new(2, 2), new(1, 2), new(1, 1), new(-1, 1), new(-1, 2)],
        });

        Assert.Equal(new RayHit(near, 2.5f), Physics.Ray(Vector2.Zero, new(4, 0), 10, Everything));
        Assert.Equal(5.5f, Physics.Ray(Vector2.Zero, Vector2.UnitX, 10, LayerMask.Of(2))?.Distance);
        Assert.Equal([near, far], Physics.RayAll(Vector2.Zero, Vector2.UnitX, 10, Everything).Select(hit => hit.Collider));
        Assert.Null(Physics.Line(Vector2.Zero, new(2.4f, 0), Everything));
        Assert.Equal(4, Physics.Ray(Vector2.Zero, -Vector2.UnitY, 10, Everything)!.Value.Distance, 3);
        Assert.Same(cup, Physics.Ray(new(1.6f, -3.7f), Vector2.Zero, 5, Everything)?.Collider);
        Assert.Null(Physics.Ray(new(0, -3.5f), Vector2.Zero, 5, Everything));
        Assert.Equal([near, far], Physics.OverlapCircleAll(new(4.4f, 0), 1.2f, Everything));
        Assert.Null(Physics.OverlapCircle(new(4.5f, 0), 0.9f, Everything));
    }

    [Fact]
    public void IdleCollidersAllocateNothing()
    {
        for (var i = 0; i < 100; i++)
            Box(i % 10, i / 10, trigger: i % 2 == 0);
        Run(1);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(1);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>Lists what it is told; a run of stays counts as one.</summary>
    private sealed class Witness : Component
    {
        public List<string> Seen { get; } = [];

        public Action? OnEnter { get; init; }

        protected override void OnFirstFrame() => Seen.Add("first frame");

        protected override void OnTriggerEnter(Collider other)
        {
            Seen.Add("trigger enter");
            OnEnter?.Invoke();
        }

        protected override void OnTriggerStay(Collider other) => NoteOnce("trigger stay");

        protected override void OnTriggerExit(Collider other) => Seen.Add("trigger exit");

        protected override void OnCollisionEnter(Collider other) => Seen.Add("collision enter");

        protected override void OnCollisionStay(Collider other) => NoteOnce("collision stay");

        protected override void OnCollisionExit(Collider other) => Seen.Add("collision exit");

        private void NoteOnce(string what)
        {
            if (Seen[^1] != what)
                Seen.Add(what);
        }
    }
}
