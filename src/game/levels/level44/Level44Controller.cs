using static King_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level44;

/// <summary>
/// The burning keep: a wall of fire sweeps the courtyard toward the king, and two ladders from the board take him up the keep's
/// ledges out of its reach. After the first the fire falls back and comes on again along the ledge; the second takes him onto the
/// battlements.
/// </summary>
public sealed partial class Level44Controller : LevelController
{
    /// <summary>How far beyond the view's left edge the fire starts, and how far right of its back the king starts.</summary>
    public const float FireOffTheView = 8, KingAheadOfTheFire = 5;

    /// <summary>Where the opening leaves the fire's back, and where it falls back to when he is on the first ledge.</summary>
    public const float FireAfterTheRun = -7.6f, FireThrownBack = -1.5f;

    /// <summary>The fire's second sweep, along the ledge, to the same goal as its first.</summary>
    public const float SecondSweepSeconds = 35;

    /// <summary>The board's height in its rail when it is in view, and when it has gone up out of it.</summary>
    public const float BoardShown = 10.05f, BoardHidden = 43;

    /// <summary>Where the view stands once he is on the first ledge.</summary>
    public const float ViewOverTheLedge = 9;

    public required SceneObject camTrans;
    public required SpineAnimationController kingSke;
    public required Level44King king;

    /// <summary>Where the board is moved for the second ladder; left out, since it rides with the view.</summary>
    public SceneObject? posLevev2;

    /// <summary>The two ladders where they stand, hidden until each is placed.</summary>
    public required SceneObject posItem1, posItem2;

    public int cntItem;

    public required SceneObject PosStartClimb, PosEndClimb, PosKingAfterClimb;
    public required SceneObject PosStartClimb2, PosEndClimb2, PosKingAfterClimb2;

    /// <summary>Seconds of running for 6 units to a ladder's foot.</summary>
    public required float TimeMoveToStair;

    public required float TimeClimb;

    public required FireFront fire;

    /// <summary>The ladder's outline that blinks where it will stand, and the group that holds it.</summary>
    public required SceneObject ladder, tichLadderGroup;

    /// <summary>The fear zone that goes before the fire; shown once he has run in.</summary>
    public required SceneObject triggerScarry;

    /// <summary>A ladder is being placed or climbed.</summary>
    public bool isWinItem;

    /// <summary>Where a claimed ladder travels from the board; it stands at the origin, so its world is the stage's.</summary>
    public required SceneObject transHouse;

    public required AudioObjectController soundFireLoop;

    /// <summary>Deals the board afresh as it comes back, with the second ladder in it.</summary>
    public required Action dealSecondLadder;

    private bool isPlaced, isListening;
    private SceneObject? cameraParent;
    private Vector2 boardScale;

    public static Level44Controller? _instance => Instance as Level44Controller;

    public SceneObject fireTran => fire.Owner;

    /// <summary>The board's object, which slides in and out along its rail.</summary>
    public SceneObject boardTrans => board.Owner;

    /// <summary>
    /// Fits the fire and the king to the view: the fire 8 units beyond its left edge, the king 5 units right of the fire. It does so
    /// only before the opening: a later fit (a window resized) must not snatch them from where play has brought them.
    /// </summary>
    public void Callback(Component? sender, object? param)
    {
        if (isPlaced)
            return;
        if (Camera.Main is { } camera)
            fireTran.Position = new Vector2(camTrans.X - HalfWidth(camera) - FireOffTheView, fireTran.Y);
        king.Owner.Position = new Vector2(fireTran.X + KingAheadOfTheFire, king.Owner.Y);
    }

    public void HandleAnimationStateEvent(TrackEntry trackEntry, string name)
    {
        if (name == "footstep" && GameManager.IsPlaying)
            PlaySound(eSoundName.Level20_King_Footstep_Stone);
    }

    public override void WinItem(SceneObject transItem, Action? callback)
    {
        board.CloseClaims();
        king.Owner.KillTweens();
        kingSke.ScaleSkeletonX = 1;
        base.WinItem(transItem, callback);
        isWinItem = true;
        king.Owner.LocalAngle = 0;

        var claimed = cntItem++;
        SceneObject target;
        if (claimed == 0)
        {
            target = posItem1;
        }
        else if (claimed == 1)
        {
            StopTheFire();
            target = posItem2;
        }
        else
        {
            return;
        }
        Raise(transItem, target, () => Deliver(() => Place(claimed, transItem)));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        this.RegisterListener(EventID.ChangeCamera, Callback);
        isListening = true;
        kingSke.SetAnimationStateEvent(HandleAnimationStateEvent);
        boardScale = boardTrans.LocalScale;
    }

    // The opening holds back the level's own start: no swap is taken and no clock runs until the board is in.
    protected override void OnFirstFrame()
    {
        Callback(null, null);
        isPlaced = true;
        soundFireLoop.Loop = true;
        soundFireLoop.ShotAudioClip(eSoundName.level40_fire_loop);
        ActionStartGame(() =>
        {
            base.OnFirstFrame();
            fire.Sweep(this, LoseLevel);
            PlaySoundAfter(1, Clock.Scaled, eSoundName.Level32_King_Cry);
        });
    }

    /// <summary>The view is pushed along by the fire, so that the fire never leaves it on the left.</summary>
    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera)
            return;
        var half = HalfWidth(camera);
        if (camTrans.X - fireTran.X <= half)
            camTrans.X = fireTran.X + half;
    }

    protected override void Victory()
    {
        soundFireLoop.StopAudioClip();
        base.Victory();
    }

    protected override void Lose()
    {
        soundFireLoop.StopAudioClip();
        fireTran.KillTweens();
        king.Burn(() => base.Lose());
    }

    protected override void OnDestroy()
    {
        if (isListening)
            this.RemoveListener(EventID.ChangeCamera, Callback);
        isListening = false;
        base.OnDestroy();
    }

    // The portrait picture's half width, whatever the window's shape.
    private static float HalfWidth(Camera camera) => camera.Size * camera.Aspect;

    private void StopTheFire()
    {
        fire.Halt();
        fireTran.KillTweens();
    }
}
