using static King_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level44;

/// <summary>
/// The king in the burning keep. The fear that goes before the fire makes him tremble and back away a step toward the ladder's
/// place, until he stands at its foot; the fire itself burns him.
/// </summary>
public sealed class Level44King : Component
{
    /// <summary>The tag of the fear zone that goes before the fire.</summary>
    public const string Scarry = "Scarry";

    /// <summary>His fear reactions so far; the lowest bit picks the next.</summary>
    public int animRandom;

    public required SpineAnimationController kingSke;

    public required Skeleton figure;

    private static Level44Controller Level => Level44Controller._instance!;

    /// <summary>The losing scene: struck by the flames, blackened, lifted by the blast; then <paramref name="fallen"/>.</summary>
    public void Burn(Action fallen)
    {
        Owner.KillTweens();
        PlaySound(eSoundName.level44_king_Death_vocal);
        kingSke.SetAnimation(get_hit_boar_anim);
        figure.Scorch(Owner.Position);
        CallAfter(0.5f, Clock.Unscaled, () => Owner.MoveLocalYTo(Owner.LocalY + 0.9f, 0.64f, Ease.Linear));
        // The popup waits until he has been seen to fall.
        CallAfter(2.4f, Clock.Unscaled, fallen);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Scarry && !Level.isWinItem && Level.Ending == LevelEnding.Open)
            Fear();
        if (other.Tag == FireFront.Tag)
            Level.LoseLevel();
    }

    private void Fear()
    {
        kingSke.ScaleSkeletonX = -1;
        var foot = Level.cntItem switch
        {
            0 => Level.PosStartClimb,
            1 => Level.PosStartClimb2,
            _ => null,
        };
        if (foot is not null)
        {
            if (foot.X >= Owner.X + 1)
                kingSke.SetAnimation(animRandom % 2 == 0 ? tremble_anim : worry2_anim, callBack: BackAway);
            else
                kingSke.SetAnimation(tremble_anim, loop: true);
        }
        animRandom++;
    }

    // A step back toward the ladder's place; not once a ladder is on its way, nor once the fire has him.
    private void BackAway()
    {
        if (Level.isWinItem || Level.Ending != LevelEnding.Open)
            return;
        kingSke.SetAnimation(run_back_anim, loop: true);
        Owner.MoveLocalXTo(Owner.X + 1, 1, Ease.Linear).Then(() => kingSke.SetAnimation(worry_anim, loop: true));
    }
}
