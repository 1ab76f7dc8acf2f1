namespace PinPullMode;

// The king, the zones that steer him, his tutorial and his enemies.
public sealed partial class Tower
{
    private const float KingHeight = 2.3f;
    private const float FootRadius = 0.45f;

    /// <summary>A king who stays where he is and gathers every item that falls between two x, as low as his crown.</summary>
    public void King(float x, float y, float from = -Side, float to = Side) =>
        AddKing(x, y, Rect.Between(new(from - x, -0.2f), new(to - x, 3)), TypeCollisionWin.Coin);

    /// <summary>A king who wins when the chest comes within so far of him.</summary>
    public CharacterPinPullBase TreasureKing(float x, float y, float reach = 0.9f) =>
        AddKing(x, y, Rect.Between(new(-reach, -0.4f), new(reach, KingHeight + 0.6f)), TypeCollisionWin.Treasue);

    /// <summary>Sets the king walking when its kind of visitor comes to the stretch of floor between two x.</summary>
    public void WalkWhen(TypeTriggerMove kind, float from, float to, float y = Floor)
    {
        var zone = Add("release", new((from + to) / 2, y + 1), PinPullLayers.Zone);
        zone.Add(new TriggerCharacterMove { typeTrigger = kind, myCollider = AddSensor(zone, new(to - from, 1.5f)) });
    }

    /// <summary>Turns the king as he passes a point.</summary>
    public void TurnAt(float x, float y, bool toLeft) =>
        AddSensor(Add("turn", new(x, y), PinPullLayers.Zone), Vector2.One).Owner.Add(new ChangeDirectionCharacter { isLeft = toLeft });

    public void Zombie(float x, float y)
    {
        var zombie = Add("zombie", Footing(x, y), PinPullLayers.Enemy, TagName.Enemy);
        var feet = AddPart(zombie, "feet", PinPullLayers.Feet, at: new(0, FootRadius));
        var enemy = zombie.Add(new DoctorEnemy
        {
            spineAnimationController = AddFigure(zombie.AddChild("figure"), Zombie1Rig.Rig, 0.7f, PinPullOrders.Enemy),
            myCollider = AddSensor(zombie, new(0.9f, 2.2f), new(0, 1.1f)),
            myRigidbody = zombie.Add(new Body { Mass = 20, Frozen = Freeze.Rotation }),
            groundCollider = feet.Add(new CircleCollider { Radius = FootRadius }),
            raycastLayer = PinPullLayers.Sight,
            facingLeft = x > 0,
            moveSpeed = 1.2f,
        });
        zombie.Add(new TriggerAttackPlayer());
        zombie.Add(new ZombieActor { enemy = enemy });
    }

    /// <summary>Has the king explain the game, in a bubble at a point, and a hand teach two pins.</summary>
    public void Teach(StickBarrier first, StickBarrier second, float x, float y)
    {
        var bubble = Add("bubble", new(x, y));
        bubble.LocalScale = Vector2.Zero;
        var panel = Canvas.InWorld(bubble, "speech", new(900, 380), layer: SortingLayer.Foreground).Rect;
        panel.Image("pinpull/pieces#speech", At.Fill());
        panel.Text("PinPull.Greeting", At.Fill(50, 40, 50, 135), 64, Ink.Brown);

        var hand = Add("hand", Vector2.Zero);
        hand.LocalAngle = first.Owner.LocalAngle + 180;
        hand.SetActive(false);
        stage.Add(new CutSceneStartPullPin
        {
            hand = hand,
            skeletonAnimation = hand.Add(new Skeleton { Rig = HandRig.Rig, Layer = SortingLayer.Foreground }),
            stickBarriers = [first, second],
            boxChat = bubble,
        });
    }

    private static SpineAnimationController AddFigure(SceneObject owner, Rig rig, float scale, int order)
    {
        owner.LocalScale = new(scale);
        return owner.Add(new SpineAnimationController { spineSkeleton = owner.Add(new Skeleton { Rig = rig, Order = order }) });
    }

    private Vector2 Footing(float x, float y) => masonry.Rest(x, y, FootRadius) - new Vector2(0, FootRadius);

    private CharacterPinPullBase AddKing(float x, float y, Rect goalArea, TypeCollisionWin win)
    {
        var king = Add("king", Footing(x, y), PinPullLayers.Hero, TagName.Player);
        var middle = new Vector2(0, KingHeight / 2);
        AddPart(king, "feet", PinPullLayers.Feet).Add(new CapsuleCollider { Size = new(2 * FootRadius, KingHeight), Offset = middle });

        // With a body of its own, what touches the goal is not felt by the king.
        var goal = AddPart(king, "goal", PinPullLayers.Zone, TagName.ColliderWin);
        goal.Add(new Body { Kind = BodyKind.Kinematic });
        AddSensor(goal, goalArea.Size, goalArea.Centre);

        var cinders = king.AddChild("cinders");
        cinders.SetActive(false);
        AddPiece(cinders, "cinders", PinPullOrders.Liquid + 1);

        var figure = AddFigure(king.AddChild("figure"), KingRig.Rig, 0.66f, PinPullOrders.King);
        AddPiece(king.AddChild("spotlight", middle), "spotlight", PinPullOrders.Decor + 1);
        return king.Add(new CharacterPinPullBase
        {
            animationController = figure,
            myCollider = AddSensor(king, new(1, KingHeight), middle),
            myRigidbody = king.Add(new Body { Mass = 40, Frozen = Freeze.Rotation }),
            targetCoinTrans = king.AddChild("pocket", middle),
            targetChestTrans = king.AddChild("chest place", new(x > 0 ? 1.7f : -1.7f, 0.6f)),
            _vfxLarval = cinders.AddParticles(TowerSparks.Blaze, SortingLayer.Default, PinPullOrders.Liquid),
            _meshCharacter = figure.spineSkeleton,
            facingLeft = x > 0,
            _typeCollisionWin = win,
        });
    }
}
