namespace _Marrowvale.Scripts.Levels.Level49;

/// <summary>
/// A sign over the king while the ooze stands near the cistern's brim, the last seconds before it runs over the lip onto him. The
/// zone lies left of the stream's fall, so that only the pool as it rises counts, and a few drops splashed up there do not.
/// </summary>
public sealed class Level49SpillWarning : Component
{
    /// <summary>Drops in the zone that make a pool rather than a splash.</summary>
    public const int Pool = 6;

    public required SceneObject sign;

    private readonly HashSet<Collider> drops = [];
    private bool showing;

    private static bool Ended => Level49Controller._instance is not { isEndGame: false, isStreamStopped: false };

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == ItemWater.Tag)
            drops.Add(other);
    }

    protected override void OnTriggerExit(Collider other) => drops.Remove(other);

    protected override void OnFrame()
    {
        var warns = !Ended && drops.Count >= Pool;
        if (warns == showing)
            return;
        showing = warns;
        sign.KillTweens();
        if (warns)
        {
            sign.SetActive(true);
            sign.LocalScale = Vector2.One;
            sign.ScaleTo(1.2f, 0.25f).Looping(Loop.Yoyo);
        }
        else
            sign.SetActive(false);
    }
}
