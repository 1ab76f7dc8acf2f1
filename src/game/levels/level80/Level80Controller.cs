using static King_SkeletonData;
using BearMotions = Polar_bear_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level80;

/// <summary>
/// The frozen lake: the king has fled out onto the ice and the polar bear waits on the shore. Two roller skates come down the
/// board onto his feet, and with both on he rolls away across the lake. The bear charges 3 s before the distance bar is full.
/// </summary>
public sealed class Level80Controller : LevelController
{
    private const float BoardSeconds = 1, PlayDelay = 0.5f;
    private const float DropSeconds = 0.5f, DropHeight = 1, ToTheLegSeconds = 1;
    private const float SecondSkateSnaps = 0.2f, MixSeconds = 0.2f, PoisedSeconds = 1, RollSeconds = 4;
    private const float WorryDelay = 1, ChargeSeconds = 2, LossHold = 2;

    /// <summary>How far short of the king the bear stops: his swat lands that far ahead of his feet.</summary>
    private const float StrikeDistance = 3;

    private static readonly Vector2 SmokeSize = new(1.2f);

    public required Level80King king;
    public required SpineAnimationController spineBear;

    /// <summary>Seconds of the distance bar; the bear sets off 3 s before it is full.</summary>
    public required float timeLose;

    /// <summary>How far the board travels down into play, and back up at the win.</summary>
    public required float h;

    /// <summary>Where the first and the second skate go, under the king.</summary>
    public required SceneObject transLeftLeg;

    public required SceneObject transRightLeg;

    /// <summary>Where the camera stands in play.</summary>
    public required SceneObject transCam;

    /// <summary>Where he rolls to, across the lake (its local x, in his parent's space).</summary>
    public required SceneObject transEndGame;

    /// <summary>Where the bear stands on the shore, and where he comes from in the opening.</summary>
    public required SceneObject transBearShore;

    public required SceneObject transBearStart;

    public required SceneObject proCamera;

    /// <summary>The distance bar: full, it stands for the bear's charge.</summary>
    public required ProgressController countDown;

    public required SceneObject uiDistance;

    /// <summary>The "n/2" panel of the skates.</summary>
    public required DeliveryCounter skates;

    public int amountShoes;

    /// <summary>The bear's charge, on scaled time as the bar is, so that a pause holds both. The first ending calls it off.</summary>
    private Threat tween = null!;

    private SceneObject? secondSkate;

    public static Level80Controller? _instante => IsInstanceValid ? Instance as Level80Controller : null;

    public SceneObject Bear => spineBear.Owner;

    /// <summary>Seconds until the bear sets off, for the players and the tests.</summary>
    public float SecondsToTheCharge => tween.SecondsLeft;

    protected override void OnCreate()
    {
        base.OnCreate();
        tween = new Threat(this, timeLose - 3, LoseLevel);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        spineBear.SetAnimationStateEvent(HandleAnimationStateEvent);
        if (!HasIntro)
            Bear.LocalPosition = transBearShore.LocalPosition;
    }

    /// <summary>The bear's paw lands on the king.</summary>
    public void HandleAnimationStateEvent(TrackEntry trackEntry, string name)
    {
        if (name == "attack" && Ending == LevelEnding.Lost)
            king.spineAnimationController.SetAnimation(get_hit_boar_anim);
    }

    /// <summary>In the opening the bear lopes down to the shore behind the king, and stands there sniffing the air.</summary>
    public void BearFollowsOn(float seconds)
    {
        Bear.LocalPosition = transBearStart.LocalPosition;
        spineBear.SetAnimation(BearMotions.run_anim, loop: true);
        Bear.MoveLocalXTo(transBearShore.LocalX, seconds, Ease.Linear).Then(Prowl);
    }

    public void BoardMoveIn()
    {
        proCamera.LocalPosition = transCam.LocalPosition;
        board.Owner.MoveLocalYTo(board.Owner.LocalY - h, BoardSeconds, Ease.Linear);
        uiDistance.SetActive(true);
        skates.Owner.SetActive(true);
        Tween.Delay(PlayDelay, Clock.Unscaled, PlayGame);
    }

    public void PlayGame()
    {
        if (Ending != LevelEnding.Open)
            return;
        countDown.PlayDoTweenSlide(timeLose);
        tween.Start();
    }

    public void BoardMoveOut() => board.Owner.MoveLocalYTo(board.Owner.LocalY + h, BoardSeconds, Ease.Linear);

    // There is no claim gate: a skate is counted the moment it is claimed, and which one it is stays with it through its drop.
    // The second decides the level at the end of its drop, unless the bear has set off first.
    public override void WinItem(SceneObject transItem, Action? callback)
    {
        if (Ending != LevelEnding.Open || transItem.Find<GameItem>() is not { } item)
            return;
        var number = ++amountShoes;
        skates.Show(Math.Min(number, 2));
        item.spriteRen.Mask = MaskMode.None;
        transItem.CarryOff(king.Owner);
        transItem.MoveLocalYTo(transItem.LocalY - DropHeight, DropSeconds, Ease.Linear).Then(() => Dropped(transItem, number));
    }

    private void Dropped(SceneObject skate, int number)
    {
        if (number == 1 && Ending == LevelEnding.Open)
            skate.MoveLocalTo(transLeftLeg.LocalPosition, ToTheLegSeconds, Ease.Linear).Then(() => Reached(skate));
        else if (number == 2)
        {
            secondSkate = skate;
            WinLevel();
        }
        // A skate that lands after the bear has set off, or beyond the second, goes no further.
        if (Ending == LevelEnding.Lost || number > 2)
            skate.SetActive(false);
    }

    // The first skate reaches his foot: he puts it on, unless the bear has set off while it flew, and then it goes too.
    private void Reached(SceneObject skate)
    {
        if (Ending == LevelEnding.Lost)
            skate.SetActive(false);
        else
            PutOn(skate, transLeftLeg);
    }

    /// <summary>The skate snaps onto his foot in a puff.</summary>
    private void PutOn(SceneObject skate, SceneObject leg)
    {
        skate.SetActive(false);
        PoolingManager.Instance.GetObject(ePoolKind.SmokeExplosion, position: leg.Position, scale: SmokeSize);
        PlaySound(eSoundName.level80_skate_on);
        if (leg == transLeftLeg)
            king.spineAnimationController.SetAnimation(lv80_rollerskates_1_anim, loop: true);
    }

    /// <summary>Both skates on: the board goes, and he rolls away across the lake.</summary>
    protected override void Victory()
    {
        BoardMoveOut();
        uiDistance.SetActive(false);
        skates.Owner.SetActive(false);
        if (secondSkate is not { } skate)
        {
            base.Victory();
            return;
        }
        skate.MoveLocalTo(transRightLeg.LocalPosition, ToTheLegSeconds, Ease.Linear).Then(() =>
        {
            PutOn(skate, transRightLeg);
            Tween.Delay(SecondSkateSnaps, Clock.Unscaled, Balance);
        });
    }

    private void Balance()
    {
        var actor = king.spineAnimationController;
        actor.SetAnimation(lv80_rollerskates_2_anim, callBack: () =>
        {
            actor.SetAnimationWithMixDuration(lv80_idle_anim, loop: true, mixDuration: MixSeconds);
            Tween.Delay(PoisedSeconds, Clock.Unscaled, RollAway);
        });
    }

    private void RollAway()
    {
        king.mySke.FigureScale = Vector2.One;
        king.spineAnimationController.SetAnimationWithMixDuration(lv80_idle_to_run_anim, loop: true, mixDuration: MixSeconds);
        PlaySound(eSoundName.level80_skates_roll);
        king.Owner.MoveLocalXTo(transEndGame.LocalX, RollSeconds, Ease.Linear).Then(base.Victory);
    }

    /// <summary>The bear charges across the ice and knocks the king flat.</summary>
    protected override void Lose() => StartRoutine(Charge());

    private IEnumerator<Wait> Charge()
    {
        board.CloseClaims();
        Tween.Delay(WorryDelay, Clock.Unscaled, () => king.spineAnimationController.SetAnimation(worry5_anim, callBack: () =>
        {
            if (king.spineAnimationController.currentAnimationState == worry5_anim)
                king.spineAnimationController.SetAnimation(tremble_anim, loop: true);
        }));
        Bear.KillTweens();
        spineBear.SetAnimation(BearMotions.run_anim, loop: true);
        yield return Bear.MoveLocalXTo(king.Owner.LocalX - StrikeDistance, ChargeSeconds, Ease.Linear);

        PlaySound(eSoundName.level73_polarbear_attack_growl);
        yield return spineBear.PlayOnce(BearMotions.attack_anim);
        spineBear.SetAnimation(BearMotions.idle2_anim, loop: true);
        yield return Wait.Seconds(LossHold, Clock.Unscaled);
        base.Lose();
    }

    private void Prowl()
    {
        if (Ending == LevelEnding.Open)
            spineBear.SetAnimation(BearMotions.idle2_anim, loop: true);
    }
}
