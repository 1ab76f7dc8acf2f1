using static King_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level20;

/// <summary>The butts: an archer has the king in his sights, and each of three arrows must meet a shield from the board.</summary>
public sealed class Level20_Controller : LevelController
{
    public const string Start1 = "Start";

    public static readonly Vector2 BackdropInPlay = new(-3.3f, 0);

    private const int Arrows = 3;
    private const int OnShield = 0;
    private const int OnBody = 1;

    /// <summary>The length of the present countdown.</summary>
    public required float healthTime;

    public required Animator animator;
    public required SpineAnimationController king;
    public required SceneObject bg;

    /// <summary>The bow. Its first child is the next arrow.</summary>
    public required SceneObject arrow;

    public required Level20Archer archer;
    public required SceneObject level;
    public required SceneObject levelParent;

    /// <summary>Where an arrow sticks: in the shield, or in the king.</summary>
    public required SceneObject[] posTarget;

    /// <summary>Where a claimed shield falls to, just above his hands.</summary>
    public required SceneObject posCatch;

    public required BoardController boardController;
    public required DeliveryCounter arrowImg;
    public required DeliveryCounter progress;
    public required AudioObjectController kingAudio;
    public required HeartController heartController;
    public required SceneObject transProgress;

    /// <summary>Brings the shield for the next arrow onto the board, given the arrows blocked so far.</summary>
    public required Action<int> bringShield;

    public readonly List<SceneObject> shield = [];
    public int blockArrowCount;
    public int index;
    public bool isHasShield;
    public Vector2 posArrow;
    public bool isTakeShield;
    public bool isCanHelpMe = true;

    // Each countdown to the next shot, as long as the present healthTime; its end looses the arrow.
    private Threat _shot = null!;

    /// <summary>Seconds run in the present countdown; after a claim, in the last one, until the next begins.</summary>
    public float currentTime => _shot.Elapsed;

    /// <summary>The opening is over: he drops into the range.</summary>
    public void Action1()
    {
        (bg.LocalPosition, arrow.LocalPosition) = (BackdropInPlay, new Vector2(-1.94f, 0));
        level.MoveLocalYTo(13.44f, 1, Ease.Linear).Then(() =>
        {
            ParticlePresets.Dust.BurstAt(king.Owner.Position);
            transProgress.ScaleTo(1, 0.3f, Ease.InOutBounce);
        });
        animator.Enabled = false;
        heartController.Owner.SetActive(true);
        king.SetAnimation(tremble_anim, loop: true);
        LifeTimeCountDown();
    }

    // No shield comes too late: from the moment the time is up, the loss holds claims back until the revival.
    public override void WinItem(SceneObject transItem, Action? callback)
    {
        boardController.CloseClaims();
        isTakeShield = true;
        _shot.Stop();
        heartController.StopClock();
        if (transItem.Find<GameItem>() is { } item)
            StartRoutine(TakeUp(item));
        progress.Show(++index);
    }

    public override void Revive()
    {
        base.Revive();
        var spent = posTarget[OnBody].Children[1];
        spent.SetParent(arrow);
        (spent.SiblingIndex, spent.LocalPosition, spent.LocalScale, spent.Angle) = (0, posArrow, Vector2.One, 30);
        archer.Draw();

        healthTime = 30;
        heartController.Reset(default);
        LifeTimeCountDown();
        king.SetAnimation(worry_anim, loop: true);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _shot = new Threat(this, healthTime, FireArrow) { Gauge = heartController };
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetUpStart();
    }

    private void SetUpStart()
    {
        transProgress.LocalScale = Vector2.Zero;
        animator.Enabled = true;
        animator.SetTrigger(Start1);
        king.SetAnimation(walk_anim, loop: true);
        PlaySoundAfter(5.5f, Clock.Unscaled, eSoundName.Level35_King_Falling_Vocal);
        king.SetAnimationStateEvent(HandleAnimationEvent);
    }

    private void LifeTimeCountDown()
    {
        isCanHelpMe = true;
        kingAudio.StopAudioClip();
        _shot.Seconds = healthTime;
        _shot.Start();
        foreach (var share in (ReadOnlySpan<float>)[0.1f, 0.4f, 0.7f])
            Tween.Delay(share * healthTime, Clock.Unscaled, HelpMe);
    }

    private void HelpMe()
    {
        // A call left over from an earlier, longer countdown must not stand a fallen king up again.
        if (!isCanHelpMe || isTakeShield || Ending != LevelEnding.Open)
            return;
        PlaySound(eSoundName.Knight_Vocal_Help_Me_Long);
        king.SetAnimation(tremble_wave_anim, callBack: () =>
        {
            if (!isTakeShield)
                king.SetAnimation(tremble_anim, loop: true);
        });
    }

    private IEnumerator<Wait> TakeUp(GameItem item)
    {
        isCanHelpMe = false;
        (item.spriteRen.Mask, item.spriteRen.Layer) = (MaskMode.None, SortingLayer.Foreground);
        item.Owner.CarryOff(levelParent);
        shield.Add(item.Owner);
        var picture = item.Owner.Children[0];
        item.Owner.MoveTo(posCatch, 0.5f);
        picture.ScaleTo(0.7f, 0.5f);
        yield return picture.MoveLocalYTo(picture.LocalY - 1, 0.5f);
        yield return king.PlayOnce(take_shield_anim);

        isHasShield = true;
        arrow.Children[0].ShakeAngle(1, degrees: 5, vibrato: 5, randomness: 30);
        yield return king.PlayOnce(idle_shield_anim);
        FireArrow();
    }

    private void HandleAnimationEvent(TrackEntry entry, string name)
    {
        if (name != "take")
            return;
        shield.ForEach(taken => taken.Destroy());
        shield.Clear();
    }

    private void FireArrow()
    {
        if (!isHasShield && !BeginLoss())
            return;
        var (shot, target) = (arrow.Children[0], posTarget[isHasShield ? OnShield : OnBody]);
        if (!isHasShield)
            posArrow = shot.LocalPosition;
        archer.Loose();
        shot.MoveTo(target.Position, 0.06f, Ease.OutQuad).Then(() =>
        {
            Vibrate(HapticType.Medium);
            shot.SetParent(target);
            ParticlePresets.Sparks.BurstAt(target.Position);
            CheckKingState();
        });
    }

    private void CheckKingState()
    {
        if (isHasShield)
        {
            StartRoutine(Block());
            return;
        }

        isTakeShield = false;
        PlaySound(eSoundName.Level20_ArrowShot_HitBody);
        PlaySound(eSoundName.Level20_ArrowShot_HitBody_King_Death_Voice);
        king.SetAnimation(die_hungry_anim);
        archer.Gloat();
        Vibrate(HapticType.Hard);
        if (GameManager.IsPlaying)
            LoseLevel();
    }

    private IEnumerator<Wait> Block()
    {
        arrowImg.Show(blockArrowCount + 1);
        isHasShield = false;
        healthTime -= 10;

        // Full and green again, and still until the next countdown drains it after the block. A drain from here as well would run
        // ahead of that countdown and cut its ticking short.
        heartController.Reset(GaugeClock.Revived);
        heartController.SetFillAmount(1);
        PlaySound(eSoundName.Level20_ArrowShot_HitShield);
        PlaySound(eSoundName.Level20_ArrowShot_HitShield_King_Grunt);
        var isLast = blockArrowCount >= Arrows - 1 && BeginWin();
        if (isLast)
        {
            transProgress.SetActive(false);
            heartController.StopAndHide();
            board.Owner.MoveLocalYTo(43, 1, Ease.Linear);
            archer.GiveUp();
        }
        yield return king.PlayOnce(idle_shield_block_anim);

        isTakeShield = false;
        posTarget[OnShield].Children[blockArrowCount].SetActive(false);
        if (isLast)
        {
            StartRoutine(Rejoice());
            yield break;
        }

        blockArrowCount++;
        king.SetAnimation(worry_anim, loop: true);
        archer.Draw();
        LifeTimeCountDown();
        boardController.OpenClaims();
        bringShield(blockArrowCount);
    }

    private IEnumerator<Wait> Rejoice()
    {
        GameData.Instance.Shield = 1;
        yield return king.PlayOnce(worry_anim);
        king.SetAnimation(win4_anim, loop: true);
        PlaySound(eSoundName.Level6_King_Happy_Voice);
        Tween.Delay(1.5f, Clock.Unscaled, WinLevel);
    }
}
