using Sorvex.ShadowCasterPos2D.Scripts;
using static King_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level53;

/// <summary>
/// The king hangs on a rope over the river and slides down it, ever faster, towards the water. The beam above lies on the board's
/// columns; cleared from under it, its far end comes down into his reach, and it swings him over to the far bank.
/// </summary>
public sealed partial class Level53Controller : LevelController
{
    private const float ReachAbove = 5, SlideDepth = 5.5f, DrownSeconds = 2.5f, CreakEvery = 3;
    private static readonly float[] HelpAt = [0.1f, 0.4f, 0.7f];

    public required SceneObject cam;
    public required Skeleton skeKing;
    public required SceneObject transKing;
    public required SceneObject transKingStart;
    public required SceneObject transWoodBoard;
    public required Body rigHorizontalWood;
    public required SceneObject transHorizontalWood;
    public required SceneObject transJointTwoWood;
    public required SceneObject transJointWoodRope;
    public required SceneObject transKingInRope;
    public required SceneObject transboxWin;
    public required SceneObject transEndCam;
    public required ShadowCasterPosition2D shadow;
    public required HeartController heart;
    public required float timeLose;

    /// <summary>How far into the slide a revival resumes; 0 gives it all again.</summary>
    public float timeCurrent;

    public required BoardMove boardMove;

    /// <summary>Creaks of the beam so far.</summary>
    public int Creaks { get; private set; }

    private Tween? _creak;
    private Threat _slide = null!;

    public static Level53Controller? Instance53 => Instance as Level53Controller;

    private static MixSkinManager Skins => MixSkinManager.Instance;

    protected override void OnCreate()
    {
        base.OnCreate();
        _slide = new Threat(this, timeLose, LoseLevel) { Gauge = heart, RunAfterRevival = GaugeRun.CountDown, ResumeColor = default };
        Skins.SetAnimationStateEvent(skeKing, HandleAnimationStateEvent);
    }

    protected override void OnFrame() => shadow.CastShadow(0);

    public void HandleAnimationStateEvent(TrackEntry entry, string name)
    {
        if (name == "footstep")
            PlaySound(eSoundName.level55_king_sand_footstep, 0.3f);
    }

    public override void RunTime()
    {
        base.RunTime();
        heart.Owner.SetActive(true);
        heart.Owner.LocalScale = Vector2.Zero;
        heart.Owner.ScaleTo(1, 0.2f, Ease.Linear);
        _slide.Start();
        foreach (var share in HelpAt)
            StartRoutine(After(share * timeLose, SetAnimHelp));
        LoopWood();
    }

    public override void StopRunTime()
    {
        base.StopRunTime();
        heart.Owner.SetActive(false);
    }

    public override void ContinueTime()
    {
        base.ContinueTime();
        heart.Owner.SetActive(true);
        _slide.Resume(timeLose - timeCurrent);
        foreach (var share in HelpAt)
        {
            if (timeCurrent < share * timeLose)
                StartRoutine(After(share * timeLose - timeCurrent, SetAnimHelp));
        }
        LoopWood();
    }

    /// <summary>He cries for help, then scrabbles on.</summary>
    public void SetAnimHelp()
    {
        if (isEndGame)
            return;
        PlaySound(eSoundName.Knight_Vocal_Help_Me_Long);
        Skins.SetAnimation(skeKing, tremble_wave_anim, callBack: () =>
        {
            if (!isEndGame)
                Skins.SetAnimation(skeKing, climb_rope3_anim, loop: true);
        });
    }

    protected override void Victory()
    {
        boardMove.canMove = false;
        transKing.KillTweens();
        StartRoutine(SwingOver());
    }

    protected override void Lose()
    {
        transboxWin.SetActive(false);
        PlaySound(eSoundName.Level19_King_Death_Voice);
        base.Lose();
    }

    public override void Revive()
    {
        base.Revive();
        transboxWin.SetActive(true);
        transboxWin.LocalPosition = new Vector2(0, ReachAbove);
        SetKingAnimation(climb_rope3_anim, loop: true);
        transKing.LocalPosition = new Vector2(transKingStart.LocalX, transKingStart.LocalY - 0.8f);
        rigHorizontalWood.Kind = BodyKind.Dynamic;
        boardMove.canMove = true;
        Slip(timeLose - timeCurrent);
        ContinueTime();
    }

    /// <summary>Starts the slide towards the water, once he hangs on the rope.</summary>
    private void StartSlide()
    {
        rigHorizontalWood.Kind = BodyKind.Dynamic;
        (boardMove.canMove, board.isCanSwip) = (true, true);
        Slip(timeLose);
        RunTime();
    }

    private void Slip(float seconds)
    {
        StartRoutine(After(seconds - DrownSeconds, () =>
        {
            if (!isEndGame)
                SetKingAnimation(water_die_anim);
        }));
        transKing.MoveLocalYTo(transKing.LocalY - SlideDepth, seconds, Ease.InExpo);
    }

    // One creak loop at a time: a creak still pending from before a quick revival would otherwise run on beside the new loop.
    private void LoopWood()
    {
        if (isEndGame)
            return;
        _creak?.Kill();
        _creak = Tween.Delay(CreakEvery, Clock.Unscaled, () =>
        {
            if (isEndGame)
                return;
            PlaySound(Rng.Range(0, 2) == 0 ? eSoundName.Level19_WoodCreak_Movement : eSoundName.Level19_WoodCreak_Down);
            Creaks++;
            LoopWood();
        });
    }

    private void SetKingAnimation(string name, bool loop = false, Action? then = null)
    {
        Skins.SetAnimation(skeKing, name, loop, callBack: then);
        this.PostEvent(EventID.SetMeshLayerSpine, name);
    }

    private static IEnumerator<Wait> After(float seconds, Action then)
    {
        yield return Wait.Seconds(seconds, Clock.Scaled);
        then();
    }
}
