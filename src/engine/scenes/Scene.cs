namespace Marrowvale.Engine;

/// <summary>The recipe of one scene: a stage, and the code that wires components to it.</summary>
public abstract class Scene
{
    /// <summary>The stage's file under <c>content/stages/</c>, without its ending; null for a scene that is all code.</summary>
    protected internal virtual string? StageFile => null;

    /// <summary>Fills the scene. Nothing in it runs until this has returned.</summary>
    protected abstract void Build(Stage stage);

    /// <summary>Where a family of scenes adds what all its members have, before or after their own <see cref="Build"/>.</summary>
    protected internal virtual void Compose(Stage stage) => Build(stage);
}
