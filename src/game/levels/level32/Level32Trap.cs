namespace _Marrowvale.Scripts.Levels.Level32;

/// <summary>A set of gates in the chute, each turned by clearing its own board.</summary>
public sealed class Level32Trap : Component
{
    public const float TurnSeconds = 0.5f;

    public required List<SceneObject> lstTrap;
    public required List<BoardController> lstBoard;

    /// <summary>The first gate swings one way, every other gate the other.</summary>
    public static float GetAngle(int index) => index == 0 ? 53 : -53;

    public void OnBoardCleared(BoardController? board)
    {
        var index = board is null ? -1 : lstBoard.IndexOf(board);
        if (index < 0)
            return;
        PlaySound(eSoundName.Level32_Gear_Moving);
        lstTrap[index].TurnLocalTo(GetAngle(index), TurnSeconds, Ease.Linear).Then(() => StartRoutine(CheckCoinDrop(0.5f, index)));
    }

    public IEnumerator<Wait> CheckCoinDrop(float time, int index)
    {
        if (index != 1 || Level32Controller.I is not { isCheckCoinDrop: false })
            yield break;
        yield return Wait.Seconds(time, Clock.Scaled);
        PlaySound(eSoundName.Level32_Coindrop_Long);
    }
}
