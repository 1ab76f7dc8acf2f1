using static _Marrowvale.Scripts.Levels.Level19.Level19_Controller;

namespace _Marrowvale.Scripts.Levels.Level19;

/// <summary>The level's opening and ending. The camera stands still, and the set moves past it.</summary>
public static class Level19Clips
{
    private const float RunSeconds = 2;

    /// <summary>He runs along the gallery, goes through its rotten boards and falls until he catches the old rope.</summary>
    public static Clip Opening(Stage stage, Level19_Controller script)
    {
        var (king, hatch) = (script.king.Owner, stage["rotten-boards"]);
        var (start, hole) = (king.LocalPosition, king.Parent!.ToLocal(hatch.Position));

        // He treads the air for one stride, and drops for as long as his surprise lasts.
        var drops = RunSeconds + script.king.GetTimeDurationOfAnimation(King_SkeletonData.run5_anim) / 1.3f;
        var caught = drops + script.king.GetTimeDurationOfAnimation(King_SkeletonData.idle_anim);

        return new Clip()
            .Move(king, (0, start), (RunSeconds, hole, Ease.Linear), (drops, hole), (caught, KingInPit, Ease.InSine))
            .Turn(king, (drops + 0.3f, 0), (caught - 0.15f, -720, Ease.InOutSine), (caught - 0.149f, 0))
            .Move(
                script.level,
                (0, Framing(start, -4)),
                (RunSeconds, Framing(hole, 0), Ease.Linear),
                (drops + 0.1f, Framing(hole, 0)),
                (caught, LevelInPit, Ease.InSine))
            .Move(script.bg, (0, 3, -8), (RunSeconds, 0, -8, Ease.Linear), (drops, 0, -8), (caught, BackdropInPit, Ease.InSine))
            .Hide(RunSeconds, hatch)
            .At(RunSeconds, () => PoolingManager.Instance.GetObject(ePoolKind.ItemWoodVfx, position: hatch.Position, scale: new(2)))
            .At(RunSeconds, script.Action1)
            .At(caught, script.Action5)
            .At(caught + 0.2f, Release)
            .At(caught + 0.2f, script.Action2);

        // Where the set stands to show him this far right of the middle.
        static Vector2 Framing(Vector2 place, float x) => LevelInPit + KingInPit - place + new Vector2(x + 5, 0);

        void Release()
        {
            script.ropeLayer.Kind = BodyKind.Dynamic;
            script.boardMove.canMove = true;
        }
    }

    /// <summary>He lets go at the top of the swing, lands on the ledge and runs out into the daylight.</summary>
    public static Clip Ending(Stage stage, Level19_Controller script)
    {
        var (king, shift) = (script.king.Owner, new Vector2(WinShift, 0));
        var hub = script.ropeLayer.Owner;
        var letsGo = hub.Position + (script.rope.LocalPosition + KingOnRope).Rotated(WinSwing) + shift;
        var (ledge, door) = (stage["ledge"].Position + shift, stage["way-out"].Position + shift);
        var size = king.LocalScale;

        return new Clip()
            .Move(king, (0, letsGo), (0.25f, ledge, Ease.InQuad), (1.2f, ledge), (2.6f, door, Ease.Linear))
            .Turn(king, (0, WinSwing), (0.25f, 0))
            .MoveX(script.levelParent, (0, 0), (0.6f, 10, Ease.OutQuad), (1.2f, 10), (2.2f, 17))
            .Turn(hub, (0, WinSwing), (1.1f, 10))
            .At(0.25f, () => ParticlePresets.Dust.BurstAt(king.Position))
            .At(1.2f, () => king.LocalScale = size with { X = -size.X })
            .At(1.2f, script.Action3)
            .At(2.6f, script.Action4);
    }
}
