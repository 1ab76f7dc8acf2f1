using static King_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level45;

/// <summary>
/// A fire by the parched king, and over it a shower head on a crank that the board pushes: tipped past its angle it pours, and the fire
/// shrinks; level, it grows. A bar shows how big the fire is.
/// </summary>
public sealed partial class Level45Controller : LevelController
{
    private const float CryEvery = 7;

    public required Level45FireController fireController;
    public required Image healthImg;
    public required SpineAnimationController animationControllerKing;
    public required SceneObject transPointKingMove;
    public required SceneObject transPointKingEnd;

    /// <summary>The edge of his balcony, where he leaps the well, and the spot on the far one where he lands and cheers.</summary>
    public required SceneObject transPointKingBrink, transPointKingCheer;
    public required SceneObject transPointCamStart;
    public required SceneObject transPointLvStart;
    public required SceneObject transHealth;
    public required BoardMove boardMove;
    public required PressedProp rigShower;
    public required SceneObject transCam;
    public required SceneObject objWater;
    public required AudioObjectController IngameFireLoop;
    public required Level45TriggerShower triggerShower;
    public required Particles VFXSmoke;

    /// <summary>0 picks a smoker's cough for the next cry, anything else the long cry.</summary>
    public int _randomCough = -1;

    private SceneObject King => animationControllerKing.Owner;

    public static Level45Controller? I => Instance as Level45Controller;

    public override void SetupStart()
    {
        base.SetupStart();
        fireController.callbackWin = CallbackWin;
        fireController.callbackLose = CallbackLose;
    }

    public void RunAnimWorry()
    {
        if (isEndGame)
            return;
        animationControllerKing.SetAnimationWithLoopCount(worry_anim, Rng.Range(2, 5), callBack: () =>
        {
            if (!isEndGame)
                animationControllerKing.SetAnimation(worry4_anim, callBack: RunAnimWorry);
        });
    }

    public void RepeatSoundFireLoop() => IngameFireLoop.ShotAudioClip(eSoundName.IngameFireLoop, 0.3f);

    public void RepeatSoundCry()
    {
        if (isEndGame)
            return;
        if (_randomCough != 0)
        {
            PlaySound(eSoundName.KingLongCry);
        }
        else
        {
            animationControllerKing.SetAnimation(idle_smocker2_anim, callBack: RunAnimWorry);
            StartRoutine(IEDelay(1.4f, () =>
            {
                if (!isEndGame)
                    PlaySound(eSoundName.KingCough);
            }));
        }
        _randomCough = Rng.Range(0, 2);
    }

    public static IEnumerator<Wait> IEDelay(float duration, Action? callback)
    {
        yield return Wait.Seconds(duration, Clock.Scaled);
        callback?.Invoke();
    }

    /// <summary>The shower, the fire and the bar start together once the board is in its place.</summary>
    private void PlayStart()
    {
        fireController.isCheck = true;
        boardMove.canMove = true;
        fireController.Scale = 0.5f;
        triggerShower.isCheck = true;
        transHealth.ScaleTo(1, 0.5f, Ease.OutBack);
        CallEvery(CryEvery, 1, Clock.Scaled, RepeatSoundCry);
        RepeatSoundFireLoop();
    }

    /// <summary>The bar, while the fire is being fought.</summary>
    protected override void OnFrame()
    {
        if (GameManager.IsPlaying)
            healthImg.FillAmount = 1 - fireController.GetDeltaWithFire();
    }
}
