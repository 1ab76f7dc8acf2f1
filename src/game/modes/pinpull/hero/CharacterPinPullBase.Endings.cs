namespace PinPullMode;

/// <summary>How a win is played.</summary>
public enum TypeCollisionWin { Coin, Rescue, Treasue }

/// <summary>What the hero died of.</summary>
public enum TypeCharacterPinPullDie { Normal, Boom, Larva, Frost, Axit }

// Winning, losing and dying.
public sealed partial class CharacterPinPullBase
{
    public bool canWin = true;

    /// <summary>The win has started. It stays set when that win is taken back.</summary>
    public bool isWin;

    public TypeCollisionWin _typeCollisionWin;
    public TypeCharacterPinPullDie _typeCharacterDie;

    /// <summary>Wins unless he is falling or hunted. A refusal is not tried again.</summary>
    public void SetVictory(TypeCollisionWin typeWin)
    {
        if (!CanTarget() || !canWin)
            return;
        _typeCollisionWin = typeWin;
        TouchManager.Instance.canCheck = false;
        Win();
    }

    public void Win()
    {
        CanAim = false;
        if (!canWin)
            return;
        isWin = true;
        RestartRoutine(nameof(WaitWin), WaitWin());
    }

    public void StopWaitWin() => StopRoutine(nameof(WaitWin));

    /// <summary>Puts him back in play with no way left to win, even after a win. False once that win is final.</summary>
    public bool ForfeitWin()
    {
        if (GamePinPullManager.Instance.IsWinFinal)
            return false;
        StopWaitWin();
        (CanAim, canWin) = (true, false);
        GamePinPullManager.Instance.CancelVictory();
        return true;
    }

    public void Lose()
    {
        if (!CanAim)
            return;
        CanAim = canWin = TouchManager.Instance.canCheck = false;
        PlaySound(eSoundName.Level33_King_Pain_Vocal);
        Halt();
        animationController.SetAnimation("lose2", loop: true);
        Announce(EventID.Lose);
    }

    /// <summary>Dies unless he is falling or hunted. Lava makes no such exception, since it has already taken the win away.</summary>
    public void SetDead(TypeCharacterPinPullDie typeDie)
    {
        if (!(typeDie == TypeCharacterPinPullDie.Larva ? CanAim : CanTarget()))
            return;
        _typeCharacterDie = typeDie;
        Dead();
    }

    public void Dead()
    {
        if (!CanAim || IsDead)
            return;
        (CanAim, IsDead) = (false, true);
        Halt();
        myCollider.Enabled = false;
        animationController.SetAnimation("die_hungry");
        this.PostEvent(EventID.PlayerDead);
        Announce(EventID.Lose);
    }

    private IEnumerator<Wait> WaitWin()
    {
        yield return Wait.Seconds(_typeCollisionWin == TypeCollisionWin.Coin ? 0 : 0.5f, Clock.Unscaled);
        if (!canWin)
            yield break;
        Halt();
        PlaySound(eSoundName.Level5_King_Happy_Voice);
        if (_typeCollisionWin == TypeCollisionWin.Treasue)
            animationController.SetAnimationWithLoopCount("win", 3, callBack: Idle);
        else if (_typeCollisionWin == TypeCollisionWin.Coin)
            animationController.SetAnimationWithMixDuration("win4", loop: false, timeScale: 1, mixDuration: 0.2f, callBack: Idle);
        Announce(EventID.Victory);
    }

    private void Halt() => (CanMove, myRigidbody.Frozen) = (false, Freeze.X | Freeze.Rotation);

    private void Announce(EventID ending)
    {
        this.PostEvent(ending);
        if (GamePlayMenu.IsInstanceValid)
            GamePlayMenu.Instance.HideButton();
    }
}
