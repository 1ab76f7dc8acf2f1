namespace Marrowvale.Playtest;

/// <summary>One kind of content that <c>check</c> goes through. Subclasses are found by themselves.</summary>
public abstract class CheckSection
{
    public abstract string Name { get; }

    /// <summary>Sections that judge what the others loaded run last.</summary>
    public virtual bool RunsLast => false;

    /// <summary>
    /// Loads the content with the game's own loaders. <paramref name="game"/> is a fresh game in an empty scene; starting another ends it.
    /// Every error that is logged meanwhile counts as a fault, without being reported here.
    /// </summary>
    public abstract void Run(GameHost game, CheckReport report);
}
