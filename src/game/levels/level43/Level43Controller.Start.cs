using static King_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level43;

// He climbs his chain out of the smoke, the blaze bursts up under him, and the hoist sets off for the far wall.
public sealed partial class Level43Controller
{
    private const float ClimbSeconds = 7;
    private const float BreathEvery = 1.25f;
    private const float RestSeconds = 1.5f;

    /// <summary>In the start without an intro he is already on the chain, this far below where the climb takes him.</summary>
    private const float LowOnTheChain = 4.6f;

    /// <summary>How far below him the blaze waits, out of sight, until it bursts up.</summary>
    private const float FireBelow = 10;

    private const float FireWaits = 5, FireRises = 0.8f;

    /// <summary>Where the blaze's top comes to, above the view's bottom edge.</summary>
    private const float FireHeight = 6;

    private const float BoxLoseHidden = 3;

    public void HandleCutScene()
    {
        var fire = transOfFireMoveToTheKingToStartTheGame;
        if (HasIntro)
        {
            king.Owner.Position = transOfFireNeedsToGo.Position;
            fire.Y = king.Owner.Y - FireBelow;
            return;
        }

        boxLose.SetActive(false);
        SetAnimation(climb_rope2_anim, loop: true);
        king.Owner.SetParent(transOfLeashTheKingIsClimbing);
        king.Owner.LocalPosition = transOfStartingPoint.LocalPosition - new Vector2(0, LowOnTheChain);
        fire.Y = transOfFireNeedsToGo.Y - FireBelow;
        SetOff();
        StartRoutine(AfterUnscaled(BoxLoseHidden, () => boxLose.SetActive(true)));
    }

    public void KingClimbToTheStartingPoint()
    {
        king.Climb(BreathEvery);
        SetAnimation(climb_rope_anim, loop: true);
        Owner.TurnTo(0, 0.5f);

        // Without the intro he is on the swing already, so his height there is the swing's; with it, his parent is the world's origin.
        var top = king.Owner.Parent == transOfLeashTheKingIsClimbing ? transOfStartingPoint.LocalY : transOfStartingPoint.Y;
        king.Owner.MoveLocalYTo(top, ClimbSeconds, Ease.Linear).Then(() =>
        {
            SetAnimation(climb_rope2_anim, loop: true);
            king.Owner.SetParent(transOfLeashTheKingIsClimbing);
            StartRoutine(AfterUnscaled(RestSeconds, () =>
            {
                king.isClimb = false;
                HasIntro = false;
                audioChains.Stop();
                SetOff();
            }));
        });
    }

    public void FireMOveToKing()
    {
        SetPositionOfFire();
        StartRoutine(DelayTimeOfFireMove());
    }

    /// <summary>The view's bottom right corner, the same in every window, since the game's picture keeps its shape.</summary>
    public void SetPositionOfFire()
    {
        if (Camera.Main is not { } camera)
            return;
        var view = camera.View;
        transOfFireNeedsToGo.Position = new Vector2(view.Max.X, view.Min.Y);
    }

    public IEnumerator<Wait> DelayTimeOfFireMove()
    {
        yield return Wait.Seconds(FireWaits, Clock.Scaled);
        var fire = transOfFireMoveToTheKingToStartTheGame;
        yield return fire.MoveLocalYTo(transOfFireNeedsToGo.LocalY + FireHeight, FireRises, Ease.Linear);
        audioFire.Play();
        PlaySound(eSoundName.level41_fire_burst);
    }

    /// <summary>The jib is let down onto the columns, the hoist rolls and the board is his to play.</summary>
    private void SetOff()
    {
        jib.Release();
        boardOfTheGame.canMove = true;
        audioChains.Play();
        boardController.isCanSwip = true;
    }

    private static IEnumerator<Wait> AfterUnscaled(float seconds, Action then)
    {
        yield return Wait.Seconds(seconds, Clock.Unscaled);
        then();
    }
}
