using System.Globalization;

namespace Marrowvale.Gameplay;

/// <summary>
/// A goblin who bars the way until a sword beats him: his strength on a badge over his head, and, while he waits, a stand of two
/// to four breaths and a stamp, over and over until he strikes. His animations are named in capitals or not, as his rig has them.
/// </summary>
public abstract class DuelFoe : Component
{
    public required SpineAnimationController spineAnimationController;

    /// <summary>His stand, stamp and blow are "Idle", "Angry" and "Attack"; otherwise "idle", "angry" and "attack".</summary>
    public bool isUpperCase;

    /// <summary>The badge that shows his strength, hidden at scale 0.</summary>
    public required SceneObject transNumber;

    public required Label txt;

    /// <summary>His strength: a sword must deal more than this to beat him.</summary>
    public int damage;

    /// <summary>He has begun to strike, and waits no more.</summary>
    protected bool _isAttack;

    /// <summary>Whether he has begun to strike.</summary>
    public bool HasStruck => _isAttack;

    protected string IdleName => isUpperCase ? "Idle" : "idle";

    protected string AngryName => isUpperCase ? "Angry" : "angry";

    protected string AttackName => isUpperCase ? "Attack" : "attack";

    protected SpineAnimationController Figure => spineAnimationController;

    /// <summary>He stands roaring at his post, his badge up, when the duel starts without the walk to it.</summary>
    public virtual void StartGame()
    {
        PlaySound(eSoundName.level46_orc_roar);
        Figure.SetAnimation(AngryName, loop: true);
        transNumber.LocalScale = Vector2.One;
    }

    /// <summary>He sniffs out the king who comes up, shows his strength and waits.</summary>
    public void Chase(Action? callback)
    {
        PlaySound(eSoundName.level46_orc_sniff);
        SetAnimIdle();
        transNumber.ScaleTo(1, 0.3f, Ease.Linear).Then(callback);
    }

    /// <summary>He strikes at the king; <paramref name="isWin2"/> says whether the king's sword beats him.</summary>
    public abstract void Attack(bool isWin2);

    public void SetAnimIdle()
    {
        if (_isAttack)
            return;
        PlaySound(eSoundName.level46_orc_grunt_1);
        Figure.SetAnimationWithLoopCount(IdleName, Rng.Cosmetic.Range(2, 5), callBack: Stamp);
    }

    public void ShowStrength() => txt.Text = damage.ToString(CultureInfo.InvariantCulture);

    protected override void OnCreate() => Figure.SetAnimationStateEvent(HandleAnimationStateEvent);

    protected override void OnFirstFrame() => ShowStrength();

    protected abstract void HandleAnimationStateEvent(TrackEntry trackEntry, string name);

    private void Stamp()
    {
        if (_isAttack)
            return;
        PlaySound(eSoundName.level46_orc_roar);
        Figure.SetAnimation(AngryName, callBack: SetAnimIdle);
    }
}
