namespace _Marrowvale.Scripts.Levels.Level56;

/// <summary>One group of spikes in the temple floor. Each spike hangs from a parent of its own, so that sinking it back is local.</summary>
public sealed class Level56Arrow : Component
{
    /// <summary>How far a spike rises out of its slot.</summary>
    public const float Rise = 2.4f;

    /// <summary>Where a sunk spike waits, under the floor.</summary>
    public static readonly Vector2 Sunk = new(0, -1.47f);

    public required List<SceneObject> listTransArrow;

    public bool IsFired { get; private set; }

    /// <summary>The spikes shoot up; <paramref name="callback"/> runs when the last of them is up.</summary>
    public void Fire(float timeFire, Action? callback)
    {
        IsFired = true;
        PlaySound(eSoundName.level56_spike_pullup_single);
        for (var i = 0; i < listTransArrow.Count; i++)
        {
            var spike = listTransArrow[i];
            var rise = spike.MoveLocalYTo(spike.LocalY + Rise, timeFire, Ease.InExpo);
            if (i == listTransArrow.Count - 1)
                rise.Then(callback);
        }
        if (listTransArrow.Count == 0)
            callback?.Invoke();
    }

    /// <summary>Sinks the group back into its slots, stopping a rise that is still under way.</summary>
    public void ReviveArrow()
    {
        foreach (var spike in listTransArrow)
        {
            spike.KillTweens();
            spike.LocalPosition = Sunk;
        }
        IsFired = false;
    }
}
