using static Sorvex.Analytics.AnalyticID;

namespace _Marrowvale.Scripts.Levels.Level4;

/// <summary>Swims up through the lower board's cleared cells, crosses to the upper one, and from its top makes for the light.</summary>
public sealed class Level4King : KingMoveBase
{
    /// <summary>How far his object hangs below the middle of his topmost cells.</summary>
    public const float Drop = 4;

    private const float SecondsPerCell = 0.5f;
    private const float Tilt = 15;

    /// <summary>How much of the view's height he swims on up after the win.</summary>
    private const float SwimOnShare = 0.15f;

    public required BoardController b1;
    public required BoardController b2;

    private bool _moving;

    private Vector2 Target => board.GetWorldPosition(rowAt, colAt) - new Vector2((width - 1) / 2f, Drop);

    public override void SetupStart()
    {
        base.SetupStart();
        board = b1;
        SwimToTarget(2.5f, tilt: 0, onArrival: Level4Controller.Instance.StartGame);
    }

    public override void DestroyEventRegisterListener(Component? sender, object? param)
    {
        if (!GameManager.IsPlaying || _moving)
            return;
        if (rowAt <= 0)
        {
            OnClear();
            return;
        }

        for (step = 1; step <= height; step++)
        {
            if (!FindNextPoint())
                continue;
            SwimToTarget(step * SecondsPerCell, tilt: -Tilt * Math.Sign(MathF.Round(Target.X - Owner.LocalX, 3)));
            return;
        }
        Owner.TurnTo(0, 0.5f, Ease.Linear);
    }

    public override void OnClear()
    {
        if (board == b1)
        {
            (rowAt, colAt, board) = (4, 3, b2);
            SwimToTarget(2, tilt: 0);
        }
        else if (GameManager.IsPlaying && Level4Controller.Instance.BeginWin())
        {
            StartRoutine(Surface());
        }
    }

    private void SwimToTarget(float seconds, float tilt, Action? onArrival = null)
    {
        _moving = true;
        Owner.KillTweens();
        Owner.TurnTo(tilt, 0.5f, Ease.Linear);
        Owner.MoveLocalTo(Target, seconds, Ease.Linear).Then(() =>
        {
            onArrival?.Invoke();
            _moving = false;
            DestroyEventRegisterListener(this, null);
        });
    }

    private IEnumerator<Wait> Surface()
    {
        foreach (var cell in b2.rowsData.SelectMany(row => row.items))
            b2.AnimationDestroy(cell);
        GameManager.Instance.gameplayStatus = GamePlayState.victory;
        Level4Controller.Instance.KillOxi();
        yield return Owner.MoveYTo(Owner.Y + 5, 2, Ease.Linear);

        CameraController.Instance.SetCameraFollow(false);
        // He swims on up toward the bucket, but not out of the picture while the win is shown.
        Owner.MoveYTo(Owner.Y + SwimOnShare * CameraController.Instance.HeightCam(), 3.5f, Ease.Linear)
            .Then(() => PlaySound(eSoundName.Level4_King_Swim_Upward));
        GameManager.Instance.gameplayStatus = GamePlayState.playing;
        Level4Controller.Instance.WinLevel();
    }
}
