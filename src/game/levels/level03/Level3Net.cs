namespace _Marrowvale.Scripts.Levels.Level3;

/// <summary>Holds the piranhas, which would be on the king in seconds. The last of them gnaws through as his air runs low.</summary>
public sealed class Level3Net : Component
{
    private const float Slack = 0.35f;
    private const float RetreatSeconds = 1;

    private readonly List<(Level3Fish Fish, Vector2 Place)> caught = [];

    public required IReadOnlyList<Level3Fish> Fish;
    public required SceneObject Tear;
    public required float TearsAfter;

    protected override void OnFirstFrame()
    {
        caught.AddRange(Fish.Select(fish => (fish, Owner.ToLocal(fish.Owner.Position))));
        StartRoutine(LetOneOut());
    }

    protected override void OnLateFrame()
    {
        foreach (var (fish, place) in caught)
            fish.Owner.Position = Maths.MoveTowards(Owner.ToWorld(place), fish.Owner.Position, Slack);
    }

    private IEnumerator<Wait> LetOneOut()
    {
        yield return Wait.Seconds(TearsAfter, Clock.Scaled);
        if (!GameManager.IsPlaying)
            yield break;
        var runaway = caught[^1];
        caught.Remove(runaway);
        Tear.SetActive(true);
        PlaySound(eSoundName.level58_rope_break);

        // If his air runs out first it goes back, or it would bite him the moment he is revived.
        yield return Wait.Until(() => LevelController.Instance.Ending == LevelEnding.Lost);
        if (runaway.Fish.isDeadByFish)
            yield break;
        yield return runaway.Fish.Owner.MoveTo(Owner.ToWorld(runaway.Place), RetreatSeconds);
        caught.Add(runaway);
    }
}
