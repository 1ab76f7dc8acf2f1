namespace Marrowvale.Playtest;

/// <summary>
/// A way of playing some of the levels. Subclasses are found by themselves, and each run gets a fresh one.
/// A player reads only what a person could see, and acts only through the <see cref="Finger"/>.
/// </summary>
public abstract class Player
{
    public const string Good = "good";
    public const string Idle = "idle";
    public const string Random = "random";
    public const string Novice = "novice";

    /// <summary>The seconds between the good player's moves, unless <c>--pace</c> says otherwise.</summary>
    public const float DefaultPace = 1.5f;

    /// <summary>The name on the command line. Players of different kinds of level share their names.</summary>
    public abstract string Name { get; }

    /// <summary>Of the players that suit a scene the highest rank plays: 0 for boards, more for a mode or a single level.</summary>
    public virtual int Rank => 0;

    /// <summary>The player's own chance, seeded by the run, so that its choices never disturb the game's.</summary>
    protected RandomStream Dice { get; private set; } = new(0);

    /// <summary>How many seconds a deliberate player leaves between one move and the next.</summary>
    protected float Pace { get; private set; } = DefaultPace;

    public static Player For(string name, int scene, int seed, float pace = DefaultPace)
    {
        if (pace <= 0)
            throw new UsageException($"a pace of {pace} s is no pace (give the seconds between moves).");
        var player = Plugins.Create<Player>().Where(p => p.Name == name && p.Suits(scene)).MaxBy(p => p.Rank)
            ?? throw new UsageException($"no player called '{name}' plays scene {scene}.");
        player.Dice = new RandomStream(~seed);
        player.Pace = pace;
        player.Begin(scene, seed);
        return player;
    }

    /// <summary>Called once the player has its chance and its pace, before the run.</summary>
    protected virtual void Begin(int scene, int seed)
    {
    }

    public virtual bool Suits(int scene) => true;

    /// <summary>Called in every frame in which the finger has nothing left to do. Queue a move and a rest, or nothing.</summary>
    public abstract void Act(Finger finger);
}
