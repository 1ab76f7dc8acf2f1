namespace _Marrowvale.Scripts.Levels.Level65;

/// <summary>The king under the gate: his steps ring on the stones of the road, and the first rock that reaches him ends the attempt.</summary>
public sealed class Level65King : KingBase
{
    /// <summary>His fall under the rock, and a moment lying dazed: long enough to see what happened to him.</summary>
    private const float LoseAfter = 2.6f;

    /// <summary>The top of his head, where the rock strikes and the dust flies.</summary>
    private static readonly Vector2 Crown = new(0, 3.2f);

    private bool _isHit;

    public override void FootstepAnimEvent() => audioController.ShotAudioClipNoAdd(eSoundName.Level18_King_Footstep_Stone);

    protected override void OnTriggerEnter(Collider other)
    {
        // Several rocks may reach him in one step; the first one counts.
        if (_isHit || other.Tag != "Enemy")
            return;
        _isHit = true;
        Dead();
        // The rock cracks on his crown: he reels, sees stars and falls flat, in view, before the loss is told.
        PoolingManager.Instance.GetObject(ePoolKind.SmokeExplosion, position: Owner.Position + Crown, scale: new Vector2(1.2f));
        spineAnimationController.SetAnimation(King_SkeletonData.get_hit_goblin_anim);
        Tween.Delay(LoseAfter, Clock.Unscaled, LevelController.Instance.LoseLevel);
    }
}
