/*
 * Plays the king's part in the boar level. He trembles from the first frame, and two endings lead
 * out of that: KingRun moves him to transPointMoveEnd and reports KingSafe, while BeAttacked tips
 * him into an arc down to transPointKingFall and reports KingLost. Either report waits until his
 * movement is over.
 */
using static King_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level27;

/// <summary>The king trembles at the brink until the way is barred, or he is tossed over it.</summary>
public sealed class Level27King : Component
{
    private const float TumbleSeconds = 1.1217f;

    public required SpineAnimationController spineAnimationController;
    public required SceneObject transPointMoveEnd;
    public required float timeMoveEnd;
    public required SceneObject transPointKingFall;

    private static Level27Controller Level => Level27Controller._instance!;

    private SpineAnimationController Figure => spineAnimationController;

    public void SetAnimWorry()
    {
        if (!Level.isEndGame)
            Figure.SetAnimation(tremble_anim, loop: true);
    }

    public void HelpKing()
    {
        // The wave plays once, so the callback has to bring the trembling loop back.
        Figure.SetAnimation(tremble_wave_anim, callBack: () => Figure.SetAnimation(tremble_anim, loop: true));
        PlaySound(eSoundName.Knight_Vocal_Help_Me_Long);
    }

    public void FaceToPig() => Figure.SetAnimation(worry_anim, loop: true);

    public void BeAttacked()
    {
        Vibrate(HapticType.Hard);
        PlaySound(eSoundName.Level13_Boar_Attack_King_Body);
        PlaySound(eSoundName.Level27_King_Death_Voice);
        Figure.SetAnimation(get_hit_boar_anim);
        Owner.TurnTo(10.2f, TumbleSeconds, Ease.Linear);
        // The push lasts as long as the turn, so both are complete when the arc begins. Position
        // and Y are read only then, after the drift, and his own Y as the height keeps the arc
        // from rising first.
        Owner.MoveXTo(Owner.X + 1, TumbleSeconds, Ease.Linear).Then(() =>
            StartRoutine(Math2DUlts.JumpToHeight(Owner, Owner.Position, transPointKingFall.Position, Owner.Y, scaleG: 3, Level.KingLost)));
    }

    public void KingRun()
    {
        Level.SetBoardWin();
        Figure.ScaleSkeletonX = 1;
        Figure.SetAnimation(run6_anim, loop: true);
        Owner.MoveTo(transPointMoveEnd, timeMoveEnd, Ease.Linear).Then(() =>
        {
            Figure.SetAnimation(idle2_anim, loop: true);
            // Run silences only the stomp at once; the breathing lasts until this call or the end
            // of the boar's trot.
            Level.Pig.StopSound();
            Level.KingSafe();
        });
    }

    protected override void OnCreate() => Figure.SetAnimationStateEvent(HandleAnimationStateEvent);

    protected override void OnFirstFrame() => SetAnimWorry();

    private static void HandleAnimationStateEvent(TrackEntry trackEntry, string name)
    {
        if (name == "footstep" && GameManager.IsPlaying)
            PlaySound(eSoundName.King_Footstep_Grass);
    }
}
