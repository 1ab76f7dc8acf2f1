namespace _Marrowvale.Scripts.Levels.Level65;

/// <summary>The king under the gate: his steps ring on the stones of the road, and the first rock that reaches him ends the attempt.</summary>
public sealed class Level65King : KingBase
{
    private const float LoseAfter = 1;

    /// <summary>The middle of him, above his feet, where the puff that hides him is centred.</summary>
    private static readonly Vector2 Middle = new(0, 1.7f);

    private bool _isHit;

    public override void FootstepAnimEvent() => audioController.ShotAudioClipNoAdd(eSoundName.Level18_King_Footstep_Stone);

    protected override void OnTriggerEnter(Collider other)
    {
        // Several rocks may reach him in one step; the first one counts.
        if (_isHit || other.Tag != "Enemy")
            return;
        _isHit = true;
        Dead();
        PoolingManager.Instance.GetObject(ePoolKind.SmokeExplosion, position: Owner.Position + Middle, scale: new Vector2(3));
        Owner.SetActive(false);
        Tween.Delay(LoseAfter, Clock.Unscaled, LevelController.Instance.LoseLevel);
    }
}
