// The badge and the icons. All of it runs on unscaled time, so that a reward also arrives during a pause.
public sealed partial class AddItemEffectManager
{
    /// <summary>Degrees a second.</summary>
    private const float TurnSpeed = 100;

    private static Vector2 Scatter(float left, float right, float bottom, float top) =>
        new(Rng.Cosmetic.Range(left, right), Rng.Cosmetic.Range(bottom, top));

    [Pooled(ePoolKind.ItemRewardUIShow)]
    private static void BuildBadge(SceneObject root)
    {
        var badge = root.Add(new UiRect()).Place(At.Sized(220));
        badge.Add(new Image());
        // FlyFromBadge finds this label as the badge's first child, so nothing may be added as a
        // child before it.
        badge.Value("", At.Sized(640, 200), 150, Ink.Gold);
        badge.Add(new BasePooling());
    }

    /// <summary>
    /// Grows the badge, streams the icons out of it, shrinks it and then calls back. The balance
    /// has been credited by the caller already; what follows is only the show.
    /// </summary>
    private void FlyFromBadge(Payment payment, bool showIcon, Func<Vector2> target, Action? callback)
    {
        var badge = PoolingManager.Instance.GetObject(ePoolKind.ItemRewardUIShow, posRewardUI.Owner, posRewardUI.Owner.Position)!.Owner;
        // Set by hand, since a pooled badge may come back at another scale and the growth has to
        // begin from nothing.
        badge.LocalScale = Vector2.Zero;
        badge.SiblingIndex = int.MaxValue;
        badge.Get<Image>().Picture = SpriteItem(payment.Type);
        badge.Get<Image>().Enabled = showIcon;
        badge.Children[0].Get<Label>().Text = AbbrevationUtility.AbbreviateNumber(payment.Value);

        badge.ScaleTo(1, 0.2f, Ease.OutQuad).On(Clock.Unscaled).Then(() =>
        {
            // Asked for only now that the badge has grown, and once for the whole stream, so all
            // its icons head for the same spot.
            var end = target();
            StartRoutine(AnimateItemUI(payment, canvasUI.Owner, () => badge.Position + Scatter(-0.2f, 0.2f, -0.5f, 0.5f),
                icon => Fly(icon, Scatter(-2, 2, -1, -0.5f), end, payment), Dismiss));
        });

        // The callback comes last, after the badge is switched off, so it may close the popup that
        // asked for the payment.
        void Dismiss() => badge.ScaleTo(0, 0.2f, Ease.InOutBack).On(Clock.Unscaled).Then(() =>
        {
            badge.SetActive(false);
            callback?.Invoke();
        });
    }

    /// <summary>
    /// The path passes one point set off from the icon's own start, and the scatter is drawn anew
    /// for each icon, so they spread out before they meet at the end.
    /// </summary>
    private Tween Fly(SceneObject icon, Vector2 bend, Vector2 end, Payment payment) =>
        icon.MoveAlong([icon.Position + bend, end], payment.Style.TimeMove, animationCurveUI).On(Clock.Unscaled);

    private IEnumerator<Wait> AnimateItemUI(
        Payment payment, SceneObject parent, Func<Vector2> start, Func<SceneObject, Tween> fly, Action? then)
    {
        var (type, value, style) = payment;
        // Never more icons than units to pay. A value of 57 with 10 icons gives each 5 and a
        // surplus of 7, so the last brings 12; a value of 3 sends just 3 icons of 1.
        var count = Math.Min(style.AmountItem, value);
        // Counted up as icons land, not as they leave, because SetDataDoneEffectItemUI gives the
        // surplus to the arrival numbered count - 1.
        var arrivals = 0;
        for (var i = 0; i < count; i++)
        {
            var taken = PoolingManager.Instance.GetObject(ePoolKind.ItemShowUI, parent, start(), new(style.StartScale), style.StartAngle);
            if (taken is not ItemShowUIController icon)
                continue;

            icon.SetItemType(type);
            // Puts each new icon at the front of the sibling list, behind those launched before
            // it.
            icon.Owner.SiblingIndex = 0;
            icon.FadeInEffect();
            icon.Owner.SpinTo(style.EndAngle, Pace.PerSecond(TurnSpeed), Ease.Linear).On(Clock.Unscaled);
            icon.Owner.ScaleTo(style.EndScale, 1, Ease.Linear).On(Clock.Unscaled);
            fly(icon.Owner).Then(() => SetDataDoneEffectItemUI(
                type, arrivals++, count, value / count, value % count, GetNameAudio(type), icon, style.CallbackOne, style.EffectItemDone));
            yield return Wait.Seconds(style.TimeBetween, Clock.Unscaled);
        }

        // Leaves time for the last icon to land. By the default style ten icons leave from 0 to
        // 0.9 seconds, the last lands at 1.9 and the callback runs at 2.
        yield return Wait.Seconds(1, Clock.Unscaled);
        then?.Invoke();
    }

    private sealed record Payment(ItemResourceType Type, int Value, FlightStyle Style);
}
