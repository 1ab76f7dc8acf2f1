namespace Marrowvale.Gameplay;

/// <summary>The king of a <see cref="LavaLevel"/>, who goes up in smoke when the lava touches his boots.</summary>
public abstract class LavaKing : Component
{
    public required SpineAnimationController spineAnimationController;
    public required Skeleton meshKing;

    /// <summary>What carries the board into view.</summary>
    public required SceneObject boardTran;

    protected abstract eSoundName Footstep { get; }

    protected abstract eSoundName Sizzle { get; }

    public abstract void CutScene();

    public abstract void StartGame();

    public IEnumerator<Wait> IEDelay(float duration, Action? callback)
    {
        yield return Wait.Seconds(duration, Clock.Scaled);
        callback?.Invoke();
    }

    protected override void OnCreate() => spineAnimationController.SetAnimationStateEvent(HandleAnimationStateEvent);

    protected override void OnFirstFrame()
    {
        if (GameData.Instance.IsHaveIntro)
            CutScene();
        else
            StartGame();
    }

    protected virtual void HandleAnimationStateEvent(TrackEntry entry, string name)
    {
        if (name == "footstep" && GameManager.IsPlaying)
            PlaySound(Footstep);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == StageLava.Tag)
            Burn();
    }

    protected static void Burn() => LevelController.Instance.LoseLevel();

    /// <summary>The lava has him: he goes up in smoke, and a second later <paramref name="lost"/> closes the attempt.</summary>
    internal void GoUpInSmoke(Action lost)
    {
        PlaySound(Sizzle);
        Owner.KillTweens();
        meshKing.VanishInSmoke(Owner.Position);
        StartRoutine(IEDelay(1, lost));
    }
}
