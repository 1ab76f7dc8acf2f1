namespace _Marrowvale.Scripts.Levels.Level42;

/// <summary>
/// The other way to play the bonus: once every coin has fallen below the hoard's shelf, a collector and the camera glide down
/// together. It ends nothing by itself; the scene that carries it must bind the end.
/// </summary>
public sealed class Level42Controller : LevelController
{
    /// <summary>Below this local height a coin has left the shelf.</summary>
    public const float SettledBelow = 15;

    public const float CollectorEndY = -5.6f;
    public const float CameraEndY = -15.22f;

    public required List<SceneObject> listCoin;
    public required Collider takeGoldCols;
    public required SceneObject cameraTran;
    public required float timeMove;

    public bool isStart;

    public static Level42Controller? I => IsInstanceValid ? Instance as Level42Controller : null;

    public bool Check() => listCoin.Count(coin => coin.LocalY < SettledBelow) == listCoin.Count;

    public void OnMove()
    {
        takeGoldCols.Enabled = true;
        takeGoldCols.Owner.MoveLocalYTo(CollectorEndY, timeMove, Ease.Linear);
        cameraTran.MoveLocalYTo(CameraEndY, timeMove, Ease.Linear);
    }

    public void StopMove()
    {
        takeGoldCols.Owner.KillTweens();
        cameraTran.KillTweens();
    }

    protected override void OnFrame()
    {
        if (Check() && !isStart)
        {
            isStart = true;
            OnMove();
        }
    }
}
