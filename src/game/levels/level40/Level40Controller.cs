namespace _Marrowvale.Scripts.Levels.Level40;

/// <summary>The burning gallery: the king crosses the board to the door while a wall of fire comes on behind him.</summary>
public sealed class Level40Controller() : ChaseController<Level40King>(new(MaxLose, MinLose, FullWidth: 686, Stretch: Stretch))
{
    private const float MaxLose = 3;
    private const float MinLose = 10;
    private const float Stretch = 2.5f;

    /// <summary>The wall of fire; its origin is the wall's back.</summary>
    public required FireWall fire;

    /// <summary>The camera's object.</summary>
    public required SceneObject camTrans;

    /// <summary>The king's voice; the scene gives it, the script leaves it be.</summary>
    public AudioObjectController? soundKing;

    public required AudioObjectController soundFireLoop;

    private bool isListening;

    public static Level40Controller? I => Instance as Level40Controller;

    public override ColumnChaser Chaser => fire;

    public SceneObject fireTrans => fire.Owner;

    /// <summary>
    /// Fits the camera to the fire: when the fire's back is within half a view of the camera, the camera moves so that the fire
    /// stands at the left edge. The camera's aspect is the fixed portrait picture's, whatever the window's shape.
    /// </summary>
    public void Callback(Component? sender, object? param)
    {
        if (Camera.Main is not { } camera)
            return;
        var half = camera.Size * camera.Aspect;
        if (camTrans.X - fireTrans.X <= half)
            camTrans.X = fireTrans.X + half;
    }

    public override void LevelStart() => fire.Sweep(this);

    protected override void OnCreate()
    {
        base.OnCreate();
        this.RegisterListener(EventID.ChangeCamera, Callback);
        isListening = true;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        soundFireLoop.Loop = true;
        soundFireLoop.ShotAudioClip(eSoundName.level40_fire_loop);
        CallAfter(0.3f, Clock.Unscaled, () => PlaySound(eSoundName.Level8_King_Fall_Voice));
        Callback(null, null);
        king.Enter();
    }

    protected override void Victory()
    {
        soundFireLoop.StopAudioClip();
        king.StepIntoTheWayOut(() =>
        {
            king.Cheer();
            base.Victory();
        });
    }

    protected override void Lose()
    {
        soundFireLoop.StopAudioClip();
        base.Lose();
    }

    protected override void OnDestroy()
    {
        if (isListening)
            this.RemoveListener(EventID.ChangeCamera, Callback);
        isListening = false;
        base.OnDestroy();
    }
}
