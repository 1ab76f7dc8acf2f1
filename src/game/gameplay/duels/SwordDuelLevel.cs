using static King_SkeletonData;

namespace Marrowvale.Gameplay;

/// <summary>
/// A level of sword duels, one board to each: the board comes down with its swords, the sword that the player brings down is taken
/// off it into the king's hand and weighed, and the foe's blow, when it lands on a king whose sword was too weak, or on a king whom
/// a board left with no match gave no sword, fells him. The level says what a weighed sword does, and how the king falls.
/// </summary>
public abstract class SwordDuelLevel : LevelController
{
    /// <summary>The height, in its holder, at which a duel's board is in view.</summary>
    public const float BoardShownY = 15.7f;

    /// <summary>The height to which a board flies off once its sword is taken.</summary>
    public const float BoardAwayY = 50.8f;

    public required SpineAnimationController spineAnimationController;
    public required List<BoardController> lstBoard;

    /// <summary>The badge beside the king on which a taken sword's damage is counted up, hidden at scale 0.</summary>
    public required SceneObject transNumber;

    public required Label txt;

    /// <summary>Where a taken sword goes: the king's hand.</summary>
    public required SceneObject transPointSword;

    protected SceneObject? _item;
    protected int _currentMove = -1;
    protected bool _isWin;
    protected DuelSword? _sword;

    protected SpineAnimationController Figure => spineAnimationController;

    /// <summary>The foe of the duel that is being fought.</summary>
    protected abstract DuelFoe CurrentFoe { get; }

    public override void SetupStart()
    {
        base.SetupStart();
        Figure.SetAnimationStateEvent(HandleAnimationStateEvent);
    }

    public override void WinItem(SceneObject transItem, Action? callback)
    {
        base.WinItem(transItem, callback);
        _item = transItem;
        var sword = lstBoard[_currentMove].TakeOff(transItem, transPointSword, BoardAwayY);
        PlaySound(eSoundName.level46_king_get_sword);
        Figure.SetAnimationWithMixDuration(take_sword_anim, mixDuration: 0, callBack: () => WeighTheSword(sword));
    }

    /// <summary>
    /// The foe's blow has landed: on a king whose sword was too weak, or, once a board with no match has lost the duel, on a king
    /// who never had a sword.
    /// </summary>
    public void KingDead()
    {
        if (Closing == LevelEnding.Lost)
            StartRoutine(FallDown());
        else
            LoseLevel();
    }

    // A board left with no match brings no sword: the foe waits no more and strikes, and his blow fells the king.
    protected override void Lose()
    {
        if (!CurrentFoe.HasStruck)
            CurrentFoe.Attack(false);
        else
            StartRoutine(FallDown());
    }

    /// <summary>The king, felled, goes down; the scene ends with the base <see cref="LevelController.Lose"/>.</summary>
    protected abstract IEnumerator<Wait> FallDown();

    /// <summary>The sword is in the king's hand: the level weighs it against its foe.</summary>
    protected abstract void WeighTheSword(DuelSword sword);

    /// <summary>The king's strike has landed, on the keyframe "attack" of a sword that beats the foe.</summary>
    protected abstract void StrikeLands();

    protected void ReadyTheCount()
    {
        _isWin = false;
        txt.Text = "0";
        txt.Alpha = 1;
    }

    /// <summary>The closing scene's own lose, for a level's fall to end with.</summary>
    protected void ShowTheLoss() => base.Lose();

    protected virtual void HandleAnimationStateEvent(TrackEntry trackEntry, string name)
    {
        switch (name)
        {
            case "attack" when _isWin:
                StrikeLands();
                break;
            case "take" when _item is not null:
                // In his hand now: the flight that brought it is over.
                _item.KillTweens();
                _item.LocalScale = Vector2.Zero;
                break;
        }
    }
}
