namespace PinPullMode;

/// <summary>The game manager of a pin-pull level, in which a win can be taken back until its popup is due.</summary>
public sealed class GamePinPullManager : GameManager
{
    private int unlockedAtStart;

    public static new GamePinPullManager Instance => (GamePinPullManager)GameManager.Instance;

    public bool IsWinFinal { get; private set; }

    public override void SetUpStart()
    {
        unlockedAtStart = GameData.Instance.LevelUnlocked;
        base.SetUpStart();
        PlayGame();
    }

    public override void ShowVictoryPopup()
    {
        if (!CharacterPinPullBase.Instance.canWin)
            return;
        IsWinFinal = true;
        GameData.Instance.ShowVictoryPopup();
    }

    public override void ShowLosePopup() => GameData.Instance.ShowLosePopup();

    /// <summary>Makes way for a loss, giving back the step that a victory has saved. A level that is already lost stays so.</summary>
    public void CancelVictory()
    {
        if (IsGamePlayStatus(AnalyticID.GamePlayState.victory))
        {
            GameData.Instance.CurrentLevel = currentLevel;
            GameData.Instance.LevelUnlocked = unlockedAtStart;
        }
        if (!IsGamePlayStatus(AnalyticID.GamePlayState.lose))
            gameplayStatus = AnalyticID.GamePlayState.none;
    }
}
