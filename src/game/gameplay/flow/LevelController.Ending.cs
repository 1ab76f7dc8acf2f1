using static Sorvex.Analytics.AnalyticID;

namespace Marrowvale.Gameplay;

/// <summary>How an attempt has been decided so far.</summary>
public enum LevelEnding { Open, Won, Lost }

// The rule that all levels share: the first ending decides, a loss holds claims back, and a revival reopens them.
public partial class LevelController
{
    private bool isOver;

    public LevelEnding Ending { get; private set; }

    /// <summary>While this is false, special items that reach the bottom row wait there.</summary>
    public bool AcceptsClaims => Ending != LevelEnding.Lost;

    /// <summary>Call where a winning scene begins. False when an ending has begun already; the scene must then not be played.</summary>
    public bool TryBeginWin() => TryBegin(LevelEnding.Won);

    /// <summary>Call where a losing scene begins. False when an ending has begun already; the scene must then not be played.</summary>
    public bool TryBeginLoss() => TryBegin(LevelEnding.Lost);

    /// <summary>Hands over an item that was on its way: at once, or, if the level was lost meanwhile, after the revival.</summary>
    public void Deliver(Action handOver)
    {
        if (AcceptsClaims)
            handOver();
        else
            StartRoutine(AfterRevival(handOver));
    }

    /// <summary>Ends the attempt won. Does nothing unless the level is being played.</summary>
    public virtual void Victory()
    {
        if (!GameManager.IsPlaying || GameManager.Instance.IsAbandoned || !TryEnd(LevelEnding.Won))
            return;
        AudioManager.Instance.StopMusic();
        AudioManager.Instance.StopSFX();
        if (GameData.Instance is { IsSelectLevel: false, CurrentLevel: var level })
        {
            TrackingManager.Instance.TrackLevelEndCostCenter(level, GameModeName.none, isSuccess: true);
            TrackingManager.Instance.TrackEvent($"Lv_Com_{level}");
            GameManager.TrackState(GamePlayState.victory, level, GameModeName.none);
        }
        HideUI();
        _iStopAudio.StopAudioObjectController();
        GameData.Instance.ShowVictoryPopup();
    }

    /// <summary>Ends the attempt lost, first offering the revival of a level that has one.</summary>
    public virtual void Lose()
    {
        if (!TryEnd(LevelEnding.Lost))
            return;
        HideUI();
        _iStopAudio.StopAudioObjectController();
        var scene = GameData.Instance.CurrentLevelInFb;
        if (GameData.Instance.levelRevived != scene && GameData.LstLevelRevive.Contains(scene))
        {
            Status = GamePlayState.lose;
            CanvasManager.Instance.Push(eUIName.RevivePopup);
        }
        else
        {
            ShowPopupLose();
        }
    }

    public void ShowPopupLose()
    {
        AudioManager.Instance.StopMusic();
        if (GameData.Instance is { IsSelectLevel: false, CurrentLevel: var level })
        {
            TrackingManager.Instance.TrackEvent($"Lv_Lose_{level}");
            GameManager.TrackState(GamePlayState.lose, level, GameModeName.none);
            TrackingManager.Instance.TrackLevelEndCostCenter(level, GameModeName.none, isSuccess: false);
        }
        GameData.Instance.ShowLosePopup();
    }

    /// <summary>Resumes play. Levels call this first, then wind their threat back.</summary>
    public virtual void Revive()
    {
        ShowUI();
        (Ending, isOver, isEndGame) = (LevelEnding.Open, false, false);
        PlayBgMusic();
        Time.Scale = 1;
        Status = GamePlayState.playing;
    }

    private bool TryBegin(LevelEnding ending)
    {
        if (Ending != LevelEnding.Open)
            return false;
        Ending = ending;
        return true;
    }

    private bool TryEnd(LevelEnding ending)
    {
        TryBegin(ending);
        if (isOver || Ending != ending)
            return false;

        // Some closing scenes run on through a pause, and the popups that follow them need time to pass.
        (CanvasManager.Instance.FindEnabling(eUIName.SettingPopup) as SettingPopup)?.CloseClick();
        return isOver = true;
    }

    private IEnumerator<Wait> AfterRevival(Action handOver)
    {
        yield return Wait.Until(() => AcceptsClaims);
        handOver();
    }
}
