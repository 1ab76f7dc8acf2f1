using static King_SkeletonData;

namespace Marrowvale.Gameplay.PlainBoard;

/// <summary>The king of a plain board level: he enters at the bottom left, takes whatever way opens, and wins at the last column.</summary>
public sealed partial class King : SingletonBehaviour<King>
{
    // His size and place are kept as every walker's are, in a walker on no object; his way through the board follows rules of his
    // own, so it tries no directions.
    private readonly Body body = new() { board = null! };

    public required BoardController boardController { get => body.board; set => body.board = value; }
    public required SpineAnimationController spineAnimationController;

    /// <summary>The right column of his body at the end of the planned way.</summary>
    public int collumAt { get => body.colAt; set => body.colAt = value; }

    /// <summary>His bottom row there. The scene sets it to the board's last row.</summary>
    public int rowAt { get => body.rowAt; set => body.rowAt = value; }

    public int width { get => body.width; set => body.width = value; }
    public int height { get => body.height; set => body.height = value; }
    public bool animating = true;
    public bool isDie;

    /// <summary>Something frightening is near.</summary>
    public bool scarring;

    public bool isFaceDirLeft = true;
    public bool isEndGame;
    public float durationPerGem = 0.8f;
    public float durationStepUp = 1.167f;
    public float durationJumpUp = 0.5f;
    public float durationJumpDown = 0.467f;
    public List<string> lstScarryFaceDirLeft = [tremble2_anim, tremble3_anim];
    public List<string> lstScarryFaceDirRight = [tremble_run_anim, tremble4_anim];

    private readonly List<(int Row, int Column)> lstCoorMove = [];
    private int rowPrevious = -1;
    private string currentAnim = "";

    public void FindNextPoint()
    {
        if (!animating && !isDie && collumAt < boardController.columnsCount && (PlanWalk() || PlanClimb() || PlanDrop() || PlanFall()))
            Move();
    }

    /// <summary>Sets off for the first queued waypoint.</summary>
    public void Move()
    {
        Owner.KillTweens();
        animating = true;
        var (row, column) = lstCoorMove[0];
        lstCoorMove.RemoveAt(0);
        var (playAnim, seconds) = (rowPrevious - row) switch
        {
            0 => (tremble_run_anim, durationPerGem),
            1 => (tremble_stepup_anim, durationStepUp),
            > 1 => (tremble_jump_up_anim, durationJumpUp),
            _ => (tremble_jump_down_anim, durationJumpDown),
        };
        var runs = playAnim == tremble_run_anim;
        if (!runs || currentAnim != playAnim)
            spineAnimationController.SetAnimation(playAnim, loop: runs);
        (currentAnim, rowPrevious) = (playAnim, row);
        Owner.Angle = 0;
        Owner.MoveLocalTo(boardController.GetLocalPosition(row, column), seconds).Then(Arrive);
    }

    public void MoveEnd()
    {
        lstCoorMove.Add((boardController.rowsCount - 1, boardController.columnsCount + 1));
        Move();
    }

    public void Callback(Component? sender, object? param)
    {
        if (GameManager.IsPlaying)
            FindNextPoint();
    }

    public void Die()
    {
        Owner.KillTweens();
        isDie = true;
        spineAnimationController.SetAnimation(idle_anim, loop: true);
    }

    public void Scarry(bool isFaceDirLeft)
    {
        if (animating || isDie)
            return;
        this.isFaceDirLeft = isFaceDirLeft;
        spineAnimationController.SetAnimation(Fright(), loop: true);
    }

    public void Idle() => spineAnimationController.SetAnimation(scarring ? Fright() : idle_anim, loop: true);

    public IEnumerator<Wait> CompleteAnim(float timeAnim, Action? callback)
    {
        yield return Wait.Seconds(timeAnim, Clock.Scaled);
        callback?.Invoke();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        this.RegisterListener(EventID.EndAnimatingGame, Callback);
        GameManager.Instance.gameplayStatus = AnalyticID.GamePlayState.playing;
    }

    protected override void OnFirstFrame() => StartRoutine(CompleteAnim(0.5f, () =>
    {
        lstCoorMove.Add((boardController.rowsCount - 1, -1));
        Move();
    }));

    private string Fright() => Rng.Cosmetic.Pick(isFaceDirLeft ? lstScarryFaceDirLeft : lstScarryFaceDirRight);

    private void Arrive()
    {
        if (isEndGame)
        {
            spineAnimationController.SetAnimation(win_anim, loop: true);
            LevelController.Instance.WinLevel();
            return;
        }

        // The planned column, not the one he stands in: once the way is clear to the end, the next waypoint wins.
        if (collumAt == boardController.columnsCount - 1)
        {
            isEndGame = true;
            MoveEnd();
            return;
        }

        if (lstCoorMove.Count > 0)
            Move();
        else
            spineAnimationController.SetAnimation(currentAnim = tremble_anim, loop: true);
        animating = false;
        FindNextPoint();
    }

    private sealed class Body : BoardWalker
    {
        public override bool FindWay(MoveDirection direction) => false;
    }
}
