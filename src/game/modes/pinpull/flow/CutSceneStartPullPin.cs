/*
 * Leads the player through two pins, both locked in OnEnable while the tutorial is wanted.
 * ShowText starts the greeting, after which CheckTut(0) frees the first pin; each later
 * CheckTut(1) moves on by one. ShowHand and WaitShowHand keep restarting each other until
 * curretTut reaches 0.
 */
using PinPullMode;

/// <summary>The first pin-pull level's tutorial: a greeting, then a hand that unlocks the two pins one after the other.</summary>
public sealed class CutSceneStartPullPin : SingletonBehaviour<CutSceneStartPullPin>
{
    public required SceneObject hand;

    /// <summary>The two taught pins, in teaching order.</summary>
    public required StickBarrier[] stickBarriers;

    public required Skeleton skeletonAnimation;
    public required SceneObject boxChat;

    /// <summary>Pins still to teach.</summary>
    public int curretTut = 2;

    private static bool IsWanted => GameData.Instance.IsTutPullPin;

    public void ShowText()
    {
        boxChat.LocalScale = Vector2.Zero;
        Tween.Chain(boxChat.ScaleTo(0.8f, 0.5f), boxChat.ScaleTo(0.7f, 0.2f)).Then(() => StartRoutine(WaitCheckTut()));
    }

    public void CheckTut(int index)
    {
        if (!IsWanted)
            return;
        curretTut -= index;
        if (curretTut is not (1 or 2))
        {
            hand.SetActive(false);
            return;
        }

        // With 2 left this is pin 0, with 1 left pin 1. The order of the isMove lines matters: the
        // second pin is locked first, then the taught one released, which in the second step is
        // that same pin.
        var taught = stickBarriers[2 - curretTut];
        hand.Position = taught.Owner.Parent!.Position;
        stickBarriers[1].isMove = true;
        taught.isMove = false;
        ShowHand();
    }

    public void ShowHand()
    {
        // Ends the loop when a wait that was already running comes back after the last pin.
        if (curretTut == 0)
            return;
        hand.SetActive(true);
        MixSkinManager.Instance.SetAnimation(skeletonAnimation, hand_touch_SkeletonData.hand_swipe2_anim, callBack: () =>
        {
            hand.SetActive(false);
            RestartRoutine(nameof(WaitShowHand), WaitShowHand());
        });
    }

    protected override void OnEnable() => stickBarriers[0].isMove = stickBarriers[1].isMove = IsWanted;

    private IEnumerator<Wait> WaitCheckTut()
    {
        yield return Wait.Seconds(2, Clock.Unscaled);
        CheckTut(0);
        yield return boxChat.ScaleTo(0, 0.5f);
        boxChat.SetActive(false);
    }

    private IEnumerator<Wait> WaitShowHand()
    {
        yield return Wait.Seconds(1, Clock.Unscaled);
        ShowHand();
    }
}
