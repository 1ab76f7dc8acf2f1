/*
 * Builds the king's gate level: a board with three stones to claim, the two figures, the gate, the
 * gauge and the sounds. Nearly everything made here is handed to one Level18Controller, which runs
 * the play. The rest is scenery that moves by itself.
 */
namespace _Marrowvale.Scripts.Levels.Level18;

[Scene("Level 18")]
public sealed class Level18Scene : RescueScene
{
    /// <summary>
    /// One picture for the board's items and for the counter, so that both show the same stone.
    /// </summary>
    private const string Stone = "items/cobble";

    // Two of the stones start in the hidden rows, so that they arrive one by one.
    private static readonly BoardPlan Board = new("""
        . . . C . . . .
        . . . . . . . .
        . . . . . . . .
        . . . . . . . .
        . . . . . . . .
        . . . . . . B .
        . . . . . . . .
        . . . . . . . .
        . A . . . . . .
        . . . . . . . .
        . . . . . . . .
        . . . . . . . .
        . . . . . . . .
        . . . . . . . .
        """)
    {
        Type = TypeGame.PullInfinity,
        PlayableRows = 6,
        Items = [new("ABC", Stone)],
    };

    protected override void Build(Stage stage)
    {
        var king = stage.AddKing();
        king.AddShadow();
        var zombie = stage.AddActor("zombie", Zombie2Rig.Rig, zombie2_SkeletonData.Run_anim);
        // The picture sits on a child of the gate, so the zombie's blows can shake its angle while
        // the controller moves the gate itself.
        var gate = stage["gate"].AddChild("planks").Add(new Sprite("props/gate#whole") { Order = -2 });
        gate.Owner.LocalScale = new Vector2(1.43f);
        // Keeps the height between camera and king as placed: with the camera at 0 and the king at
        // -3, the offset is 3.
        stage.CameraRig().follow.Offset = new Vector2(0, stage.Camera.Owner.Y - king.Owner.Y);
        stage["sky"].SetParent(stage.Camera.Owner, keepWorldPose: false);
        stage["sky"].LocalPosition = Vector2.Zero;
        var gauge = stage.AddGauge(GaugeLook.Danger);
        // Stays folded until ShutTheGate pops it in.
        gauge.Fold();

        // One rock is made for each "stack" place, so rocks and pointEnds match in length and
        // order. The controller reads both with the same index and needs at least StonesNeeded of
        // them.
        stage.Add(new Level18Controller
        {
            board = stage.AddBoard("board", Board),
            king = king,
            zom = zombie,
            heart = gauge,
            progress = stage.AddCounter(Stone, Level18Controller.StonesNeeded),
            timeLose = 60,
            currentTime = 11,
            pointItem = stage["landing"],
            pointEnds = [.. stage.Series("stack")],
            rocks = [.. stage.Series("stack").Select(_ => AddRock(king))],
            door = stage["gate"],
            doorSpr = gate,
            doorStatus = [Picture.Named("props/gate#cracked"), Picture.Named("props/gate#holed"), Picture.Named("props/gate#wrecked")],
            kingAudio = king.Owner.AddAudio(),
            kingBgr = stage["sky"].AddAudio(loop: true),
            zombieAudio = zombie.Owner.AddAudio(),
            _isBackup = false,
            _delayTimeStackStone = 0.45f,
        });

        zombie.Keyframe += (_, _) => gate.Owner.ShakeAngle(0.35f, 3);
        stage.Series("torch").ForEach(torch => torch.AddTorch());
        stage["banner"].Sway(degrees: 3);
        stage["mist"].Bob(0.3f, period: 7);
    }

    // It waits, unseen, where his throw lets go of the stone.
    private static SceneObject AddRock(Skeleton king)
    {
        // As the king's child, the rock moves and turns with him until it is thrown.
        var rock = king.Owner.AddChild("rock", new Vector2(1.5f, 2.9f));
        rock.Add(new Sprite("cast/king/props#stone") { Order = -1 });
        rock.SetActive(false);
        return rock;
    }
}
