/*
 * Plays one shot as a timed sequence, after Attack has already settled the loot and whether a
 * shield takes the hit. GunFire clears the crosshairs, lets the cannon aim, starts the firing
 * animation and schedules Shoot for the moment the ball leaves. Shoot launches the ball, and its
 * landing calls OnBulletCollision, which shows the damage or the broken shield and counts the
 * coins up. GunFire meanwhile waits out the flight by time alone, swings the barrel back and
 * passes control to CheckTarget and then to the guided raid.
 */
namespace Marrowvale.Meta;

// A shot, from the aim to the impact.
public sealed partial class AttackScreen
{
    /// <summary>
    /// The ball shrinks to a fifth of its size in flight, which makes it seem to travel away into
    /// the city.
    /// </summary>
    private const float FarScale = 0.2f;

    public required Cannon cannon;

    /// <summary>The muzzle effects, which throw along their up axis.</summary>
    public required List<Particles> particleSystems;

    public required Particles coinVfx, brokenVfx;
    public required SceneObject bullet;
    public required Trail bulletTrail;
    public required Label combatText;
    public required AlphaGroup combatTextGroup, shieldGroup;
    public required UiRect shieldRect;
    public required Skeleton imgIcon;

    /// <summary>
    /// Chosen in Attack from the size of the loot and read by ShowLoot at the impact.
    /// </summary>
    private float _scaleCombatText;

    public IEnumerator<Wait> GunFire(AttackItem item, bool shield)
    {
        yield return Wait.Seconds(0.3f, Clock.Scaled);
        // The building being fired on is not marked as attacked yet, so its crosshair shrinks
        // along with the rest. Delays follow the place in the full list: index 3 starts after 0.3
        // s and is gone after 0.7 s.
        foreach (var (index, target) in listAttackItems.Index().Where(entry => !entry.Item.attacked))
            target.BtnAttack.Owner.ScaleTo(0, 0.4f).After(0.1f * index).Then(() => target.BtnAttack.Hidden());
        yield return Wait.Seconds(0.3f, Clock.Scaled);

        (item.attacked, item.damaged) = (true, !shield);
        // Waits until the barrel is within tolerance, so its length varies with the target. The
        // ball still lies where the previous shot left it, and that point serves just for the
        // first error reading.
        yield return Wait.For(cannon.Aim(item.Owner, bullet.Position));
        cannon.skeUI.Play(CannonRig.Attack);
        cannon.skeUI.Queue(CannonRig.Idle, loop: true);
        CallAfter(CannonRig.ShotTime, Clock.Scaled, () => Shoot(item, shield));
        // Has to outlast ShotTime plus the 0.75 s flight. A shorter wait would swing the barrel
        // back and offer new targets before the ball has landed.
        yield return Wait.Seconds(3, Clock.Scaled);
        yield return cannon.SwingBack();

        // Must come before ContinueGuidedRaid. While AttackTurn is ShieldedTurn, CheckTarget holds
        // back the claim panel; the next call moves the step on, and in the other order the panel
        // could open together with the shield lesson.
        CheckTarget();
        ContinueGuidedRaid();
    }

    /// <summary>
    /// Runs as the landing callback of the jump started in Shoot. The ball is hidden first, but its
    /// position is still used afterwards to place the effects.
    /// </summary>
    public void OnBulletCollision(AttackItem item, bool shield)
    {
        ShowLoot(item.Owner.Position);
        bullet.SetActive(false);
        if (shield)
        {
            PlaySound(eSoundName.Minigame_FiringCanon_Building_Explosion_WithShield);
            // Leaves the shield visible for half a second so that its breaking animation can be
            // seen before it fades.
            shieldGroup.FadeTo(0, 0.5f).After(0.5f);
            Quake(0.5f, 5, 20);
        }
        else
        {
            PlaySound(eSoundName.Minigame_FiringCanon_Building_Explosion_Destroyed);
            PlayAt(coinVfx, bullet.Position);
            Rattle(txtCoin.Owner, 1, swell: 1.2f, degrees: 30);
            Quake(1, 20, 200);
        }

        imgIcon.Play(ShieldRig.Break);
        imgIcon.Queue(ShieldRig.Broken);
        PlayAt(brokenVfx, bullet.Position);
        item.CheckSmoke();
        // Counts from the number on screen to the raid's total, which Attack has already raised by
        // this shot: with 300 shown and 200 won, it runs from 300 to 500. The label must hold a
        // bare integer, or int.Parse throws.
        Tween.Count(int.Parse(txtCoin.Text), _valueSteal, 1, coins => txtCoin.Text = $"{coins}");
    }

    private static void PlayAt(Particles effect, Vector2 point)
    {
        // Moved before it is switched on and played, so that nothing appears at the place of the
        // previous use.
        effect.Owner.Position = point;
        effect.Owner.SetActive(true);
        effect.Play();
    }

    /// <summary>Shakes a number while it counts up.</summary>
    private static void Rattle(SceneObject number, float seconds, float swell, float degrees)
    {
        number.Shake(seconds, 0.5f);
        number.ShakeAngle(seconds, degrees);
        // For one second the chain takes 0.1 + 0.9 + 0.2 = 1.2 s, ending 0.2 s after the shakes
        // with the number back at scale 1. The duration must be longer than 0.1 s.
        Tween.Chain(number.ScaleTo(swell, 0.1f), number.ShakeScale(seconds - 0.1f, 0.2f), number.ScaleTo(1, 0.2f));
    }

    private void Quake(float seconds, float strength, int vibrato) => Owner.Shake(seconds, strength, vibrato);

    private void Shoot(AttackItem item, bool shield)
    {
        var muzzle = cannon.particlePos;
        foreach (var effect in particleSystems)
        {
            // The muzzle's right axis runs along the barrel, while these effects throw along their
            // up axis, so the up axis is what gets turned to the barrel's direction.
            effect.Owner.Angle = Math2DUlts.LookAt(muzzle.Right, EDirection.Y);
            PlayAt(effect, muzzle.Position);
        }
        Quake(0.5f, 10, 200);

        (bullet.Position, bullet.LocalScale) = (muzzle.Position, Vector2.One);
        bullet.SetActive(true);
        bullet.ScaleTo(FarScale, Cannon.FlightSeconds, Ease.Linear);
        // Measured after the scale is reset to 1 and before it shrinks; otherwise the 0.2 left by
        // the previous shot would count. The trail then narrows from 0.9 to 0.18 of the ball's
        // full width, in step with the ball.
        var trailWidth = 0.9f * bullet.Get<UiRect>().WorldArea.Width;
        Tween.Value(1, FarScale, Cannon.FlightSeconds, share => bulletTrail.Width = trailWidth * share, Ease.Linear);
        // The shield starts at 0.3 s and is fully visible at 0.6 s, just ahead of the impact at
        // 0.75 s.
        if (shield)
            CallAfter(0.3f, Clock.Scaled, () => RaiseShield(item.Owner.Position));

        PlaySound(eSoundName.Minigame_FiringCanon_Canon_Shoot);
        // Uses the same flight time and gravity as Cannon.AimError. If they differed, the ball
        // would leave at an angle to the barrel that had just been aimed.
        StartRoutine(Math2DUlts.JumpToTime(
            bullet, bullet.Position, item.Owner.Position, Cannon.FlightSeconds, Cannon.GravityScale,
            () => OnBulletCollision(item, shield)));
    }

    private void RaiseShield(Vector2 point)
    {
        (shieldRect.Owner.Position, shieldGroup.Alpha) = (point, 0);
        shieldGroup.Owner.SetActive(true);
        shieldGroup.FadeTo(1, 0.3f);
        // Remembers the resting scale, doubles it and shrinks back to it, so the shield closes in
        // on the building. The 0.3 s tween must be over before the next raise, or a scale from
        // halfway would be taken as the resting one.
        var scale = imgIcon.Owner.LocalScale;
        imgIcon.Owner.LocalScale = 2 * scale;
        imgIcon.Owner.ScaleTo(scale, 0.3f);
        imgIcon.Play(ShieldRig.Idle);
    }

    private void ShowLoot(Vector2 point)
    {
        var text = combatText.Owner;
        // The fade of an earlier shot waits two seconds and could otherwise still hide the new
        // number.
        combatTextGroup.KillTweens();
        (text.LocalScale, text.Position, combatTextGroup.Alpha) = (new(_scaleCombatText), point + new Vector2(0, 2), 1);
        // Falls from 2 above the building to 0.5 below its position; the fade begins 2 s after the
        // impact and takes 0.25 s.
        text.MoveTo(point - new Vector2(0, 0.5f), 0.5f, Ease.OutBounce);
        combatTextGroup.FadeTo(0, 0.25f).After(2);
    }
}
