namespace _Marrowvale.Scripts.Levels.Level46;

/// <summary>A goblin duellist who holds the road: he strikes back as the king strikes, and his blow fells a king whose sword is too weak.</summary>
public sealed class Level46Goblin : DuelFoe
{
    // The puff that he goes up in covers him from his knees to the tips of his horns.
    private const float SmokeHeight = 1.5f;
    private const float SmokeSize = 1.6f;

    private bool _isWin;

    private static Level46Controller Level => Level46Controller.I!;

    /// <summary>He strikes as the king does; <paramref name="isWin2"/> says whether the king's sword beats him.</summary>
    public override void Attack(bool isWin2)
    {
        _isAttack = true;
        _isWin = isWin2;
        PlaySound(eSoundName.level46_orc_attack_vocal);
        PlaySound(eSoundName.level46_orc_slash);
        var attack = AttackName;
        Figure.SetAnimation(attack, callBack: () =>
        {
            if (Figure.currentAnimationState != attack)
                return;
            PlaySound(eSoundName.level46_orc_laugh);
            Figure.SetAnimation(AngryName, loop: true);
        });
    }

    /// <summary>The king's blade lands: a beaten goblin goes up in a puff of smoke.</summary>
    public void Dead()
    {
        if (!_isWin)
            return;
        PlaySound(eSoundName.level46_orc_gethit);
        transNumber.SetActive(false);
        PoolingManager.Instance.GetObject(ePoolKind.SmokeExplosion, position: Owner.Position + new Vector2(0, SmokeHeight), scale: new Vector2(SmokeSize));
        Owner.SetActive(false);
    }

    protected override void HandleAnimationStateEvent(TrackEntry trackEntry, string name)
    {
        if (name is not ("attack" or "Attack") || _isWin)
            return;
        PlaySound(eSoundName.level46_king_hurt_vocal);
        Level.KingDead();
    }
}
