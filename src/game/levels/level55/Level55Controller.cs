namespace _Marrowvale.Scripts.Levels.Level55;

/// <summary>
/// A sandstorm on the caravan road between the mesas: the king crosses the board to the caravanserai while a tornado drifts in from
/// the left, carrying off whatever it meets.
/// </summary>
public sealed class Level55Controller : LevelController
{
    public required Level55Tornado tornado;
    public required Level55King king;

    /// <summary>The storm's brown sky, which goes with the camera.</summary>
    public required SceneObject transSandStorm;

    public required Particles particleSandStorm;
    public required AudioObjectController audioSandStormAmbience;

    public static Level55Controller? I => Instance as Level55Controller;

    /// <summary>Caught: the board goes still and the king is carried off.</summary>
    public void KingDie()
    {
        board.isCanSwip = false;
        king.Dead();
    }

    public override void CutScene()
    {
        StartStorm();
        king.CutScene();
    }

    public override void NotCutScene()
    {
        StartStorm();
        king.SetFixStartGame();
        tornado.Init();
    }

    /// <summary>The camera leaves the board with him, and turns to the caravanserai's gate as he runs in at it.</summary>
    protected override void Victory()
    {
        king.StopScreaming();
        king.cam.FollowOnly(king.figure.Owner);
        king.Escape(() =>
        {
            base.Victory();
            audioSandStormAmbience.StopAudioClip();
        });
    }

    protected override void Lose()
    {
        base.Lose();
        tornado.StopSound();
        audioSandStormAmbience.StopAudioClip();
    }

    private void StartStorm()
    {
        particleSandStorm.Play();
        audioSandStormAmbience.ShotAudioClip(eSoundName.level55_sandstorm_ambience);
    }
}
