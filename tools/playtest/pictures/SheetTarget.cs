namespace Marrowvale.Playtest;

/// <summary>A kind of thing that <c>sheet</c> can photograph. Subclasses are found by themselves.</summary>
public abstract class SheetTarget
{
    /// <summary>The target's line in the help text.</summary>
    public abstract string Usage { get; }

    public abstract bool Knows(string target);

    /// <summary>Reads its own options from <paramref name="arguments"/>. The caller saves and disposes each sheet.</summary>
    public abstract IEnumerable<ContactSheet> Make(string target, Arguments arguments);
}
