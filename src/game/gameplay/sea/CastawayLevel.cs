namespace Marrowvale.Gameplay;

/// <summary>The levels of the voyage: the sea rolls by, and the king needs things from the board before a gauge runs out.</summary>
public abstract class CastawayLevel : LevelController
{
    public required Skeleton king;
    public required HeartController heart;
    public required List<SceneObject> wave;
    public required AudioObjectController ambient;
    public float timeLose = 30;

    /// <summary>What he races: his strength, warmth or food, on the gauge.</summary>
    protected Threat Strength { get; private set; } = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        Strength = new Threat(this, timeLose, LoseLevel) { Gauge = heart };
    }

    protected void StartSea()
    {
        ambient.ShotAudioClip(eSoundName.Level5_Sea_Ambience_LOOP);
        Sea.Roll(wave);
    }

    /// <summary>What a revival gives: half a gauge.</summary>
    protected void ResumeAtHalf(Ease ease = Ease.InOutBounce)
    {
        heart.PopIn(ease: ease);
        Strength.Resume(timeLose * 0.5f);
    }

    /// <summary>Changes the hour: one set of scenery fades out as its counterpart fades in.</summary>
    protected static void CrossFade(List<Sprite> from, List<Sprite> to)
    {
        foreach (var (leaving, coming) in from.Zip(to))
        {
            leaving.FadeTo(0, 3);
            coming.FadeTo(1, 3);
        }
    }
}
