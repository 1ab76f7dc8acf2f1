namespace _Marrowvale.Scripts.Levels.Level37;

/// <summary>
/// A cannon that a scene may roll out for another ending: lit, it rides its path, and where it points when the path ends decides
/// whether its shot clears the board or takes the king.
/// </summary>
public sealed class Level37Gun : Component
{
    private const float LeastWinningAngle = 25, MostWinningAngle = 80;

    public bool isUpdate;
    public required BoardController board;
    public required Particles particleSmoke;
    public required Body rb;
    public required Particles particleBeam;

    /// <summary>Plays the cannon's path and hands back the tween, whose end fires the shot.</summary>
    public required Func<Tween> path;

    public required SceneObject transPointBoom;
    public required Particles particleBoom;
    public required AudioObjectController audioSizzle;

    public void ActiveRb()
    {
        rb.Kind = BodyKind.Dynamic;
        RunTime();
    }

    public void RunTime()
    {
        audioSizzle.Play();
        particleBeam.Play();
        path().Then(() => Shot(Owner.LocalAngle is > LeastWinningAngle and < MostWinningAngle));
    }

    public void Shot(bool isWin)
    {
        // The first ending decides: a shot after he drowned or left is only a bang.
        var level = Level37Controller.I!;
        var decides = isWin ? level.BeginWin() : level.BeginLoss();
        PlaySound(eSoundName.level37_canon_explosion);
        audioSizzle.StopAudioClip();
        particleBoom.Owner.Position = transPointBoom.Position;
        particleBoom.Play();
        CallAfter(0.5f, Clock.Scaled, particleSmoke.Play);
        rb.Kind = BodyKind.Kinematic;
        if (!decides)
            return;
        if (!isWin)
        {
            level.LoseTurn2();
            return;
        }
        level.ClearBoard(board);
        CallAfter(1, Clock.Scaled, level.VictoryTurn2);
    }
}
