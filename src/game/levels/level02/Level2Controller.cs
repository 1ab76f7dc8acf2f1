namespace _Marrowvale.Scripts.Levels.Level2;

/// <summary>The sea arch: cornered by the goblin, the king needs a boulder to smash the slab, and dives through the hole.</summary>
public sealed class Level2Controller : LevelController
{
    private const float BoardAwayY = 40;

    public required Level2ForeGround foreGround;
    public required Level2King king;
    public required FollowCamera cam;
    public required List<SceneObject> wave;

    public static Level2Controller? _instance => IsInstanceValid ? Instance as Level2Controller : null;

    public override IEnumerator<Wait> IELevelStart() => NoDelayedStart();

    public override void WinItem(SceneObject transItem, Action? callback)
    {
        var picture = transItem.Get<GameItem>().spriteRen;
        (picture.Layer, picture.Order) = (SortingLayer.Player, 5);
        if (!BeginWin())
            return;
        transItem.Get<Body>().Kind = BodyKind.Dynamic;
        transItem.SetParent(null);
    }

    public void KingFaceToGoblin() => king.KingFaceToGoblin();

    public void KingDead() => king.KingDead();

    public void WaterFx()
    {
        Vibrate(HapticType.Medium);
        foreGround.WaterFx();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        foreGround.Callback = KingOut;
        Sea.Roll(wave);
    }

    private void SetCam() => cam.Enabled = false;

    // The boulder's drop began the win, so the level has ended already.
    private void KingOut()
    {
        SetCam();
        board.Owner.MoveLocalYTo(BoardAwayY, 1, Ease.Linear);
        PlaySound(eSoundName.Level2_Stone_Impact_Debris);
        PlaySoundAfter(0.25f, Clock.Unscaled, eSoundName.Level2_King_Jump_SplashWater);
        Tween.Delay(0.5f, Clock.Unscaled, king.KingOut);
    }
}
