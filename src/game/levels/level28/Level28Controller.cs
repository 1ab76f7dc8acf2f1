namespace _Marrowvale.Scripts.Levels.Level28;

/// <summary>
/// The rock catapult: a boar walks in on the king at the foot of the old oak, and a rock rests on three boards stacked in a shaft
/// over the catapult's raised end. Once all three are empty the rock drops onto it and throws the king; the board cleared last
/// decides the throw, and only the lowest puts him in the tree.
/// </summary>
public sealed class Level28Controller : LevelController
{
    public required Level28King king;
    public required Level28Pig pig;
    public required RockShaft shaft;
    public required List<SceneObject> lstObjTrigger;
    public required Level28Rock rock;
    public required SceneObject cam;
    public required SceneObject transCam;

    /// <summary>The plank that the rock lands on; it tips and flings the king from its other end.</summary>
    public required SceneObject catapult;

    public required TutText hint;

    /// <summary>The throw chosen so far.</summary>
    public int indexSpline;

    /// <summary>The three boards, the lowest first.</summary>
    public List<BoardController> lstBoardController => shaft.Boards;

    /// <summary>The boards not yet cleared.</summary>
    public List<int> lstIndex => shaft.Uncleared;

    public static Level28Controller? _instance => IsInstanceValid ? Instance as Level28Controller : null;

    public bool IsClearSquad => lstIndex.Count == 0;

    /// <summary>The boar's attack is off: all boards are clear, or the attempt is decided (his own attack decides it).</summary>
    public bool isEnd => IsClearSquad || Ending != LevelEnding.Open;

    public void OnClear(Component? sender, object? param)
    {
        if (!shaft.StrikeOff(sender, hint, out var i))
            return;
        rock.CheckSound = true;
        if (IsClearSquad)
            return;
        lstObjTrigger[i].SetActive(false);
        if (i == 0 && indexSpline == 0)
            indexSpline = lstIndex.Contains(1) ? 1 : lstIndex.Contains(2) ? 2 : indexSpline;
        else if (i == 1 && indexSpline == 1 && lstIndex.Contains(2))
            indexSpline = 2;
    }

    /// <summary>The rock has come down on the catapult: the king is thrown, unless the boar has already had him.</summary>
    public void SetSpline()
    {
        if (pig.HasAttacked)
            return;
        catapult.TurnTo(-15, 0.15f, Ease.OutQuad);
        Vibrate(indexSpline switch { 0 => HapticType.Hard, 1 => HapticType.Medium, _ => HapticType.Sort });
        king.SetSpline(indexSpline);
    }

    /// <summary>The view holds still over the whole tree, from the end of the run or, without the opening, from the start.</summary>
    public void StartCam() => cam.Position = transCam.Position;

    public void SetCam() => StartCam();

    public void FaceToPig() => king.FaceTheBoar();

    public void KingBeAttack() => king.BeAttacked();

    public override void CutScene()
    {
        base.CutScene();
        Tween.Delay(0.1f, Clock.Scaled, king.CutScene);
    }

    public override void NotCutScene()
    {
        base.NotCutScene();
        king.NotCutScene();
        StartGame();
    }

    public override void StartGame()
    {
        base.StartGame();
        lstBoardController.ForEach(board => board.isCanSwip = true);
        hint.ShowTut(Vector2.One);
    }

    protected override void Victory()
    {
        base.Victory();
        pig.Stop();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        this.RegisterListener(EventID.BoardCleared, OnClear);
    }

    protected override void OnDestroy()
    {
        this.RemoveListener(EventID.BoardCleared, OnClear);
        base.OnDestroy();
    }
}
