namespace Marrowvale.UI;

/// <summary>A clip that plays from its start at every showing of its screen, for what a screen does as it arrives.</summary>
public sealed class Entrance : Component
{
    private const string Arrive = "arrive";

    private Animator animator = null!;

    public static Entrance Of(SceneObject owner, Clip clip)
    {
        var entrance = owner.Add(new Entrance());
        entrance.animator = owner.Add(new Animator { Clock = Clock.Unscaled }).Default(Arrive, clip);
        return entrance;
    }

    protected override void OnEnable() => animator.Play(Arrive);
}
