/*
 * Responds to colliders that enter or leave its trigger. An item leaves its board's cells first,
 * then fades while being pulled in; the king dies and is pulled in whole. A collider tagged for
 * fright changes only the king's state, on entry and again on exit.
 */
using Marrowvale.Gameplay.PlainBoard;

namespace Marrowvale.Gameplay;

/// <summary>The kill zone of a plain board: it frightens the king as it nears, and sucks in the items and then him.</summary>
public sealed class DestroyItem : SingletonBehaviour<DestroyItem>
{
    private const string FrightTag = "Scarry";
    private const float SuckSeconds = 1;
    private const float FadeSeconds = 0.75f;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Find<GameItem>() is { } item)
        {
            Swallow(item);
            return;
        }
        if (other.Owner.Find<King>() is { } king)
        {
            king.Die();
            king.Owner.MoveTo(Owner, SuckSeconds);
        }
        if (other.Tag == FrightTag)
        {
            King.Instance.scarring = true;
            King.Instance.Scarry(true);
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Tag == FrightTag)
            King.Instance.scarring = false;
    }

    private void Swallow(GameItem item)
    {
        // Frees the cells but leaves the object alive, so it can still be animated.
        item.Destroy();
        Tween.Value(item.spriteRen.Alpha, 0, FadeSeconds, alpha => item.spriteRen.Alpha = alpha).For(item.spriteRen).Then(() =>
        {
            // The fade ends at 0.75 s, so the 1 s pull is cut off here.
            item.Owner.SetActive(false);
            item.Owner.KillTweens();
        });
        // Must come before the pull starts, or it would kill that too.
        item.Owner.KillTweens();
        item.Owner.MoveTo(Owner, SuckSeconds);
        this.PostEvent(EventID.EndAnimatingGame);
    }
}
