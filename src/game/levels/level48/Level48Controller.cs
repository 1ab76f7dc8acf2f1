namespace _Marrowvale.Scripts.Levels.Level48;

/// <summary>The quarry: its boards rise on their lifts as the king's drill comes near, each until it reaches the top.</summary>
public sealed class Level48Controller : LevelController
{
    public required List<SceneObject> listBoardMove;
    public required SpineAnimationController kingSke;
    public required float maxHeightBoard;
    public required List<float> listSpeed;
    public required List<float> listRangeStartMove;

    /// <summary>The board on each lift, opened to the player as its lift sets off.</summary>
    public required List<BoardController> lstBoard;

    public static Level48Controller? _instance => Instance as Level48Controller;

    protected override void OnFrame()
    {
        for (var i = 0; i < listBoardMove.Count; i++)
        {
            var lift = listBoardMove[i];
            if (kingSke.Owner.X < lift.X - listRangeStartMove[i] || lift.LocalY > maxHeightBoard)
                continue;
            lift.LocalPosition += Maths.Direction(lift.LocalAngle + 90) * (listSpeed[i] * Time.Delta);
            lstBoard[i].isCanSwip = true;
        }
    }
}
