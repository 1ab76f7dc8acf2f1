namespace _Marrowvale.Scripts.Levels.Level10;

/// <summary>A trigger that either counts the drops that enter it for the king, or soaks them up.</summary>
public sealed class Level10TriggerWater : Component
{
    public bool isWin = true;

    private bool _playedAu;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Find<ItemWater>() is null)
            return;
        if (isWin)
        {
            Level10Controller.Instance.AddWater();
            return;
        }

        other.Owner.ScaleTo(0, 0.5f);
        if (!_playedAu)
            PlaySound(eSoundName.Level10_Water_Rustle);
        _playedAu = true;
    }
}
