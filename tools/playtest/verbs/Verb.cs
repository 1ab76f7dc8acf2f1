namespace Marrowvale.Playtest;

/// <summary>One thing that the tool can be asked to do. Subclasses are found by themselves.</summary>
public abstract class Verb
{
    public abstract string Name { get; }

    /// <summary>The verb's arguments, then on further lines what it does.</summary>
    public abstract string Usage { get; }

    /// <summary>Returns the process's exit code.</summary>
    public abstract int Run(Arguments arguments);
}
