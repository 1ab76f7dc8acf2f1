using static Witch_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level51;

/// <summary>
/// The queen whom the king has come to save. She sits captive beside the throne (her figure starts so); once he has won, she shows
/// what she is.
/// </summary>
public sealed class Level51Witch : Component
{
    /// <summary>Real seconds from the start of her spell to its leaving the wand, when it reaches the king.</summary>
    public const float SpellSeconds = 1.04f;

    private const float SmokeHeight = 1.4f, SmokeSize = 1.5f;

    public required SpineAnimationController spineAnimationController;

    /// <summary>The burst of her change, shown as she turns.</summary>
    public required SceneObject vfxSwitch;

    private SpineAnimationController Figure => spineAnimationController;

    /// <summary>She stands up as the king comes in.</summary>
    public void CutScreen1Witch() => Figure.SetAnimation(Queenidle_anim, loop: true);

    /// <summary>She turns into the witch, cackles and casts her spell; <paramref name="spellLands"/> runs as it leaves her wand.</summary>
    public void CutScreen2Witch(Action spellLands)
    {
        PlaySound(eSoundName.level51_witch_transform);
        Tween.Delay(0.5f, Clock.Scaled, () => PlaySound(eSoundName.level51_surprise_bgm));
        vfxSwitch.SetActive(true);
        // A puff of smoke, and the queen in it is gone.
        PoolingManager.Instance.GetObject(ePoolKind.SmokeExplosion, position: Owner.Position + new Vector2(0, SmokeHeight), scale: new Vector2(SmokeSize));
        Figure.SetAnimation(idle_anim, callBack: () =>
        {
            PlaySound(eSoundName.level51_witch_laugh_attack);
            Figure.SetAnimation(attack_anim, callBack: () => Figure.SetAnimation(idle_anim, loop: true));
            Tween.Delay(SpellSeconds, Clock.Unscaled, spellLands);
        });
    }
}
