using static King_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level69;

/// <summary>
/// The king in the crypt: he runs in, trembles as the mummy comes on, drinks the potion from the board and becomes a cat, who hisses
/// the mummy down and bounds away.
/// </summary>
public sealed class Level69King : KingBase
{
    /// <summary>How long the cat bounds on after his hiss before the level is won; he is still in view.</summary>
    public const float RunBeforeTheWin = 1.5f;

    /// <summary>His first sip is heard this long after the potion reaches him.</summary>
    private const float SipAfter = 1;

    /// <summary>The cat's shadow against the king's: he is long and low.</summary>
    private static readonly Vector2 CatShadow = new(1.6f, 0.8f);

    /// <summary>His place as the mummy comes on.</summary>
    public required SceneObject posKing;

    /// <summary>Where the cat runs after his hiss.</summary>
    public required SceneObject posCat;

    /// <summary>A waypoint of his run in.</summary>
    public required SceneObject posMummyStart;

    /// <summary>Where the potion turns him, for the puff of the change.</summary>
    public required SceneObject vfxTransform;

    public required SceneObject transShadowKing;

    private SceneObject? _transItem;

    public SceneObject Figure => mySke.Owner;

    /// <summary>His run in from the crypt's door, and his fright at what stands up before him.</summary>
    public void CutSceenStart(Action callBack) => StartRoutine(RunIn(callBack));

    public void KingStartGame()
    {
        Figure.Position = posKing.Position;
        spineAnimationController.ScaleSkeletonX = -1;
        spineAnimationController.SetAnimation(tremble_anim, loop: true);
    }

    /// <summary>He catches the flask and drinks; at the end of his first draught he is a cat.</summary>
    public IEnumerator<Wait> DrinkMagicBottle(SceneObject itemTrans)
    {
        _transItem = itemTrans;
        PlaySoundAfter(SipAfter, Clock.Scaled, eSoundName.level69_king_sip_drink);
        var drunk = false;
        spineAnimationController.SetAnimation(take_bottle_anim, loop: true, callBack: () => drunk = true);
        yield return Wait.Until(() => drunk);

        PlaySound(eSoundName.level69_king_transform_poof);
        Poof.BurstAt(vfxTransform.Position);
        ParticlePresets.Sparkles.BurstAt(vfxTransform.Position);
        _transItem?.SetActive(false);
        TurnInto(CatRig.Rig, Rig.DefaultSkin);
        spineAnimationController.ScaleSkeletonX = -1;
        spineAnimationController.SetAnimation(cat_SkeletonData.idle2_anim, loop: true);
        transShadowKing.LocalScale *= CatShadow;
    }

    /// <summary>He hisses, and bounds away towards the crypt's door as the mummy falls.</summary>
    public IEnumerator<Wait> CatAttackMummy()
    {
        PlaySound(eSoundName.level69_king_cat_angryhiss);
        yield return spineAnimationController.PlayOnce(cat_SkeletonData.fead_anim);

        spineAnimationController.ScaleSkeletonX = 1;
        spineAnimationController.SetAnimation(cat_SkeletonData.run_anim, loop: true);
        Figure.MoveXTo(posCat.X, 4, Ease.Linear).Then(() => spineAnimationController.SetAnimation(cat_SkeletonData.idle2_anim, loop: true));
        yield return Wait.Seconds(RunBeforeTheWin, Clock.Unscaled);
    }

    /// <summary>The flask leaves the board's hold for his hand on "take".</summary>
    public override void HandleAnimationStateEvent(TrackEntry trackEntry, string name)
    {
        base.HandleAnimationStateEvent(trackEntry, name);
        if (name == "take" && _transItem is { } item)
        {
            item.SetActive(false);
            _transItem = null;
        }
    }

    public override void FootstepAnimEvent() => PlaySound(eSoundName.Level18_King_Footstep_Stone, 0.5f);

    // The level drives his opening.
    public override void CutSceneStart() { }

    public override void NotCutSceneStart() { }

    private static readonly ParticleStyle Poof = ParticlePresets.Dust with
    {
        Burst = 18,
        Size = (0.5f, 0.9f),
        Speed = (1.5f, 3.5f),
        Colors = [Color.Hex(0xd9a8ff), Color.Hex(0xb45cff), Color.Hex(0xfff0ff)],
    };

    private IEnumerator<Wait> RunIn(Action callBack)
    {
        spineAnimationController.ScaleSkeletonX = -1;
        spineAnimationController.SetAnimation(run6_anim, loop: true);
        yield return Figure.MoveTo(posMummyStart.Position, 2, Ease.Linear);
        yield return Figure.MoveTo(posKing.Position, 4, Ease.Linear);
        PlaySound(eSoundName.Level17_King_Gasp);
        yield return spineAnimationController.PlayOnce(worry5_anim);
        KingStartGame();
        callBack();
    }
}
