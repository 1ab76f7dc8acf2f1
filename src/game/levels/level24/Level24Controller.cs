namespace _Marrowvale.Scripts.Levels.Level24;

/// <summary>The shaft: weights from the board level three beams, whose ladders take the king up ahead of the lava.</summary>
public sealed class Level24Controller : LavaLevel
{
    /// <summary>The scale of the beam that is taking weights.</summary>
    public const float CurrentTonScale = 1.07f;

    private const int Beams = 3;

    /// <summary>The anchor that the camera follows.</summary>
    public required SceneObject transCam;

    public required FollowCamera cam;
    public required AudioObjectController audioClimb;
    public required AudioObjectController audioLoop;
    public required List<Level24Ton> tons;
    public required Level24King king;

    protected override LavaKing Victim => king;

    /// <summary>The beam that receives the next weight.</summary>
    public int indexTon;

    public static Level24Controller? _instance => Instance as Level24Controller;

    public override void PlayBgMusic()
    {
        base.PlayBgMusic();
        audioLoop.Loop = true;
        audioLoop.ShotAudioClip(eSoundName.Level24_Lava_LOOP, 0.5f);
    }

    public override void WinItem(SceneObject transItem, Action? callback)
    {
        cam.FollowsX = false;
        tons[indexTon].MoveTon(transItem);
        king.boardTran.SetParent(cam.Owner);
    }

    public void SetCam()
    {
        transCam.SetParent(king.Owner);
        king.boardTran.SetParent(transCam);
        cam.FollowOnly(transCam);
    }

    public void ClearCam() => transCam.SetParent(null);

    public void HelpKing()
    {
        if (isEnd)
            return;
        var figure = king.spineAnimationController;
        figure.SetAnimation(King_SkeletonData.tremble_wave_anim, callBack: () => figure.SetAnimation(King_SkeletonData.worry_anim, true));
        PlaySound(eSoundName.Knight_Vocal_Help_Me_Long);
    }

    public void SetBoardFalling(bool isFallDone) => board.isFallItemDone = isFallDone;

    public void ScaleTon(Action? callback) => tons[indexTon].Owner.ScaleTo(CurrentTonScale, 0.4f, Ease.Linear).Then(callback);

    public void SetBoardWin()
    {
        if (indexTon == Beams)
            king.boardTran.MoveLocalYTo(70, 1, Ease.Linear);
    }

    /// <summary>The winning scene: the king runs out of the shaft.</summary>
    protected override void Victory() => king.RunOut(base.Victory);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        audioClimb.Loop = true;
        audioClimb.ShotAudioClip(eSoundName.Level24_King_Ladder_Climb);
        audioClimb.StopAudioClip();
    }
}
