/*
 * Keeps two counts of the ladder: _indexStair rises when a length is claimed from the board,
 * _countStair when it lands. The last claim begins the win and halts the lava, while the last
 * landing sends the king up. From there the king wakes the boar, whose charge clears the board
 * through DrillAllItemBoard and then calls WinLevel.
 */
namespace _Marrowvale.Scripts.Levels.Level25;

/// <summary>The lava pit: two lengths of ladder from the board let the king climb out, and his escape wakes the boar.</summary>
public sealed class Level25Controller : LavaLevel
{
    public required FollowCamera cam;
    public required SceneObject transPointCam;
    public required BoardController boardController;

    /// <summary>The lengths of ladder, hidden until they are placed.</summary>
    public required List<SceneObject> lstStair;

    public required Vector2 sizeUpStair;

    /// <summary>The parent of a length of ladder while it flies.</summary>
    public required SceneObject transHouse;

    public required DeliveryCounter objProgress;
    public required Level25King king;

    protected override LavaKing Victim => king;
    public required Level25Pig pig;
    public required AudioObjectController audioChasingLoop;

    /// <summary>The trestle under the board.</summary>
    public required SceneObject wood;

    public required SceneObject panel;

    private int _indexStair;
    private int _countStair;

    public static Level25Controller? _instance => Instance as Level25Controller;

    public AudioObjectController AudioChasingLoop { get => audioChasingLoop; set => audioChasingLoop = value; }

    public override void PlayBgMusic()
    {
        base.PlayBgMusic();
        audioChasingLoop.Loop = true;
        audioChasingLoop.ShotAudioClip(eSoundName.Level25_Lava_LOOP, 0.5f);
    }

    public override void WinItem(SceneObject transItem, Action? callback)
    {
        if (_indexStair >= lstStair.Count || isEnd)
            return;
        var stair = lstStair[_indexStair++];
        // BeginWin is asked only on the last claim. Stopping the lava's tweens here, and not at
        // the landing, keeps them from running on during the flight.
        if (_indexStair == lstStair.Count && BeginWin())
        {
            transPyrvax.KillTweens();
            boardController.CloseClaims();
        }

        objProgress.Show(_indexStair);
        Vibrate(HapticType.Sort);
        transItem.CarryOff(transHouse);
        // This has to come before MoveStair, which scales the item itself towards the stair.
        SetToDefaultScale(transItem);
        MoveStair(transItem, stair);
    }

    /// <summary>
    /// The scene folds the counter away. Without the intro it is shown at once by this method, and
    /// after the leap it pops in through ScaleProgress.
    /// </summary>
    public void StartProgress() => objProgress.Owner.LocalScale = Vector2.One;

    public void ScaleProgress() => objProgress.PopIn(0.2f, Ease.OutBack);

    public void SetCam() => cam.FollowOnly(transPointCam);

    /// <summary>Moves the scale of an item's picture onto the item itself, without changing its look.</summary>
    public void SetToDefaultScale(SceneObject transItem)
    {
        // An item at 1.5 with its picture at 0.8 becomes 1.2 and 1. Only X is read, so the picture
        // must be the first child and scaled evenly.
        var picture = transItem.Children[0];
        transItem.LocalScale *= picture.LocalScale.X;
        picture.LocalScale = Vector2.One;
    }

    public void MoveStair(SceneObject transItem, SceneObject stair)
    {
        // Size, scale and position all take one second, so the piece matches the hidden stair when
        // they are swapped.
        PlaySoundAfter(0.3f, Clock.Unscaled, eSoundName.Level25_Ladder_Impact);
        StartRoutine(UpSizeStair(transItem.Get<GameItem>().spriteRen, sizeUpStair, 1, null));
        transItem.ScaleTo(stair.LocalScale, 1);
        transItem.MoveTo(stair, 1).Then(() =>
        {
            transItem.Destroy();
            stair.SetActive(true);
            ParticlePresets.Dust.BurstAt(stair.Position);
            if (++_countStair < lstStair.Count)
                return;
            king.ClimbStair();
            transPointCam.Find<Level25Lookout>()?.FollowTheEscape();
            objProgress.Owner.SetActive(false);
        });
    }

    public IEnumerator<Wait> UpSizeStair(Sprite? img, Vector2 sizeUp, float duration, Action? callback)
    {
        var start = img?.Size ?? Vector2.Zero;
        for (var t = 0f; t <= 1;)
        {
            // The step comes before the drawing and is capped, so 0.98 plus 0.05 is drawn at
            // exactly 1 and ends the loop. Without a picture the time still passes and the
            // callback still runs.
            t += Time.Delta / duration;
            img?.Size = Vector2.Lerp(start, sizeUp, MathF.Min(t, 1));
            yield return Wait.NextFrame;
        }
        callback?.Invoke();
    }

    public void DrillAllItemBoard()
    {
        // The trestle is hidden right after its burst, so a second call would not repeat the
        // effect.
        if (wood.IsActive)
            PoolingManager.Instance.GetObject(ePoolKind.ItemWoodVfx, position: wood.Position, scale: new(2));
        wood.SetActive(false);
        panel.SetActive(false);
        boardController.typeGame = TypeGame.Runner;
        foreach (var cell in boardController.rowsData.SelectMany(row => row.items))
            boardController.AnimationDestroy(cell);
    }

    public void PigFollow() => pig.Follow();
}
