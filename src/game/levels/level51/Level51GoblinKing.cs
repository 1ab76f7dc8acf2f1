using static Goblin_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level51;

/// <summary>
/// The goblin king on his throne. Woken, he walks down to the king and shows his strength, 30; the first sword that beats it only
/// hurts him, and he strikes back, laughs and grows to 110. The second that beats him fells him. A sword too weak, and his blow
/// fells the king.
/// </summary>
public sealed class Level51GoblinKing : DuelFoe
{
    public const int FirstStrength = 30;
    public const int SecondStrength = 110;

    private const float WalkSeconds = 4;

    /// <summary>Where he stands to fight, before his throne.</summary>
    public required SceneObject transPointFight;

    /// <summary>The king's blow has landed on him once: his next blow begins the second stage, not the king's fall.</summary>
    private bool _isWin;

    private static Level51Controller Level => Level51Controller.I!;

    /// <summary>Whether the king has hurt him.</summary>
    public bool IsHurt => _isWin;

    /// <summary>He stands before his throne with his strength shown, when the level starts without its opening.</summary>
    public override void StartGame()
    {
        Figure.SetAnimation(idle_anim, loop: true);
        transNumber.LocalScale = Vector2.One;
        SetStrength(FirstStrength);
        Owner.Position = transPointFight.Position;
    }

    /// <summary>He wakes on his throne, walks down to the king, speaks his piece, laughs and shows his strength.</summary>
    public void CutScreen1Goblin(Action walkBegins, Action shown)
    {
        PlaySound(eSoundName.level51_goblin_wakeup_voice);
        Tween.Delay(2, Clock.Scaled, () => PlaySound(eSoundName.level51_string_rise));
        Figure.SetAnimation(get_up_anim, callBack: () =>
        {
            walkBegins();
            Figure.SetAnimation(walk_anim, loop: true);
            Owner.MoveTo(transPointFight, WalkSeconds, Ease.Linear).Then(() =>
            {
                PlaySound(eSoundName.level51_goblin_talking);
                Figure.SetAnimation(talk_anim, callBack: () =>
                {
                    PlaySound(eSoundName.level51_goblin_laughing);
                    Figure.SetAnimation(laugh_anim, callBack: () =>
                    {
                        Figure.SetAnimation(idle_anim, loop: true);
                        transNumber.LocalScale = Vector2.One;
                        SetStrength(FirstStrength);
                        shown();
                    });
                });
            });
        });
    }

    /// <summary>The first winning blow: he staggers, strikes back, and laughs as his strength grows to 110.</summary>
    public void Hit()
    {
        _isWin = true;
        PlaySound(eSoundName.level51_goblin_hurt_voice);
        transNumber.LocalScale = Vector2.Zero;
        Figure.SetAnimation(get_hit_anim, callBack: () => Figure.SetAnimation(idle_anim, callBack: () =>
        {
            PlaySound(eSoundName.level51_goblin_attack_voice);
            Figure.SetAnimation(attack_anim, callBack: () =>
            {
                PlaySound(eSoundName.level51_goblin_laughing);
                Figure.SetAnimation(laugh_anim, callBack: () => Figure.SetAnimation(idle_anim, loop: true));
                transNumber.LocalScale = Vector2.One;
                damage = SecondStrength;
                txt.CountUp(SecondStrength, prefix: "");
            });
        }));
    }

    /// <summary>The second winning blow fells him.</summary>
    public void Dead()
    {
        if (!_isWin)
            return;
        transNumber.LocalScale = Vector2.Zero;
        Figure.SetAnimation(die_anim, callBack: () => Owner.SetActive(false));
    }

    /// <summary>He strikes at the king; <paramref name="isWin2"/> says whether the king's sword beats him.</summary>
    public override void Attack(bool isWin2)
    {
        _isAttack = true;
        _isWin = isWin2;
        PlaySound(eSoundName.level51_goblin_attack_voice);
        PlaySound(eSoundName.level51_goblin_attack);
        Level.VFXTrandformKing.SetActive(true);
        Figure.SetAnimation(attack_anim, callBack: () => Figure.SetAnimation(idle_anim, loop: true));
    }

    protected override void HandleAnimationStateEvent(TrackEntry trackEntry, string name)
    {
        switch (name)
        {
            // Hurt, he strikes back: the second stage begins under his blow. Otherwise his blow fells the king.
            case "attack" when _isWin:
                Level.StartStage();
                break;
            case "attack":
                Level.KingDead();
                break;
            case "Attack" when !_isWin:
                PlaySound(eSoundName.level46_king_hurt_vocal);
                break;
        }
    }

    private void SetStrength(int strength)
    {
        damage = strength;
        ShowStrength();
    }
}
