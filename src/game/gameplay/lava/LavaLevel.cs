namespace Marrowvale.Gameplay;

/// <summary>A level whose clock is a lake of lava that rises towards the king.</summary>
public abstract class LavaLevel : LevelController
{
    /// <summary>The lava; its origin lies on the surface.</summary>
    public required SceneObject transPyrvax;

    public required SceneObject transPointEndPyrvax;

    /// <summary>Units a second.</summary>
    public required float speedPyrvax;

    /// <summary>The lava stands still: before play, and for good at its highest point.</summary>
    public bool isEndPyrvax = true;

    /// <summary>The king is burnt or safe, and the lava no longer matters.</summary>
    public bool isEnd => Ending != LevelEnding.Open;

    /// <summary>The king whom the lava burns.</summary>
    protected abstract LavaKing Victim { get; }

    /// <summary>The losing scene: the king goes up in smoke.</summary>
    protected override void Lose() => Victim.GoUpInSmoke(base.Lose);

    protected override void OnFrame()
    {
        if (isEnd || isEndPyrvax)
            return;
        transPyrvax.Y += speedPyrvax * Time.Delta;
        isEndPyrvax = transPyrvax.Y >= transPointEndPyrvax.Y;
    }
}
