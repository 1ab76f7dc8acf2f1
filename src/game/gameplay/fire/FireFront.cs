namespace Marrowvale.Gameplay;

/// <summary>
/// A fire that comes on across a stage, a wall of flames with its trigger tagged <see cref="Tag"/>. It is a <see cref="Threat"/>:
/// it comes on from where the stage puts it to its <see cref="goal"/> in <see cref="seconds"/> of play, evenly, and holds in a pause
/// and at the ending. What it does to whom it touches is its level's: a <see cref="FireWall"/> chases a king along a board, and a
/// king who climbs away from a rising fire feels it himself.
/// </summary>
public sealed class FireFront : Component
{
    /// <summary>The tag of the fire's trigger.</summary>
    public const string Tag = "Lose";

    /// <summary>Where its origin, the back of the fire, is when its time is up.</summary>
    public required SceneObject goal;

    /// <summary>The scaled seconds of its sweep from its place on the stage to <see cref="goal"/>.</summary>
    public required float seconds;

    /// <summary>The flames along its front, which sway as it comes on.</summary>
    public IReadOnlyList<Flame> front = [];

    /// <summary>How far the front flames lean the way it comes, in degrees; a fire that rises stands upright.</summary>
    public float lean;

    /// <summary>Whether its flames are astir. It comes on only once swept, and is still once it has caught someone.</summary>
    public bool isAblaze;

    private Threat? sweep;

    /// <summary>How far it has come, from 0 at its start to 1 at its goal.</summary>
    public float Share => sweep?.Share ?? 0;

    /// <summary>
    /// Sets it coming on from where it stands, to reach its goal in <see cref="seconds"/>; <paramref name="reached"/> runs if it gets
    /// there. The level's first ending stops it where it is. A fire that was held comes on again so, at the pace of its new seconds.
    /// </summary>
    public void Sweep(LevelController level, Action reached)
    {
        sweep ??= new Threat(level, seconds, reached) { Closer = (Owner, goal) };
        sweep.Seconds = seconds;
        isAblaze = true;
        sweep.Start();
    }

    /// <summary>Holds it where it is, its flames still astir, until it is swept again.</summary>
    public void Halt() => sweep?.Stop();

    protected override void OnFrame()
    {
        if (!isAblaze)
            return;
        var sway = 0.12f * MathF.Sin(Time.Elapsed * 2.3f);
        for (var i = 0; i < front.Count; i++)
            front[i].Owner.LocalAngle = lean + 6 * MathF.Sin(Time.Elapsed * 1.7f + i) + sway;
    }
}
