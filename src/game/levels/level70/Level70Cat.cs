using static cat_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level70;

/// <summary>
/// The king as a cat, out of the tomb: he runs to the edge of the gap and waits there, runs across the bridge once it is whole, and
/// is the king again, stranded on the ledge, if the spell runs out first.
/// </summary>
public sealed class Level70Cat : KingBase
{
    /// <summary>His run, in units a second.</summary>
    public const float RunSpeed = 5;

    /// <summary>The camera's beat and the look at him on the far side before the win: 0.56 s and 2.5 s.</summary>
    public const float CamAfter = 0.56f, ShowWin = 2.5f;

    /// <summary>Where he waits at the gap.</summary>
    public required SceneObject posCat;

    /// <summary>He runs to this x on the far side.</summary>
    public required SceneObject posCheckWin;

    /// <summary>Where the puff of the spell's end goes.</summary>
    public required SceneObject vfxTransform;

    public required SceneObject transShadow;

    private static readonly Vector2 CatShadow = new(1.6f, 0.8f);
    private Vector2 _shadowScale;

    public SceneObject Figure => mySke.Owner;

    protected override void OnCreate()
    {
        base.OnCreate();
        _shadowScale = transShadow.LocalScale;
    }

    // He is a cat: the outfit waits for the king, and the level drives his opening.
    public override void CutSceneStart() { }

    public override void NotCutSceneStart() { }

    public override void FootstepAnimEvent() => PlaySound(eSoundName.Level18_King_Footstep_Stone, 0.3f);

    /// <summary>His run in from the tomb's doorway to the gap.</summary>
    public void CutSceenStart(Action callBack)
    {
        vfxTransform.SetActive(false);
        spineAnimationController.ScaleSkeletonX = 1;
        spineAnimationController.SetAnimation(run_anim, loop: true);
        var seconds = Vector2.Distance(Figure.Position, posCat.Position) / RunSpeed;
        Figure.MoveTo(posCat.Position, seconds, Ease.Linear).Then(callBack);
    }

    public void CatStartGame()
    {
        Figure.KillTweens();
        Figure.Position = posCat.Position;
        spineAnimationController.ScaleSkeletonX = 1;
        spineAnimationController.SetAnimation(idle_anim, loop: true);
    }

    /// <summary>The gauge is running low and the gap is still open: he arches his back and bristles at the edge.</summary>
    public void Bristle()
    {
        if (IsTurned && spineAnimationController.spineSkeleton.Animation == idle_anim)
            spineAnimationController.SetAnimation(fead_anim, loop: true);
    }

    /// <summary>The spell again, after a revival: he is a cat once more.</summary>
    public void BecomeCat()
    {
        if (!IsTurned)
            TurnInto(CatRig.Rig, Rig.DefaultSkin);
        transShadow.LocalScale = _shadowScale;
    }

    /// <summary>Over the bridge to the far side; the win comes 0.56 s and 2.5 s of real time later, wherever he is.</summary>
    public void CatWin(Action action) => StartRoutine(RunAcross(action));

    /// <summary>The spell wears off: he is the king again, in his own outfit, and after 3 s the level is lost.</summary>
    public void CatLose(Action action) => StartRoutine(TurnBackToKing(action));

    private IEnumerator<Wait> RunAcross(Action action)
    {
        spineAnimationController.ScaleSkeletonX = 1;
        spineAnimationController.SetAnimation(run_anim, loop: true);
        var seconds = MathF.Abs(posCheckWin.X - Figure.X) / RunSpeed;
        Figure.MoveXTo(posCheckWin.X, seconds, Ease.Linear).Then(() => spineAnimationController.SetAnimation(idle2_anim, loop: true));
        yield return Wait.Seconds(CamAfter, Clock.Scaled);
        yield return Wait.Seconds(ShowWin, Clock.Unscaled);
        action();
    }

    private IEnumerator<Wait> TurnBackToKing(Action action)
    {
        vfxTransform.SetActive(true);
        PlaySound(eSoundName.level69_king_transform_poof);
        ParticlePresets.Sparkles.BurstAt(vfxTransform.Position);
        TurnBack();
        transShadow.LocalScale = _shadowScale / CatShadow;
        spineAnimationController.SetAnimation(King_SkeletonData.lv69_anim, loop: true);
        yield return Wait.Seconds(Level70Controller.StrandedHold, Clock.Scaled);
        action();
    }
}
