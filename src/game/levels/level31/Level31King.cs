using Sorvex.ShadowCasterPos2D.Scripts;
using static King_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level31;

/// <summary>
/// The king hanging by his hands from the branch, hinged there. The wind pushes him toward the water; the board's columns, pressing on
/// his boots, push back. Swung far enough toward the bank he jumps to it; too far the other way the branch snaps.
/// </summary>
public sealed partial class Level31King : Component
{
    /// <summary>From this tilt toward the water the branch creaks, and from <see cref="BreakAt"/> it snaps.</summary>
    private const float CreakAt = 23, BreakAt = 25;

    /// <summary>Past this the tilt is read as toward the bank, which wins from <see cref="BankFrom"/> to <see cref="BankTo"/>.</summary>
    private const float TowardTheBank = 300, BankFrom = 310, BankTo = 345;

    public required SpineAnimationController spineAnimationController;

    /// <summary>Where the opening's fall brings his hands to the branch.</summary>
    public required SceneObject transPointFly;

    /// <summary>The bough he hangs on, hinged to the branch at his hands.</summary>
    public required PressedProp myRb;

    public required float force;
    public required FollowCamera cam;
    public required BoardMove boardMove;

    /// <summary>The twigs that hide him in the treetop before he falls.</summary>
    public required SceneObject objTree;

    /// <summary>Where he waits in the treetop when the opening plays.</summary>
    public required SceneObject transPointPerch;

    public required List<SceneObject> lstTransPointFish;
    public required SceneObject transPointFall;
    public required float timeFall;
    public required Particles particleWater;
    public required Body rbWood;
    public required List<SceneObject> lstObjWood;
    public required SceneObject transPointUp;
    public required SceneObject transPointDie;
    public required List<Particles> lstParticleWaterSmall;
    public required SceneObject objWoodWin;
    public required SceneObject transPointWin;
    public required ShadowCasterPosition2D shadow;

    public bool _isHoldRope;
    public bool _isCheckWinLose;
    public bool _soundPlayed;

    /// <summary>His tilt in degrees counter-clockwise, from 0 up to 360.</summary>
    public float Tilt => Maths.Angle360(myRb.Owner.LocalAngle);

    public void KingChattering(float time)
    {
        if (Level.isEndGame)
            return;
        PlaySound(eSoundName.Level31_King_Chattering, 0.6f);
        StartRoutine(IEDelay(time, () => KingChattering(time)));
    }

    public void AudioTree(float time)
    {
        if (Level.isEndGame)
            return;
        PlaySound(eSoundName.Level31_Treebranch_Creak, 0.5f);
        StartRoutine(IEDelay(time, () => AudioTree(time)));
    }

    public IEnumerator<Wait> KingCrying(float timeChattering, float timeCrying, Action callback)
    {
        if (Level.isEndGame)
            yield break;
        callback();
        yield return Wait.Seconds(timeCrying, Clock.Scaled);
        KingChattering(timeChattering);
    }

    public static IEnumerator<Wait> IEDelay(float duration, Action? callback)
    {
        yield return Wait.Seconds(duration, Clock.Scaled);
        callback?.Invoke();
    }

    public void HandleAnimationStateEvent(TrackEntry trackEntry, string name)
    {
        if (name == "start" && spineAnimationController.currentAnimationState == anim_beta2jumb_down_anim)
            LeapToTheBank();
    }

    protected override void OnCreate() => spineAnimationController.SetAnimationStateEvent(HandleAnimationStateEvent);

    protected override void OnFrame() => shadow.CastShadow(0);

    protected override void OnFirstFrame()
    {
        if (HasIntro)
            StartRoutine(FallIntoTheTree());
        else
            HangOn();
    }

    protected override void OnPhysicsStep()
    {
        if (_isHoldRope && !Level.isEndGame)
            myRb.body.AddImpulse(new Vector2(force * Time.PhysicsStep, 0));
    }

    /// <summary>The tilt watch, once every move of the frame has been made.</summary>
    protected override void OnLateFrame()
    {
        if (!_isHoldRope || Level.isEndGame || !_isCheckWinLose)
            return;
        var z = Tilt;
        if (z >= CreakAt && z < TowardTheBank)
        {
            if (!_soundPlayed)
            {
                PlaySound(eSoundName.Level31_Treebranch_Break);
                _soundPlayed = true;
            }
            if (z >= BreakAt)
            {
                PlaySound(eSoundName.Level31_King_Falling_Voice);
                Lose();
            }
        }
        else if (z <= CreakAt)
        {
            _soundPlayed = false;
        }
        else if (z >= BankFrom && z <= BankTo)
        {
            Win();
        }
    }

    private static bool HasIntro { get => GameData.Instance.IsHaveIntro; set => GameData.Instance.IsHaveIntro = value; }

    private static void PlaySound(eSoundName sound, float volume = 1) => AudioManager.Instance.Shot(sound, volume);

    private IEnumerator<Wait> FallIntoTheTree()
    {
        Owner.Position = transPointPerch.Position;
        yield return Wait.Seconds(1, Clock.Scaled);
        spineAnimationController.SetAnimation(fall3_anim, loop: true);
        var drop = Owner.MoveTo(transPointFly, 1, Ease.Linear);
        StartRoutine(IEDelay(0.7f, Cling));
        yield return drop;

        HasIntro = false;
        GameManager.Instance.gameplayStatus = Sorvex.Analytics.AnalyticID.GamePlayState.playing;
        cam.FollowsY = false;
        StartPushing();
    }

    private void Cling()
    {
        objTree.SetActive(false);
        StartRoutine(KingCrying(6, 3, () => PlaySound(eSoundName.Level31_King_Crying)));
        spineAnimationController.SetAnimationWithMixDuration(anim_beta2fall_to_cling_anim, callBack: () =>
        {
            AudioTree(2);
            spineAnimationController.SetAnimationWithMixDuration(anim_beta2cling_anim, loop: true);
        });
    }

    /// <summary>Without the opening there is no fall, and the branch does not creak.</summary>
    private void HangOn()
    {
        StartRoutine(KingCrying(6, 3, () => PlaySound(eSoundName.Level31_King_Crying)));
        spineAnimationController.SetAnimation(anim_beta2cling_anim, loop: true);
        objTree.SetActive(false);
        GameManager.Instance.gameplayStatus = Sorvex.Analytics.AnalyticID.GamePlayState.playing;
        StartPushing();
        StartRoutine(IEDelay(1, () => cam.FollowsY = false));
    }

    private void StartPushing()
    {
        boardMove.canMove = true;
        _isHoldRope = true;
        myRb.Release();
        StartRoutine(IEDelay(2, () => _isCheckWinLose = true));
    }
}
