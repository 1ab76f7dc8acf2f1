namespace _Marrowvale.Scripts.Levels.Level3;

/// <summary>Holds the piranhas, which would be on the king in seconds. The last of them gnaws through as his air runs low.</summary>
public sealed class Level3Net : Component
{
    private const float Slack = 0.35f;

    private readonly List<(SceneObject Fish, Vector2 Place)> caught = [];

    public required IReadOnlyList<Level3Fish> Fish;
    public required SceneObject Tear;
    public required float TearsAfter;

    protected override void OnFirstFrame()
    {
        caught.AddRange(Fish.Select(fish => (fish.Owner, Owner.ToLocal(fish.Owner.Position))));
        CallAfter(TearsAfter, Clock.Scaled, LetOneOut);
    }

    protected override void OnLateFrame()
    {
        foreach (var (fish, place) in caught)
            fish.Position = Maths.MoveTowards(Owner.ToWorld(place), fish.Position, Slack);
    }

    private void LetOneOut()
    {
        if (!GameManager.IsPlaying)
            return;
        caught.RemoveAt(caught.Count - 1);
        Tear.SetActive(true);
        PlaySound(eSoundName.level58_rope_break);
    }
}
