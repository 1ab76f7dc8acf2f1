using static Sorvex.Analytics.AnalyticID;
using static King_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level26;

/// <summary>The king runs up to the board and crosses it. He is not safe until he has reached the exit.</summary>
public sealed class Level26King : ChasedKing
{
    public required SceneObject transKingMove;
    public required float timeKingMove;

    public SceneObject objShadow => ShadowObject;

    private static Level26Controller Level => Level26Controller.I!;

    public override void CutSceneStart() => StartRoutine(RunIn());

    public override void NotCutSceneStart()
    {
        Owner.X = transKingMove.X;
        TakeHisStand();
        SetAnimHelpMe();
    }

    public override void OnClear()
    {
        Tween.Delay(1.5f, Clock.Unscaled, () =>
        {
            Level.audioChasingLoop.StopAudioClip();
            PlaySound(eSoundName.Level26_BGM_Chasing_LoopEND);
        });
        RunOff().Then(ReachSafety);
    }

    protected override void OnStruck()
    {
        objShadow.SetActive(false);
        MixSkinManager.Instance.ClearAllTrack(mySke);
    }

    // Played on the skeleton itself, which starts it again even when it is the last one asked for.
    protected override void KnockDown()
    {
        mySke.SetAnimation(get_hit_boar_anim, callBack: Level.LoseLevel);
        PlaySound(eSoundName.Level13_Boar_Attack_King_Body);
    }

    protected override void Play(string animation, bool loop = false) => mySke.SetAnimation(animation, loop);

    // A step replaces the animation that this waits for, and so ends it.
    private IEnumerator<Wait> RunIn()
    {
        GameManager.Instance.gameplayStatus = GamePlayState.none;
        PlaySound(eSoundName.Level8_King_Fall_Voice);
        Play(run6_anim, loop: true);
        yield return Owner.MoveXTo(transKingMove.X, timeKingMove, Ease.Linear);

        TakeHisStand();
        GameManager.Instance.gameplayStatus = GamePlayState.playing;
        yield return mySke.PlayOnce(tremble_anim);
        FaceChaser();
        yield return mySke.PlayOnce(tremble_wall_anim);
        SetAnimHelpMe();
    }

    private void ReachSafety() => Level.WinLevel();

    /// <summary>The winning scene, at the exit: the boar growls behind him as he trembles. A second later, <paramref name="safe"/>.</summary>
    public void Tremble(Action safe)
    {
        PlaySound(eSoundName.Level26_Boar_Attack_Growl);
        Play(tremble4_anim, loop: true);
        Tween.Delay(1, Clock.Unscaled, safe);
    }
}
