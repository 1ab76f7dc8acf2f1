using System.Globalization;
using static King_SkeletonData;
using static Goblin_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level50;

/// <summary>
/// The hourglass pit: a goblin champion stands on his score, and every sword that the board brings down adds its number to the
/// king's. When the king's score is above his, or the sand runs out, the board flies off and they trade three blows; the higher
/// score then decides, and a tie loses.
/// </summary>
public sealed class Level50Controller : LevelController
{
    /// <summary>The height, in its holder, at which the board is in view.</summary>
    public const float BoardShownY = 37.8f;

    /// <summary>The height to which the board flies off when the duel begins.</summary>
    public const float BoardAwayY = 67.44f;

    /// <summary>Seconds of sand that a revival turns back.</summary>
    public const float RevivalSeconds = 20;

    private const float CountSeconds = 1;
    private const float WinRunSeconds = 1.4f;

    public required Level50King king;
    public required Level50Goblin goblin;
    public int scoresOfKing;
    public int scoresOfGoblin;
    public required SceneObject textScoresKing;
    public required SceneObject textScoresGoblin;
    public required HeartController hourglass;
    public int slashesNumber;
    public required Level50SwordItem autoItem;
    public float timeLose = 60;
    public required AudioSource audioScores;

    /// <summary>The gate across the pit to which the king runs once the champion is down.</summary>
    public required SceneObject transPointWin;

    /// <summary>The height of the pit's floor, where a felled fighter lies.</summary>
    public required float groundY;

    // Set when the duel begins, so that a count-up that ends after it cannot begin it again; a revival clears it.
    private bool _isDuelBegun;
    private Tween? _countUp;
    private int _shownScore;

    public static Level50Controller? _instance => IsInstanceValid ? Instance as Level50Controller : null;

    /// <summary>Whether the duel has begun in this attempt.</summary>
    public bool IsDuelBegun => _isDuelBegun;

    private Label KingLabel => textScoresKing.FindBelow<Label>(includeInactive: true)!;

    private Label GoblinLabel => textScoresGoblin.FindBelow<Label>(includeInactive: true)!;

    public override void SetupStart()
    {
        base.SetupStart();
        king.spineAnimationController.SetAnimationStateEvent(HandleAnimationStateEventKing);
        goblin.spineAnimationController.SetAnimationStateEvent(HandleAnimationStateEventGoblin);
        _shownScore = scoresOfKing;
        KingLabel.Text = ScoreText(scoresOfKing);
    }

    // The king's walk-in, or his standing start, begins play by itself: the base delay only opens the board to input.
    public void StartTheGame(float time)
    {
        StartRoutine(BoardMoveIn(time));
        hourglass.Play(timeLose, HandleEndGames);
    }

    public override void WinItem(SceneObject transItem, Action? callback)
    {
        base.WinItem(transItem, callback);
        var sword = transItem.Get<DuelSword>();
        autoItem.index = sword.id != 0 ? 1 : 0;
        transItem.LocalScale = Vector2.Zero;
        audioScores.Play();

        // Every sword adds in full: the score is banked at once, and the label, wherever an earlier count had got to, counts on to it.
        scoresOfKing += sword.damage;
        _countUp?.Kill();
        _countUp = KingLabel.CountUp(_shownScore, scoresOfKing, CountSeconds, shown => _shownScore = shown).Then(() =>
        {
            if (scoresOfGoblin < scoresOfKing)
                HandleEndGames();
        });
    }

    /// <summary>The sand has run out, or the king's score is above the goblin's: the board flies off and the duel begins, once an attempt.</summary>
    public void HandleEndGames()
    {
        if (_isDuelBegun)
            return;
        _isDuelBegun = true;
        board.CloseClaims();
        board.isCanSwip = false;
        board.Owner.MoveLocalYTo(BoardAwayY, 0.5f, Ease.OutBack);
        hourglass.Stop();
        hourglass.Owner.SetActive(false);
        HandleCombat();
    }

    public override void Revive()
    {
        base.Revive();
        goblin.SetAnimation(Goblin_SkeletonData.idle_anim, loop: true);
        goblin.Owner.LocalPosition = goblin.transStart.LocalPosition;
        king.Owner.LocalPosition = king.transStartGame.LocalPosition;
        king.spineAnimationController.SetAnimation(idle_sword_anim, loop: true);
        king.isStart = true;
        _isDuelBegun = false;
        board.OpenClaims();
        board.CheckFullItemDestroy();
        StartRoutine(BoardMoveIn(1));
        hourglass.Continue(timeLose, timeLose - RevivalSeconds, GaugeLook.Heart.Fill, HandleEndGames);
    }

    protected override void Victory()
    {
        base.Victory();
        audioScores.Stop();
    }

    private static string ScoreText(int score) => score.ToString(CultureInfo.InvariantCulture);

    private IEnumerator<Wait> BoardMoveIn(float time)
    {
        yield return Wait.Seconds(time, Clock.Scaled);
        board.Owner.MoveLocalYTo(BoardShownY, 1, Ease.OutBack).Then(() =>
        {
            textScoresKing.SetActive(true);
            textScoresGoblin.SetActive(true);
            GoblinLabel.Text = ScoreText(scoresOfGoblin);
            board.isCanSwip = !_isDuelBegun;
        });
        yield return Wait.Seconds(time, Clock.Scaled);
        if (!_isDuelBegun)
            hourglass.Owner.SetActive(true);
    }

    private void HandleCombat()
    {
        PlaySound(eSoundName.level46_orc_roar);
        goblin.SetAnimation(Goblin_SkeletonData.idle2_anim, callBack: () =>
        {
            goblin.SetAnimation(Goblin_SkeletonData.run_anim, loop: true);
            goblin.Owner.MoveLocalXTo(goblin.Owner.X - 3, 0.4f, Ease.Linear).Then(() =>
            {
                PlaySound(eSoundName.level46_orc_attack_vocal);
                goblin.SetAnimation(attack_anim);
            });
        });
    }

    private void HandeWinGames()
    {
        if (!BeginWin())
            return;
        PlaySound(eSoundName.level46_orc_grunt_1);
        Tween.Delay(1, Clock.Unscaled, () => goblin.Owner.MoveYTo(groundY, 0.1f, Ease.Linear));
        goblin.SetAnimation(die_anim, callBack: () =>
        {
            PlaySound(eSoundName.level46_orc_thurst_king);
            textScoresKing.SetActive(false);
            textScoresGoblin.SetActive(false);
            PlaySound(eSoundName.level46_king_laugh);
            king.spineAnimationController.SetAnimation(win_sword_anim, callBack: () =>
            {
                king.spineAnimationController.SetAnimation(run_sword_anim, loop: true);
                // Past the fallen champion to the far gate, the view still between the two, and no further: he is in the
                // picture as the win comes down.
                king.Owner.MoveLocalXTo(transPointWin.X, WinRunSeconds, Ease.Linear).Then(() =>
                {
                    king.spineAnimationController.SetAnimation(win_sword_anim, loop: true);
                    WinLevel();
                });
            });
        });
    }

    private void HandleLoseGames()
    {
        if (!BeginLoss())
            return;
        PlaySound(eSoundName.level46_orc_attack_vocal);
        goblin.SetAnimation(attack4_anim);
    }

    private void HandleAnimationStateEventGoblin(TrackEntry trackEntry, string name)
    {
        if (name != "attack")
            return;
        switch (goblin.currentAnimationState)
        {
            case attack_anim or attack2_anim or attack3_anim:
                PlaySound(eSoundName.level46_king_hurt_vocal);
                PlaySound(eSoundName.level46_orc_slash);
                king.spineAnimationController.SetAnimation(get_hit_sword_anim);
                StartRoutine(StrikeBack());
                break;
            case attack4_anim:
                PlaySound(eSoundName.level46_king_hurt_vocal);
                PlaySound(eSoundName.level46_orc_slash);
                king.spineAnimationController.SetAnimation(get_hit_goblin_anim, callBack: () =>
                {
                    king.isStart = false;
                    PlaySound(eSoundName.level46_orc_laugh);
                    goblin.SetAnimation(end_anim);
                    LoseLevel();
                });
                Tween.Delay(1.3f, Clock.Unscaled, () => king.Owner.MoveYTo(groundY, 0.1f, Ease.Linear));
                break;
        }
    }

    private IEnumerator<Wait> StrikeBack()
    {
        yield return Wait.Seconds(0.6f, Clock.Scaled);
        PlaySound(eSoundName.level46_king_attack_vocal);
        king.spineAnimationController.SetAnimation(idle_sword_attack_anim);
    }

    private void HandleAnimationStateEventKing(TrackEntry trackEntry, string name)
    {
        switch (name)
        {
            case "attack" when king.spineAnimationController.currentAnimationState == idle_sword_attack_anim:
                Slash();
                break;
            case "footstep" when GameManager.IsPlaying:
                PlaySound(eSoundName.Level20_King_Footstep_Stone);
                break;
        }
    }

    private void Slash()
    {
        PlaySound(eSoundName.level46_king_slash);
        switch (slashesNumber)
        {
            case 0:
                slashesNumber = 1;
                PlaySound(eSoundName.level46_orc_gethit);
                goblin.SetAnimation(block_anim, callBack: () => Answer(attack2_anim));
                break;
            case 1:
                slashesNumber = 2;
                PlaySound(eSoundName.level46_orc_gethit);
                goblin.SetAnimation(Goblin_SkeletonData.get_hit_anim, callBack: () => Answer(attack3_anim));
                break;
            default:
                if (scoresOfGoblin < scoresOfKing)
                    HandeWinGames();
                else
                    HandleLoseGames();
                break;
        }
    }

    private void Answer(string attack)
    {
        PlaySound(eSoundName.level46_orc_attack_vocal);
        goblin.SetAnimation(attack);
    }
}
