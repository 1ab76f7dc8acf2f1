/*
 * Sets up the shore, where cleared icons leave gaps and a spring's water runs down through them.
 * The icons have solid colliders and are not replaced, so a channel once dug stays open to the
 * drops. Build wires king, gauge, board, spring and pool into one Level10Controller, then adds the
 * solid banks and the two triggers that decide what becomes of a drop.
 */
namespace _Marrowvale.Scripts.Levels.Level10;

[Scene("Level 10")]
public sealed class Level10Scene : RescueScene
{
    // Nothing falls or refills, so the icons are set by hand: no channel is quick, but even careless matches nearly always dig one.
    private static readonly BoardPlan Board = new("""
        2 3 3 1 0 0 1 2 3
        0 1 2 3 1 3 0 3 0
        1 0 2 0 2 0 0 3 1
        0 2 0 3 0 3 2 1 0
        2 0 3 0 2 1 3 1 3
        3 0 3 1 3 1 2 0 0
        2 1 0 2 1 2 0 3 2
        """)
    {
        Gravity = GameGravity.None,
        Style = BoardStyle.Bare,
        Colliders = ItemColliders.Solid,
    };

    protected override Tip[] Tips => HouseTips.Water;

    protected override void Build(Stage stage)
    {
        var king = stage.AddKing(startsWith: King_SkeletonData.idle_thirsty_anim);
        (king.Layer, king.Order) = (SortingLayer.Default, 5);
        // The controller looks this component up on its first frame to hear the footstep events,
        // so it has to be added here.
        king.WithController();
        king.AddShadow();
        var gauge = stage.AddGauge(GaugeLook.Thirst);
        // Folded away during the landing; the controller pops it in when play starts.
        gauge.Fold();

        stage.Add(new Level10Controller
        {
            board = stage.AddBoard("board", Board),
            king = king,
            heartController = gauge,
            timeDelay = 0.3f,
            timeLose = 45,
            timeRevive = 26,
            maxAmout = 45,
            boardTran = stage["sluice"],
            woodTran = stage["raft"],
            woodStatus = stage["logs"].Get<Sprite>(),
            listWoodStatus = Raft.Pictures,
            ambient = stage["surf"].AddAudio(loop: true),
            spring = AddSpring(stage),
            caught = stage["caught"],
        });

        foreach (var bank in stage.Series("bank"))
            bank.AddSolid();
        // A drop that enters here is reported to the controller and counts towards its maxAmout of
        // 45. One that enters the other trigger shrinks to nothing in half a second and earns
        // nothing.
        stage["catch"].AddTrigger().Owner.Add(new Level10TriggerWater());
        stage["soak"].AddTrigger().Owner.Add(new Level10TriggerWater { isWin = false });

        stage.AddClouds(lowest: -1, highest: 7);
        stage["surf"].Add(new Oscillation { Reach = new Vector2(0.22f, 0), Period = 3.6f });
        stage["swell"].Add(new Oscillation { Reach = new Vector2(0.4f, 0.03f), Period = 5 });
        foreach (var crown in stage.Series("fronds"))
            crown.Sway();
    }

    // The oldest drops are poured again, so the pool on the board never overflows and the spring never runs dry.
    private static WaterController AddSpring(Stage stage)
    {
        var water = stage["water"].Add(new Liquid());
        // The amout here belongs to the spring and equals its starting pool of 100 drops; it is
        // not the controller's count of caught ones. Start and end scale are the same, so a drop
        // keeps its size.
        return stage["spout"].Add(new WaterController
        {
            bodyTemplate = MakeDrop,
            quad = water,
            transParentWater = water.Owner,
            startScale = 0.15f,
            endScale = 0.15f,
            duration = 0.1f,
            isScaleDown = false,
            speed = 3.4f,
            amout = 100,
            amountPoolStart = 100,
            TimeDelay = 0.045f,
        });

        // Handed over as the template for new drops. It closes over the one Liquid above, so all
        // of them join the same body of water.
        ItemWater MakeDrop(SceneObject owner)
        {
            var drop = ItemWater.AddTo(owner, water);
            (drop.rb.GravityScale, drop.rb.Drag) = (1.5f, 0.4f);
            owner.Get<Drop>().Radius = 1.55f;
            return drop;
        }
    }
}
