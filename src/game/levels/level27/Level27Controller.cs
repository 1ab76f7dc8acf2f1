namespace _Marrowvale.Scripts.Levels.Level27;

/// <summary>The ledge: two standing stones from the board must bar the way before the boar has ploughed through the mud.</summary>
public sealed class Level27Controller : LevelController
{
    private const float BoardAwayY = 43;
    private const float FallenScale = 1.4f;
    private const float CounterReadSeconds = 0.4f;
    private const float CounterExitSeconds = 0.3f;

    public required Level27King king;
    public required Level27Pig pig;
    public required int numRock;
    public required DeliveryCounter rockCounter;
    public required AudioObjectController audioChasingLoop;
    public required SceneObject _enemyCanvas;
    public required SceneObject _transLevel;

    /// <summary>For each rock, a child of <see cref="_transLevel"/> at the height and tilt that it drops to.</summary>
    public required SceneObject[] _transStoneFall;

    private int _countRock;

    public static Level27Controller? _instance => Instance as Level27Controller;

    public Level27Pig Pig { get => pig; set => pig = value; }

    public Label textWood => rockCounter.Text;

    public UiRect woodImg => rockCounter.Bar;

    public override void PlayBgMusic() => audioChasingLoop.TakeOverMusic(eSoundName.Level27_BGM_Chasing_Loop);

    public override void WinItem(SceneObject transItem, Action? callback)
    {
        if (_countRock >= numRock || isEndGame)
            return;
        base.WinItem(transItem, callback);
        transItem.Find<Level27Rock>()?.isCollision = false;
        Drop(transItem);
        rockCounter.Show(++_countRock);
        if (_countRock < numRock)
            king.HelpKing();
        else
            WinLevel();
    }

    /// <summary>The way is barred: the boar gives up, and the king runs for the gate.</summary>
    protected override void Victory() => BarTheWay();

    /// <summary>The boar has reached him: he charges home.</summary>
    protected override void Lose() => pig.Attack();

    /// <summary>The king is through the gate.</summary>
    public void KingSafe()
    {
        base.Victory();
        pig.StopSound();
    }

    /// <summary>The king is in the river.</summary>
    public void KingLost()
    {
        base.Lose();
        pig.StopSound();
    }

    public void SetBoardWin()
    {
        _enemyCanvas.SetActive(false);
        board.Owner.MoveLocalYTo(BoardAwayY, 1, Ease.Linear);

        // The tally goes with the board it counted, once it has been read, and does not hang in an empty sky.
        rockCounter.Owner.ScaleTo(0, CounterExitSeconds, Ease.InBack).After(CounterReadSeconds).Then(() => rockCounter.Owner.SetActive(false));
    }

    public void KingBeAttack() => king.BeAttacked();

    public void FaceToPig() => king.FaceToPig();


    private void Drop(SceneObject rock)
    {
        // The first rock lands behind the boar's lane and the second in it, in front of the first.
        var picture = rock.Get<GameItem>().spriteRen;
        picture.Order = 2 * _countRock + 1;
        rock.SetParent(_transLevel);
        rock.ScaleTo(FallenScale, 0.7f);
        rock.TurnTo(_transStoneFall[_countRock].Angle, 0.7f);
        rock.MoveLocalYTo(_transStoneFall[_countRock].LocalY, 0.7f, Ease.InQuint).Then(() =>
        {
            Vibrate(HapticType.Medium);
            PlaySound(eSoundName.Level27_StoneBlock_Falling);
            CameraController.Instance.ShakeCamera(0);
            var foot = rock.ToWorld(-Vector2.UnitY);
            (ParticlePresets.Dust with { Area = new(1.4f, 0.1f), Burst = 16 }).BurstAt(foot);
            ParticlePresets.Rubble.BurstAt(foot);
            var crater = new SceneObject("crater", _transLevel) { Position = foot };
            crater.Add(new Sprite("items/stone-block#crater") { Layer = picture.Layer, Order = picture.Order + 1 });
        });
    }

    private void BarTheWay()
    {
        board.isFallItemDone = false;
        Tween.Delay(0.5f, Clock.Unscaled, () =>
        {
            audioChasingLoop.StopAudioClip();
            PlaySound(eSoundName.Level27_BGM_Chasing_LoopEND);
            pig.Run();
            king.KingRun();
        });
    }
}
