using Sorvex.ShadowCasterPos2D.Scripts;
using static King_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level67;

/// <summary>
/// The king at the foot of the lift shaft. He runs in, hears the drill behind him and trembles while it bores in; once the lift
/// has settled with both stones aboard he cheers, jumps onto it and rides it up. The drill that reaches him knocks him flat.
/// </summary>
public sealed class Level67King : KingBase
{
    private const float RunSeconds = 2, AdvanceDelay = 1, JumpDelay = 0.33f, JumpSeconds = 0.4f, FallenHold = 1.5f;

    /// <summary>His place at the foot of the shaft, on its local x.</summary>
    public required SceneObject _posStartGame;

    /// <summary>His place on the lift, in the world.</summary>
    public required SceneObject _posEndGame;

    /// <summary>Seconds of the drill's approach, from the moment it sets off until it reaches him.</summary>
    public int timeLose = 60;

    public required ShadowCasterPosition2D shadow;
    public required SceneObject objShadow;

    /// <summary>Where the drill's blow throws up its dust.</summary>
    public SceneObject? dust;

    private Routine? _jump;

    private static Level67Controller Level => Level67Controller._instance!;

    public override void CutSceneStart()
    {
        Level.CamMoveStart();
        spineAnimationController.SetAnimation(run2_anim, loop: true);
        Owner.MoveLocalXTo(_posStartGame.LocalX, RunSeconds, Ease.Linear).Then(() =>
        {
            GameData.Instance.IsHaveIntro = false;
            DrillMoveToKing();
        });
    }

    public override void NotCutSceneStart()
    {
        Owner.LocalPosition = Owner.LocalPosition with { X = _posStartGame.LocalX };
        var view = Level.cameraMain.Owner;
        view.LocalPosition = view.LocalPosition with { X = Level.cameraTarget.LocalX };
        Level.drill.SetActive(true);
        Level.DrillMove(Level.drillTarget.LocalX, 1, true);
        DrillMoveToKing();
    }

    /// <summary>He hears the drill behind him and gulps; the board comes down, and a moment later the drill sets off for him.</summary>
    public void DrillMoveToKing()
    {
        PlaySound(eSoundName.level58_king_surprise_voice);
        Level.DrillHeard();
        spineAnimationController.SetAnimation(worry2_anim, callBack: () =>
        {
            if (Level.Ending != LevelEnding.Open)
                return;
            Level.BoardMoveToStart(Level67Controller.BoardInY);
            Level.stoneCanvas.PopIn();
            Worry();
            Tween.Delay(AdvanceDelay, Clock.Unscaled, Level.DrillAdvance);
        });
    }

    public void Worry() => spineAnimationController.SetAnimation(tremble_down_anim, loop: true);

    /// <summary>The lift has settled: he cheers, jumps on and rides it up.</summary>
    public override void Victory()
    {
        base.Victory();
        Level.BoardMoveToStart(Level67Controller.BoardOutY);
        Level.stoneCanvas.Owner.SetActive(false);
        PlaySound(eSoundName.Level6_King_Happy_Voice);
        spineAnimationController.SetAnimation(win4_anim, callBack: Jump);
    }

    /// <summary>The drill has reached him.</summary>
    public override void Lose()
    {
        base.Lose();
        objShadow.SetActive(false);
        PlaySound(eSoundName.level36_king_gethit_chainsaw_vocal);
        Level.VibrateLose();
        if (dust is not null)
            PoolingManager.Instance.GetObject(ePoolKind.SmokeExplosion, position: dust.Position, scale: new Vector2(1.6f));
        spineAnimationController.SetAnimation(get_hit_boar_anim, callBack: () =>
        {
            Level.BoardMoveToStart(Level67Controller.BoardOutY);
            Level.stoneCanvas.Owner.SetActive(false);
            Tween.Delay(FallenHold, Clock.Unscaled, Level.CloseLoss);
        });
    }

    public override void FootstepAnimEvent() => PlaySound(eSoundName.Level18_King_Footstep_Stone);

    /// <summary>The shadow stays on the floor under him while he is in the air.</summary>
    public IEnumerator<Wait> IEJump()
    {
        while (true)
        {
            yield return Wait.NextFrame;
            shadow.CastShadow(0);
        }
    }

    // He turns to the lift and leaps; a moment into the leap he is carried onto it, and stays aboard as it rises.
    private void Jump()
    {
        Owner.LocalScale = Owner.LocalScale with { X = MathF.Abs(Owner.LocalScale.X) };
        _jump = StartRoutine(IEJump());
        PlaySound(eSoundName.level49_king_jump_vocal);
        spineAnimationController.SetAnimation(tremble_jump_anim, callBack: () =>
        {
            _jump?.Stop();
            spineAnimationController.SetAnimation(tremble_down_anim, loop: true);
            Level.trap.Win();
        });
        Tween.Delay(JumpDelay, Clock.Scaled, () =>
            Owner.MoveTo(_posEndGame.Position, JumpSeconds, Ease.Linear).Then(() => Owner.SetParent(Level.trap.Owner)));
    }
}
