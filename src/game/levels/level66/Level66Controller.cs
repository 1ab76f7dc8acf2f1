namespace _Marrowvale.Scripts.Levels.Level66;

/// <summary>
/// An earthquake on the hill road: a rift tears the ground open behind the king and runs after him, swallowing the gems that it
/// passes under. He crosses the board through the cells that the player clears, and from its last column runs on to the town gate.
/// </summary>
public sealed class Level66Controller : LevelController
{
    /// <summary>The constant shake of the quake at its worst, from a moment after play begins.</summary>
    public const string QuakeShake = "Level 66 ConstShake 1";

    /// <summary>The width of the rift's reach once it has opened, 5 s after play begins, and the seconds until it opens.</summary>
    public const float OpenWidth = 46.49203f, SecondsToOpen = 5;

    private const float ShakeSmoothing = 0.3f;

    public required CameraController _proCamera;
    public required Particles _particleSystemStone;
    public required Level66EnemyRunner _enemyRunner;
    public required Level66King _king;
    public required BoxCollider _boxEnemy;
    public required AudioObjectController _ambientAudio;

    /// <summary>The chasm drawn behind the rift's lip: a shallow trench until its reach widens, when it gapes.</summary>
    public required SceneObject _chasm;

    /// <summary>The rift's distance behind the view's left edge during play.</summary>
    public float _distanceMax = 24;

    /// <summary>Where the king runs on victory: before the town gate.</summary>
    public required SceneObject _winPos1;

    public static new Level66Controller Instance => (Level66Controller)LevelController.Instance;

    /// <summary>The rift has opened to its full reach.</summary>
    public bool IsOpen => _boxEnemy.Size.X >= OpenWidth;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _enemyRunner.DistanceMax = 0;
        AmbientActive();
    }

    public override void CutScene()
    {
        _proCamera.ConstantShakeCamera(0);
        _king.Cower();
        _enemyRunner.Play();
        Tween.Delay(SecondsToOpen, Clock.Unscaled, PlayGame);
    }

    public override void NotCutScene()
    {
        PlayGame();
        _enemyRunner.Play();
    }

    public void AmbientActive()
    {
        _particleSystemStone.Play();
        _ambientAudio.Loop = true;
        _ambientAudio.ShotAudioClip(eSoundName.level66_earthquake_loop, 1);
    }

    public void AmbientDeactive()
    {
        _ambientAudio.FadeVolume(0, 1);
        _enemyRunner.Stop();
    }

    public void PlayGame()
    {
        Tween.Delay(SecondsToOpen, Clock.Unscaled, Open);
        _proCamera.follow.FollowsX = true;
        HasIntro = false;
        _proCamera.StopConstantShake(ShakeSmoothing);
        StartRoutine(QuakeHarder());
        _king.SetAnimIdle();
        _king.StartRun();
        _enemyRunner.DistanceMax = _distanceMax;
    }

    /// <summary>He stands in the last column: he runs on, and the win is his a little before he stops.</summary>
    public override void CutSceneWin()
    {
        if (!BeginWin())
            return;
        _king.RunToSafety();

        // The view goes with him along the road to the gate, and holds still as the ribbon lands.
        _proCamera.follow.FollowOnly(_king.mySke.Owner);
        StartRoutine(WinOnTheRun());
    }

    /// <summary>The rift has reached him: he is knocked into it, and a moment later the level is lost.</summary>
    public override void CutSceneLose()
    {
        if (!BeginLoss())
            return;
        board.isCanSwip = false;
        VibrateLose();
        _proCamera.follow.FollowsX = false;

        // The pulse above is the catch's only one.
        _king.Struck();
        CallAfter(1, Clock.Scaled, LoseLevel);
        _proCamera.StopConstantShake(ShakeSmoothing);
        _proCamera.ConstantShakeCamera(0);
        AmbientDeactive();
    }

    protected override void Victory()
    {
        base.Victory();
        AmbientDeactive();
    }

    /// <summary>The reach widens, late, and the ground behind the lip falls away with a roar.</summary>
    private void Open()
    {
        _boxEnemy.Size = _boxEnemy.Size with { X = OpenWidth };
        PlaySound(eSoundName.level66_earthquake_falldown);
        _proCamera.ShakeCamera(0);
        _chasm.ScaleTo(Vector2.One, 0.6f, Ease.OutBack);
    }

    private IEnumerator<Wait> QuakeHarder()
    {
        yield return Wait.Seconds(0.31f, Clock.Scaled);
        if (!isEndGame)
            _proCamera.ConstantShakeCamera(QuakeShake);
    }

    private IEnumerator<Wait> WinOnTheRun()
    {
        yield return Wait.Seconds(3, Clock.Scaled);
        _proCamera.follow.FollowsX = false;
        WinLevel();
    }
}
