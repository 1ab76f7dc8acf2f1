using static Sorvex.Analytics.AnalyticID;

namespace _Marrowvale.Scripts.Levels.Level3;

/// <summary>The wreck: the king swims through cleared cells to open water before his air runs out or a piranha reaches him.</summary>
public sealed class Level3Controller : UnderwaterLevel
{
    private const float SwimInSeconds = 3;
    private const float SecondsBeforeCountdown = 3;

    public required SceneObject king;
    public required SceneObject pointGo;
    public required SceneObject pointWin;

    /// <summary>The winning swim, in the space of <see cref="pointWin"/>.</summary>
    public required Vector2[] path;

    public required FollowCamera cam;
    public required SceneObject Tut;
    public required SceneObject objArrow;

    /// <summary>Takes the arrow's place, pointing at the board, when the player has matched nothing yet.</summary>
    public required SceneObject objArrowBlock;

    public required List<Level3Fish> lstFish;

    /// <summary>The time left by which the gauge's warning is placed after a revival.</summary>
    public required float timeRevive;

    private bool _isBlockExp;

    public static new Level3Controller Instance => (Level3Controller)LevelController.Instance;

    private Level3_King Swimmer => king.Get<Level3_King>();

    // The winning swim decides nothing: a piranha can still catch him on the way, and only its end wins.
    public void SwimAway()
    {
        KillOxi();
        RestartRoutine(nameof(SwimOut), SwimOut());
    }

    /// <summary>A bite or the empty gauge: the loss, while he is being played.</summary>
    public void Caught()
    {
        KillOxi();
        if (GameManager.IsPlaying)
            LoseLevel();
    }

    protected override void Lose()
    {
        StopRoutine(nameof(SwimOut));
        Drown();
    }

    public override void Revive()
    {
        base.Revive();
        heartController.PlayWarning(timeLose, timeLose - timeRevive);
        PlayWaterSounds();
        lstFish.ForEach(fish => fish.Revive());
        Swimmer.Resume();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        this.RegisterListener(EventID.Destroy, OnDestroyBlock);
        PlaySound(eSoundName.Level3_King_Swimming_FirstImpact);
        StartRoutine(SwimIn());
    }

    protected override void OnDestroy() => this.RemoveListener(EventID.Destroy, OnDestroyBlock);

    protected override void OnOutOfAir()
    {
        Caught();
        PlaySound(eSoundName.Level3_King_Grunt_Underwater_Voice);
    }

    private void OnDestroyBlock(Component? sender, object? param)
    {
        _isBlockExp = true;
        objArrowBlock.SetActive(false);
    }

    private IEnumerator<Wait> SwimIn()
    {
        yield return king.MoveTo(pointGo, SwimInSeconds);
        Tut.SetActive(true);
        objArrow.SetActive(true);
        Status = GamePlayState.playing;
        Swimmer.Resume();

        yield return Wait.Seconds(SecondsBeforeCountdown, Clock.Unscaled);
        StartBreathCountdown();
        yield return Wait.Seconds(timeLose * 5 / 100, Clock.Unscaled);
        if (_isBlockExp)
            yield break;
        objArrow.SetActive(false);
        objArrowBlock.SetActive(true);
    }

    private IEnumerator<Wait> SwimOut()
    {
        king.KillTweens();
        yield return king.MoveTo(pointWin, 2.5f, Ease.Linear);
        cam.Offset = cam.Offset with { X = 0 };
        king.SetParent(pointWin);
        yield return king.MoveLocalAlong(path, 1.6f, Ease.Linear);
        WinLevel();
        // He treads water in the open sea under the banner, in sight for the whole of the win.
        king.MoveLocalYTo(king.LocalY + 0.4f, 5);
    }
}
