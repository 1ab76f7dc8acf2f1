using static Sorvex.Analytics.AnalyticID;
using static King_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level32;

/// <summary>
/// The bonus at the hot springs: coins tumble down a chute of gates, and each board cleared turns its gate. Two thirds of the
/// coins in the king's basket win the level; half of them lost in the springs, and he weeps and the game moves on.
/// </summary>
public sealed class Level32Controller : LevelController
{
    public const float WinDelay = 1;
    public const float PassOnDelay = 2.5f;
    public const float CountSeconds = 1;

    public required int numCoin;
    public required List<Level32Trap> lstTraps;
    public required SpineAnimationController spineAnimationController;
    public required SceneObject coinImage;
    public required Label coinTxt;

    /// <summary>Silences the gates' long rattle of coins.</summary>
    public bool isCheckCoinDrop;

    public int countCoinWin;
    public int _countCoinLose;
    public bool _isSetAnim;

    public static Level32Controller? I => IsInstanceValid ? Instance as Level32Controller : null;

    private static int Bonus => FirebaseRemote.Instance.GetGameRemote().CoinBonusInGame;

    public void OnBoardCleared(object? sender, object? param)
    {
        if (isEndGame)
            return;
        var cleared = sender as BoardController;
        foreach (var trap in lstTraps)
            trap.OnBoardCleared(cleared);
    }

    /// <summary>The first coin in the basket: he laughs and grabs at the gold, then cheers for as long as it comes.</summary>
    public void SetAnimWin()
    {
        if (_isSetAnim)
            return;
        _isSetAnim = true;
        StartRoutine(CheckCoinDrop(0.35f));
        spineAnimationController.SetAnimationWithLoopCount(anim_beta2get_coin_anim, 2,
            callBack: () => spineAnimationController.SetAnimation(win_anim, loop: true));
    }

    public IEnumerator<Wait> CheckCoinDrop(float time)
    {
        yield return Wait.Seconds(time, Clock.Scaled);
        PlaySound(eSoundName.Level32_Coindrop_Short);
        PlaySound(eSoundName.Level32_King_Laugh);
    }

    public void WinCoin()
    {
        if (isEndGame)
            return;
        Tween.Count(Bonus * countCoinWin, Bonus * (countCoinWin + 1), CountSeconds, ShowCoins);
        countCoinWin++;
        countCoin++;
        if (countCoinWin >= 2 * numCoin / 3 && BeginWin())
            Tween.Delay(WinDelay, Clock.Scaled, WinLevel);
    }

    public void DestroyCoin()
    {
        if (isEndGame)
            return;
        _countCoinLose++;
        if (_countCoinLose < numCoin / 2 || !BeginLoss())
            return;

        // Decided, though not lost as a level is: the board stops, and no popup or loss is reported.
        Status = GamePlayState.lose;
        PlaySound(eSoundName.Level32_Coindrop_Water);
        PlaySound(eSoundName.Level32_King_Cry);
        spineAnimationController.SetAnimation(lose2_anim, callBack: () => spineAnimationController.SetAnimation(idle4_anim, loop: true));
        Tween.Delay(PassOnDelay, Clock.Scaled, PassOn);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        this.RegisterListener(EventID.BoardCleared, OnBoardCleared);
        ShowCoins(0);
    }

    protected override void OnDestroy() => this.RemoveListener(EventID.BoardCleared, OnBoardCleared);

    private static void PassOn()
    {
        GameData.Instance.CurrentLevel++;
        GameData.Instance.LoadSceneGame(false);
        GameData.ReplayClickCount = 0;
    }

    private void ShowCoins(int coins) => coinTxt.Text = $"{coins}";
}
