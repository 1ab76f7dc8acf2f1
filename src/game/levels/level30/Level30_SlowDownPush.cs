namespace _Marrowvale.Scripts.Levels.Level30;

/// <summary>The brake shoe: while the board's columns drag on it, the gondola rolls slowly, and it creaks as they first bite.</summary>
public sealed class Level30_SlowDownPush : SlowDownPush
{
    private const float CreakEvery = 6;

    public bool isSoundingWood;

    protected override void OnCollisionEnter(Collider other)
    {
        if (other.Tag != GameItem.Tag)
            return;
        if (count < 1 && !isSoundingWood)
        {
            isSoundingWood = true;
            PlaySound(eSoundName.WoodCreak);
            StartRoutine(QuietAfter(CreakEvery));
        }
        count++;
        BoardMove.Instance.moveSpeed = BoardMove.Instance.moveSpeedSlow;
    }

    private IEnumerator<Wait> QuietAfter(float seconds)
    {
        yield return Wait.Seconds(seconds, Clock.Scaled);
        isSoundingWood = false;
    }
}
