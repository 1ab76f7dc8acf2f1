// The same effect between other places. With nothing to pay these do nothing, and do not call back.
public sealed partial class AddItemEffectManager
{
    /// <summary>
    /// Icons leave straight from an object, without a badge, so the callback runs as soon as the
    /// stream is over.
    /// </summary>
    public void ShowItemsUIWithStartPos(
        ItemResourceType itemType, SceneObject startPos, int valueReward, FlightStyle style,
        Action? callback = null, bool canSetData = true)
    {
        // Credit both adds to the balance and tells whether there is anything to show. With
        // canSetData false the balance stays as it is, but the icons still fly and the counter on
        // show still climbs.
        if (!Credit(itemType, valueReward, canSetData))
            return;
        // The end is fixed here for the whole stream, while the start is read again for each icon
        // and so follows an object that moves.
        var (payment, end) = (new Payment(itemType, valueReward, style), GetEndPosTrans(itemType));
        StartRoutine(AnimateItemUI(
            payment, canvasUI.Owner, () => startPos.Position, icon => Fly(icon, Scatter(-1, 1, -0.5f, -0.3f), end, payment), callback));
    }

    public void ShowItemsUIWithEndPos(
        ItemResourceType itemType, SceneObject endPos, int valueReward, FlightStyle style, Action? callback = null, bool canSetData = true)
    {
        // The target is read when the badge has finished growing, not at this call.
        if (Credit(itemType, valueReward, canSetData))
            FlyFromBadge(new Payment(itemType, valueReward, style), showIcon: true, () => endPos.Position, callback);
    }

    /// <summary>The icons fly in the space of the target's parent, on scaled time.</summary>
    public void ShowItemsUIWithPos(
        ItemResourceType itemType, SceneObject startPos, SceneObject endPos, int valueReward, FlightStyle style,
        Action? callback = null, bool canSetData = true)
    {
        var payment = new Payment(itemType, valueReward, style);
        // The icons become siblings of the target, which puts their local positions and its own in
        // one space, as FlyLocally needs.
        if (Credit(itemType, valueReward, canSetData))
            StartRoutine(AnimateItemUI(payment, endPos.Parent!, () => startPos.Position, FlyLocally, callback));

        // The path follows scaled time, but the launches, spin and scaling set up in AnimateItemUI
        // keep to unscaled time.
        Tween FlyLocally(SceneObject icon) =>
            icon.MoveLocalAlong([icon.LocalPosition + Scatter(-2, 2, -2, 2), endPos.LocalPosition], style.TimeMove, animationCurveUI);
    }

    /// <summary>Flies sprites through the world, on scaled time, and credits nothing. Calls back once the last has left.</summary>
    public void ShowItemsSpriteToPos(
        ItemResourceType itemType, Vector2 startPos, Vector2 endPos, FlightStyle style, Action? callback = null)
    {
        // A style with no icons starts nothing, and the callback is not run either.
        if (style.AmountItem > 0)
            StartRoutine(Launch());

        IEnumerator<Wait> Launch()
        {
            for (var i = 0; i < style.AmountItem; i++)
            {
                // No parent is given, as these sprites fly between world positions and not inside
                // a canvas.
                var taken = PoolingManager.Instance.GetObject(
                    ePoolKind.ItemShowSprite, null, startPos, new(style.StartScale), style.StartAngle);
                if (taken is ItemShowSpriteController icon)
                    FlySprite(icon);
                yield return Wait.Seconds(style.TimeBetween, Clock.Scaled);
            }
            // Does not wait for landings. Ten sprites at 0.1 seconds apart call back after 1
            // second, while the last, with a flight of 1 second, lands at about 1.9.
            callback?.Invoke();
        }

        void FlySprite(ItemShowSpriteController icon)
        {
            icon.SetItemType(itemType);
            // The pace is a speed, so the time depends on the distance: from 1 to 1.5 takes half a
            // second.
            icon.Owner.ScaleTo(style.EndScale, Pace.PerSecond(1), Ease.Linear);
            icon.Owner.SpinTo(style.EndAngle, Pace.PerSecond(TurnSpeed), Ease.Linear);
            // The bend lies 2 to 3 units to the right of the start, so each sprite swings out that
            // way before it turns to the target.
            icon.Owner.MoveAlong([startPos + Scatter(2, 3, -0.5f, 0.5f), endPos], style.TimeMove, animationCurveSprite).Then(() =>
            {
                style.CallbackOne?.Invoke();
                icon.SetEffectMoveDone(style.EndScale);
                Chime(GetNameAudio(itemType));
            });
        }
    }
}
