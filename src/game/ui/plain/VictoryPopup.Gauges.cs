// The arrow that runs over the multipliers, and the crown that fills a little with each victory.
public partial class VictoryPopup
{
    private const float ArrowSpeed = 500;

    /// <summary>
    /// One multiplier for each slot, from left to right. listTextSlotSlider needs as many labels,
    /// and listLimitPosXSlotSlider one entry more, for the end of the last slot.
    /// </summary>
    private static readonly int[] Multipliers = [2, 3, 5, 3, 2];

    public required UiRect arrowRect;

    /// <summary>Where each slot begins, and where the last one ends.</summary>
    public required List<float> listLimitPosXSlotSlider;

    public required List<Label> listTextSlotSlider;
    public required Image skinCompleteProgress, skinCompleteFillProgress;
    public required Label progressValueText;
    public bool ArrowMoveLeft;
    public int ValueXCoin = 2, IndexSlotSlider;

    /// <summary>
    /// Sends the arrow to one end and, on arrival, flips the direction and calls itself, so the
    /// arrow swings until StopSlider kills the tween.
    /// </summary>
    public virtual void MoveArrowSliderVFX()
    {
        StopSlider();
        var target = ArrowMoveLeft ? listLimitPosXSlotSlider[0] : listLimitPosXSlotSlider[^1];
        arrowRect.MoveAnchoredXTo(target, Pace.PerSecond(ArrowSpeed), Ease.InOutQuad).For(arrowRect).Then(() =>
        {
            ArrowMoveLeft = !ArrowMoveLeft;
            MoveArrowSliderVFX();
        });
        if (Owner.IsActive)
            RestartRoutine(nameof(CheckIndexArrowMove), CheckIndexArrowMove());
    }

    /// <summary>
    /// Only the arrow stops. The slot it was last in stays in IndexSlotSlider, and its multiplier
    /// in ValueXCoin.
    /// </summary>
    public virtual void StopSlider() => Tween.KillAllOf(arrowRect);

    public virtual IEnumerator<Wait> CheckIndexArrowMove()
    {
        while (true)
        {
            for (var slot = 0; slot < Multipliers.Length; slot++)
            {
                var x = arrowRect.AnchoredX;
                // A slot includes its left limit but not its right one, so an arrow exactly on a
                // border belongs to the slot on the right. At the very last limit nothing matches
                // and the last slot stays chosen.
                if (slot != IndexSlotSlider && x >= listLimitPosXSlotSlider[slot] && x < listLimitPosXSlotSlider[slot + 1])
                    EnterSlot(slot);
            }

            yield return Wait.NextFrame;
        }
    }

    public virtual void CheckSkinVictoryProgress()
    {
        const int Steps = GameConfig.MaxCountSkinProgressVictory;
        // With 5 steps, for example, a stored 1 shows 20%, fills towards 40% and stores 2. A
        // stored 4 runs from 80% to 100% and stores 0, which begins the next round.
        var done = Math.Min(GameData.Instance.ProgressSkinVictoryCurrentCount, Steps - 1);
        GameData.Instance.ProgressSkinVictoryCurrentCount = (done + 1) % Steps;

        progressValueText.Text = $"{100 * done / Steps}%";
        skinCompleteFillProgress.KillTweens();
        skinCompleteFillProgress.FillAmount = (float)done / Steps;
        skinCompleteFillProgress.FillTo((done + 1f) / Steps, 1, Ease.Linear);
        EffectSkinVictoryProgress(100 * done / Steps, 100 * (done + 1) / Steps);
    }

    public virtual void EffectSkinVictoryProgress(int currentProgress, int maxProgress)
    {
        // Clicks stay blocked until WaitShowEffectSkinProgress ends, so nothing can be pressed
        // while the number climbs.
        blockClickObj.SetActive(true);
        StartRoutine(WaitShowEffectSkinProgress(currentProgress, maxProgress));
    }

    public virtual IEnumerator<Wait> WaitShowEffectSkinProgress(int currentProgress, int maxProgress)
    {
        // The number rises by one per frame, so its pace follows the frame rate and not the tween
        // that fills the picture.
        for (var count = currentProgress + 1; count <= maxProgress; count++)
        {
            yield return Wait.NextFrame;
            progressValueText.Text = $"{count}%";
        }

        // A full gauge pulses, waits a second, pushes the reward and then goes back to empty,
        // matching the count of 0 already stored.
        if (maxProgress >= 100)
        {
            Pulse(skinCompleteProgress.Owner, 1.2f, 0.25f);
            yield return Wait.Seconds(1, Clock.Scaled);
            CanvasManager.Instance.Push(eUIName.RewardPopup);
            skinCompleteFillProgress.FillAmount = 0;
            progressValueText.Text = "0%";
        }

        blockClickObj.SetActive(false);
    }

    private static void Pulse(SceneObject target, float scale, float seconds)
    {
        target.KillTweens();
        // A pulse cut short leaves the target at some size in between. Without this reset the next
        // one would swing from there and end there.
        target.LocalScale = Vector2.One;
        target.ScaleTo(scale, seconds, Ease.InOutQuad).Looping(Loop.Yoyo, rounds: 2);
    }

    private void EnterSlot(int slot)
    {
        // The old label must turn white before IndexSlotSlider is overwritten, or the highlight
        // would stay on it.
        listTextSlotSlider[IndexSlotSlider].Color = Color.White;
        (IndexSlotSlider, ValueXCoin) = (slot, Multipliers[slot]);
        listTextSlotSlider[slot].Color = Color.Hex(0x00ff00);
        Pulse(listTextSlotSlider[slot].Owner, 1.5f, 0.2f);
        valueRewardCoinText.Text = MultipliedText;
        VibrationManager.Instance.Vibrate(HapticType.Sort);
    }
}
