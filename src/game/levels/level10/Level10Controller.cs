/*
 * Runs a race between a thirst gauge and the water drops that reach the king. Land stages the
 * arrival, and only when the board is in place does StartPlay run the base start, the spring and
 * the gauge. A trigger in the scene reports drops to AddWater, which grows the pool and, at
 * maxAmout, stops the gauge and starts DrinkAndLeave; WinLevel comes at the end of that. If
 * _thirst runs out first, Lose plays the collapse, and Revive resumes the same Threat with amout
 * untouched.
 */
using static King_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level10;

/// <summary>The shore: the king lands parched, and a spring's water reaches him only through a channel dug in the board.</summary>
public sealed class Level10Controller : LevelController
{
    public required Skeleton king;
    public required HeartController heartController;
    public float timeLose = 30;

    /// <summary>Seconds on the gauge after a revival.</summary>
    public required float timeRevive;

    /// <summary>Drops that have reached the king.</summary>
    public int amout;

    public required int maxAmout;
    public required SceneObject boardTran;
    public required SceneObject woodTran;
    public required Sprite woodStatus;
    public required List<Picture> listWoodStatus;
    public required AudioObjectController ambient;

    /// <summary>It starts to run once the board is under it.</summary>
    public required WaterController spring;

    /// <summary>The water in the coconut, which spreads as the drops add up.</summary>
    public required SceneObject caught;

    private Threat _thirst = null!;

    /// <summary>
    /// Narrows the base instance for the water trigger. The cast throws if another kind of level is
    /// the current one.
    /// </summary>
    public static new Level10Controller Instance => (Level10Controller)LevelController.Instance;

    public override void LevelStart() => ActionStartGame(StartPlay);

    public void ActionStartGame(Action callback) => StartRoutine(Land(callback));

    public void HandleAnimationStateEvent(TrackEntry trackEntry, string name)
    {
        if (name == "footstep" && GameManager.IsPlaying)
            PlaySound(eSoundName.Level20_King_Footstep_Stone);
    }

    public void AddWater()
    {
        if (isEndGame)
            return;
        amout++;
        ShowCaught();
        // The drop count is tested first, so BeginWin is asked only at the drop that completes the
        // goal, and a refusal there stops the win. Testing for equality keeps any later drop from
        // starting the ending again.
        if (amout != maxAmout || !BeginWin())
            return;
        PlaySound(eSoundName.Level10_Water_Flow);
        heartController.StopAndHide();
        ActionWinGame();
    }

    public void ActionWinGame()
    {
        PlaySoundAfter(2, Clock.Unscaled, eSoundName.Level10_King_Sipping_Water);
        StartRoutine(DrinkAndLeave());
    }

    public void CallBack()
    {
        ambient.StopAudioClip();
        WinLevel();
    }

    protected override void Lose()
    {
        VibrateLose();
        PlaySound(eSoundName.Level10_King_Fall_Voice);
        heartController.Owner.SetActive(false);
        king.SetAnimation(die_thirsty_anim, callBack: () =>
        {
            ambient.StopAudioClip();
            base.Lose();
        });
    }

    public override void Revive()
    {
        base.Revive();
        // Play goes on with timeRevive instead of the full timeLose. The shore sound has to be
        // started again below, because the end of the collapse stopped it.
        _thirst.Resume(timeRevive);
        king.SetAnimation(idle_thirsty2_anim, loop: true);
        ambient.ShotAudioClip(eSoundName.Level10_Shore_Ambience_LOOP);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _thirst = new Threat(this, timeLose, LoseLevel) { Gauge = heartController, Warns = false };
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        ShowCaught();
        woodStatus.Picture = listWoodStatus[GameData.Instance.LevelHaveWoodStatus];
        // Needs a SpineAnimationController on the king's own object, which the scene adds before
        // it builds this controller.
        king.Owner.Get<SpineAnimationController>().SetAnimationStateEvent(HandleAnimationStateEvent);
    }

    /// <summary>
    /// Both axes are scaled, so the square root makes the pool's area, not its width, follow the
    /// count: 20 drops of 45 give a scale of 2/3 and 4/9 of the area. No drops give zero, which
    /// hides it, and the cap stops it at full size.
    /// </summary>
    private void ShowCaught() => caught.LocalScale = new Vector2(MathF.Sqrt(MathF.Min(1, (float)amout / maxAmout)));

    private IEnumerator<Wait> Land(Action callback)
    {
        ambient.ShotAudioClip(eSoundName.Level10_Shore_Ambience_LOOP);
        // Without the intro the duration is 0, so raft and king are simply put in their places,
        // and only the board still takes its second to arrive.
        yield return woodTran.MoveLocalXTo(-7.2f, HasIntro ? 2 : 0, Ease.Linear);

        PlaySound(eSoundName.Level10_King_Fall_Dirt_Impact);
        king.SetAnimation(walk_anim, loop: true);
        yield return king.Owner.MoveLocalXTo(4.5f, HasIntro ? 2 : 0, Ease.Linear);

        HasIntro = false;
        king.SetAnimation(idle_thirsty_anim, loop: true);
        yield return boardTran.MoveLocalYTo(11.14f, 1);

        callback();
        PlaySound(eSoundName.Level10_King_Water_Scoop);
    }

    private void StartPlay()
    {
        base.LevelStart();
        spring.Play();
        heartController.PopIn(0.3f, Ease.OutBack);
        _thirst.Start();
        // Half of a 45-second timeLose is 22.5 seconds, when the king changes to the weaker pose.
        Tween.Delay(0.5f * timeLose, Clock.Unscaled, () =>
        {
            // A collapse that came first keeps him down: its animation's end is what offers the revival.
            if (!isEndGame)
                king.SetAnimation(idle_thirsty2_anim, loop: true);
        });
    }

    private IEnumerator<Wait> DrinkAndLeave()
    {
        king.DefaultMix = 0.5f;
        yield return king.PlayOnce(idle_thirsty_drink_anim);

        king.DefaultMix = 0.2f;
        PlaySound(eSoundName.Level6_King_Happy_Voice);
        yield return king.PlayOnce(win4_anim);

        king.SetAnimation(walk_anim, loop: true);
        yield return king.Owner.MoveLocalTo(new Vector2(6.76f, -7.98f), 1, Ease.Linear);

        // Not waited for, so the win is called while he is still walking away, and the idle pose
        // follows when the walk ends.
        king.Owner.MoveLocalXTo(21.5f, 5, Ease.Linear).Then(() => king.SetAnimation(idle2_anim, loop: true));
        CallBack();
    }
}
