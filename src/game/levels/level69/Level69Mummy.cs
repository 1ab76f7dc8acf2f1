using static Mummy_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level69;

/// <summary>The mummy of the crypt: it steps out of its sarcophagus and walks on the king, to strike him down where he stands.</summary>
public sealed class Level69Mummy : Component
{
    /// <summary>Its rush at the cat, in units a second.</summary>
    public const float RushSpeed = 3.5f;

    public required Skeleton mySke;
    public required BoardController boardController;

    /// <summary>The end of its walk, at the king.</summary>
    public required SceneObject posMummy;

    /// <summary>Its start, before its sarcophagus.</summary>
    public required SceneObject posMummyStart;

    public required AudioObjectController audioMummy;

    private bool _isTriggerKing;
    private bool _struck;

    protected override void OnCreate() => mySke.Keyframe += OnKeyframe;

    protected override void OnFirstFrame() => audioMummy.ShotAudioClip(eSoundName.Level16_Zombie_Grunt_3, 0.5f);

    /// <summary>It lurches out of its sarcophagus in the opening.</summary>
    public void CutSceenMummy()
    {
        mySke.SetAnimation(run_anim, loop: true);
        Owner.MoveTo(posMummyStart.Position, 3.5f, Ease.Linear);
    }

    /// <summary>Its walk on the king begins from its place: the level's threat carries it along.</summary>
    public void MummyStartGame()
    {
        Owner.KillTweens();
        Owner.Position = posMummyStart.Position;
        mySke.Enabled = true;
        mySke.SetAnimation(run_anim, loop: true);
    }

    /// <summary>It rushes at the cat from wherever it is.</summary>
    public IEnumerator<Wait> MummyMoveFast()
    {
        Owner.KillTweens();
        mySke.SetAnimation(run_anim, loop: true);
        var seconds = MathF.Abs(posMummy.X - Owner.X) / RushSpeed;
        yield return Owner.MoveXTo(posMummy.X, seconds, Ease.Linear);
        Stand();
    }

    /// <summary>It stands where it has come to.</summary>
    public void Stand() => mySke.SetAnimation(idle_anim, loop: true);

    /// <summary>It sways over what it has struck down.</summary>
    public void Idle() => mySke.SetAnimation(idle2_anim, loop: true);

    /// <summary>Its blow: the board is closed as it rears, and the routine goes on as the blow lands.</summary>
    public IEnumerator<Wait> Attack()
    {
        boardController.isCanSwip = false;
        (_isTriggerKing, _struck) = (true, false);
        mySke.SetAnimation(attack_anim, callBack: Idle);
        yield return Wait.Until(() => _struck);
    }

    /// <summary>The cat's hiss is too much for it: its glow goes out and it falls into a heap of linen.</summary>
    public void MummyDead()
    {
        audioMummy.StopAudioClip();
        mySke.SetAnimation(die_anim);
    }

    private void OnKeyframe(TrackEntry entry, string name)
    {
        if (name != "attack")
            return;
        PlaySound(eSoundName.Level16_Zombie_Grunt_Eating_2);
        if (_isTriggerKing)
            (_isTriggerKing, _struck) = (false, true);
    }
}
