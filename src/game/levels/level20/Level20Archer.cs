namespace _Marrowvale.Scripts.Levels.Level20;

/// <summary>The goblin behind the bow. He only acts: the arrows are the controller's.</summary>
public sealed class Level20Archer : Component
{
    public required Skeleton Figure { get; init; }

    /// <summary>Holds the arrows that are still to be shot.</summary>
    public required SceneObject Bow { get; init; }

    public required SceneObject DrawnString { get; init; }

    public required SceneObject SlackString { get; init; }

    /// <summary>Nocks the next arrow, and no other.</summary>
    public void Draw()
    {
        foreach (var arrow in Bow.Children)
            arrow.SetActive(arrow.SiblingIndex == 0);
        Act(ArcherMotions.Aim, loop: true);
    }

    public void Loose() => Act(ArcherMotions.Release, loop: false);

    public void Gloat() => Act(ArcherMotions.Jeer, loop: true);

    public void GiveUp() => Act(ArcherMotions.Fume, loop: true);

    private void Act(string motion, bool loop)
    {
        DrawnString.SetActive(motion == ArcherMotions.Aim);
        SlackString.SetActive(motion != ArcherMotions.Aim);
        Figure.SetAnimation(motion, loop);
    }
}
