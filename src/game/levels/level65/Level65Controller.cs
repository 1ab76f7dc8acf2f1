using Sorvex.ShadowCasterPos2D.Scripts;
using static King_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level65;

/// <summary>
/// The earthquake in the larch pass: the old gate cracks over the king, and the player brings down two pairs of iron cramps to
/// stitch its pillars before the gauge runs out and the rocks on the arch come down on him.
/// </summary>
public sealed partial class Level65Controller : LevelController
{
    private const float JumpSeconds = 2, JumpGravity = 2, LandsAfter = 1.85f, LooksAroundFor = 3.33f, WalkSeconds = 3;
    private const float BoardSeconds = 1, ShakeSmoothing = 0.3f, RumbleVolume = 0.3f;

    /// <summary>Seconds on the gauge.</summary>
    public required float _timeLose;

    public required SceneObject _kingTransform;
    public required Skeleton _kingAnimation;

    /// <summary>His shadow on the road while he drops into the pass.</summary>
    public required ShadowCasterPosition2D _casterPosition2D;

    /// <summary>Follows and shakes the view.</summary>
    public required CameraController _proCamera;

    public required SceneObject _boardTransform;
    public required HeartController _heartController;
    public required AudioObjectController _earthquakeAudio;

    /// <summary>Dust and grit shaken out of the arch.</summary>
    public required Particles _earthquakeParticle;

    public required SceneObject _kingPosStart, _kingPosJump, _kingPos1, _boardPosStart, _boardPosPlay, _camPos1;

    private Threat _quake = null!;

    private static MixSkinManager Skins => MixSkinManager.Instance;

    public override void CutScene()
    {
        _heartController.Fold();
        _boardTransform.LocalPosition = _boardPosStart.LocalPosition;
        _kingTransform.LocalPosition = _kingPosStart.LocalPosition;
        Skins.SetAnimation(_kingAnimation, tremble_jump_fall_anim, loop: true);
        StartRoutine(Math2DUlts.JumpToTime(Drop, _kingPosStart.LocalPosition, _kingPosJump.LocalPosition, JumpSeconds, JumpGravity));
        StartRoutine(Land());
    }

    public override void NotCutScene()
    {
        // No shake on this way in: the ground rumbles, but the view holds still until the win or the time-out.
        AmbientActive();
        PlayGame();
        _kingTransform.LocalPosition = _kingPos1.LocalPosition;
        _boardTransform.LocalPosition = _boardPosPlay.LocalPosition;
        _proCamera.mainCamera.Owner.Position = _camPos1.Position;
        Skins.SetAnimation(_kingAnimation, tremble2_anim, loop: true);
    }

    public void OnKingJumpDown()
    {
        Skins.SetAnimation(_kingAnimation, worry4_anim, loop: true);
        StartRoutine(WalkToHisPlace());
    }

    public void SetupPlayGame()
    {
        _proCamera.ConstantShakeCamera(0);
        Skins.SetAnimation(_kingAnimation, tremble2_anim, loop: true);
        _boardTransform.LocalPosition = _boardPosStart.LocalPosition;
        _boardTransform.MoveLocalTo(_boardPosPlay.LocalPosition, BoardSeconds).Then(PlayGame);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _quake = new Threat(this, _timeLose, CutSceneLose) { Gauge = _heartController };
    }

    public void PlayGame()
    {
        HasIntro = false;
        _heartController.PopIn();
        _quake.Start();
        Tween.Delay(_timeLose * 0.5f, Clock.Scaled, HelpMe);
    }

    public void AmbientActive()
    {
        _earthquakeAudio.Loop = true;
        _earthquakeAudio.ShotAudioClip(eSoundName.level36_earthquake, RumbleVolume);
        _earthquakeParticle.Play();
    }

    public void AmbientDeactive()
    {
        _earthquakeParticle.Stop();
        _earthquakeAudio.FadeVolume(0, 1);
    }

    public void HelpMe()
    {
        if (isEndGame)
            return;
        PlaySound(eSoundName.Knight_Vocal_Help_Me_Long);
        Skins.SetAnimation(_kingAnimation, tremble_wave_anim, callBack: IdleUnlessEnded);
    }

    /// <summary>The board goes back down. The ending that calls this has been decided already, which ends the help calls.</summary>
    public void EndGame() => _boardTransform.MoveLocalTo(_boardPosStart.LocalPosition, BoardSeconds);

    private void Drop(Vector2 position)
    {
        _kingTransform.LocalPosition = position;
        _casterPosition2D.CastShadow(0);
    }

    private IEnumerator<Wait> Land()
    {
        yield return Wait.Seconds(LandsAfter, Clock.Scaled);
        PlaySound(eSoundName.Level18_King_Footstep_Stone);
        Skins.SetAnimation(_kingAnimation, tremble_jump_down_anim, callBack: OnKingJumpDown);
    }

    private IEnumerator<Wait> WalkToHisPlace()
    {
        yield return Wait.Seconds(LooksAroundFor, Clock.Scaled);
        Skins.SetAnimation(_kingAnimation, walk_anim, loop: true);
        _kingTransform.MoveLocalTo(_kingPos1.LocalPosition, WalkSeconds, Ease.Linear).Then(SetupPlayGame);
        _proCamera.ConstantShakeCamera(0);
        AmbientActive();
    }

    // While the arch shakes over him he cowers and trembles; only the win lets him stand easy.
    private void IdleUnlessEnded()
    {
        if (!isEndGame)
            Skins.SetAnimation(_kingAnimation, tremble2_anim, loop: true);
    }
}
