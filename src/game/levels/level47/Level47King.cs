using static King_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level47;

/// <summary>The king on his pillar. A drill that touches him knocks him flat in a burst of rock dust, and the attempt is lost.</summary>
public sealed class Level47King : Component
{
    /// <summary>Seconds for which he lies dazed before the loss is shown.</summary>
    private const float DazedSeconds = 2;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != "Lose" || Level47Controller._instant is not { isEndGame: false } level || !level.BeginLoss())
            return;
        level.IsPlaySound = false;
        level.boardMove.canMove = false;
        PoolingManager.Instance.GetObject(ePoolKind.SmokeExplosion, position: Owner.Position + new Vector2(0, 2), scale: new Vector2(2.5f));
        PlaySound(eSoundName.level38_king_death);
        Owner.KillTweens();
        StopAllRoutines();
        level.StopAllRoutines();
        var figure = level.spineKing;
        figure.SetAnimation(get_hit_goblin_anim);
        Tween.Delay(DazedSeconds, Clock.Scaled, () =>
        {
            AudioManager.Instance.StopSFX();
            level.LoseLevel();
        });
    }
}
