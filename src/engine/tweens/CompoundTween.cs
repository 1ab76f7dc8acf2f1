namespace Marrowvale.Engine;

/// <summary>A tween made of other tweens, which it takes over from the runner.</summary>
internal abstract class CompoundTween : Tween
{
    protected CompoundTween(Tween[] parts)
        : base(null)
    {
        Parts = parts;
        foreach (var part in parts)
        {
            part.IsNested = true;
        }
    }

    protected Tween[] Parts { get; }

    internal override bool Moves(object target) => base.Moves(target) || Array.Exists(Parts, part => part.Moves(target));

    internal override void ShowStart()
    {
        for (var i = Parts.Length - 1; i >= 0; i--)
        {
            Parts[i].ShowStart();
        }
    }

    private protected override void StartRound()
    {
        foreach (var part in Parts)
        {
            part.Reset(IsBackwards);
        }
    }

    /// <summary>True when the part is done. A part that was killed, or has lost its target, takes the whole with it.</summary>
    protected bool Play(Tween part, ref float time)
    {
        if (part.IsRunning)
        {
            part.Advance(ref time);
        }
        else if (!part.IsDone)
        {
            Kill();
        }

        return part.IsDone && IsRunning;
    }
}
