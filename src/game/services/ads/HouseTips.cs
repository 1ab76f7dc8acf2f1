namespace Marrowvale.Services;

/// <summary>A hint for the player and the picture that goes with it.</summary>
public sealed record Tip(string Term, string Picture)
{
    public void ShowIn(Label text, Image image) => (text.Term, image.Picture) = (Term, Picture);
}

/// <summary>Deals out the tips that the house adverts show, each in its turn.</summary>
public sealed class HouseTips(int next = 0)
{
    private static readonly Tip Kingdom = new("Tip.Kingdom", "ui/icons#coins");

    public static readonly Tip[] General =
    [
        Kingdom,
        new("Tip.Wheel", "ui/icons#clock"),
        new("Tip.Chests", "cast/chest#rare"),
        new("Tip.Shield", "ui/icons#shield"),
        new("Tip.Daily", "ui/icons#gift"),
        new("Tip.Bombs", "ui/icons#bomb"),
    ];

    public static readonly Tip[] Story = [Kingdom];
    private static readonly Tip Swap = new("Tip.Swap", "ui/icons#heart");

    public static readonly Tip[] Gems = [Swap, new("Tip.Drop", "ui/icons#star"), Kingdom];

    /// <summary>For a king who walks through the board ahead of a chaser.</summary>
    public static readonly Tip[] Chase = [new("Tip.Way", "ui/icons#crown"), Swap, Kingdom];

    /// <summary>For the chase over the ice, where the king runs to the ship ahead of the bear.</summary>
    public static readonly Tip[] Bear = [new("Tip.Bear", "ui/icons#crown"), Swap, Kingdom];

    /// <summary>For the quake on the hill road, where the king runs to the town gate ahead of the rift.</summary>
    public static readonly Tip[] Rift = [new("Tip.Rift", "ui/icons#crown"), Swap, Kingdom];

    /// <summary>For a king who walks through the board ahead of a wall of fire.</summary>
    public static readonly Tip[] Storm = [new("Tip.Storm", "hud/gauges#whirlwind"), Swap, Kingdom];

    public static readonly Tip[] Fire = [new("Tip.Fire", "hud/gauges#flame"), Swap, Kingdom];

    /// <summary>For a king who walks through the board ahead of the sand worm.</summary>
    public static readonly Tip[] Worm = [new("Tip.Worm", WormRig.Emblem), Swap, Kingdom];

    /// <summary>For a king who climbs down through the boards of a machine, ahead of its presses and lasers.</summary>
    public static readonly Tip[] Machine = [new("Tip.Machine", "ui/icons#crown"), Swap, Kingdom];

    /// <summary>For the tomb's corridor, where the king runs to the stair out ahead of the mummy.</summary>
    public static readonly Tip[] Mummy = [new("Tip.Mummy", MummyRig.Emblem), Swap, Kingdom];

    /// <summary>For a king who climbs a chain up through the board away from a rising fire.</summary>
    public static readonly Tip[] ChainFire = [new("Tip.ChainFire", "hud/gauges#flame"), Swap, Kingdom];

    /// <summary>For the burning keep, where two ladders brought down the board take the king up its ledges out of the fire.</summary>
    public static readonly Tip[] Ladders = [new("Tip.Ladders", "items/keep#ladder-badge"), Swap, Kingdom];

    /// <summary>For the first chase, where the king climbs the piles and must not drop to the bottom row.</summary>
    public static readonly Tip[] Climb = [new("Tip.Climb", "ui/icons#crown"), Swap, Kingdom];

    /// <summary>For the quarry, where the king runs over the rock piles ahead of the saw once they are low enough.</summary>
    public static readonly Tip[] Saw = [new("Tip.Saw", "props/chainsaw#emblem"), Swap, Kingdom];

    /// <summary>For a king who swims up through the cells cleared above him.</summary>
    public static readonly Tip[] Swim = [new("Tip.Swim", "ui/icons#crown"), Swap, Kingdom];

    /// <summary>For a king who swims on only where a way four gems high, his height, is cleared.</summary>
    public static readonly Tip[] Tunnel = [new("Tip.Tunnel", "ui/icons#crown"), Swap, Kingdom];

    /// <summary>For the castaway, who builds his raft from two planks brought down the board.</summary>
    public static readonly Tip[] Planks = [new("Tip.Planks", "items/castaway#planks-badge"), Swap, Kingdom];

    /// <summary>For the ledge where rocks brought down the board block the boar's charge.</summary>
    public static readonly Tip[] Rocks = [new("Tip.Rocks", "items/stone-block#block"), Swap, Kingdom];

    /// <summary>For the broken bridge, which three planks brought down the board mend ahead of the boar.</summary>
    public static readonly Tip[] Mend = [new("Tip.Mend", "items/bridge#icon"), Swap, Kingdom];

    /// <summary>For the hungry castaway, who fishes with the spear brought down the board.</summary>
    public static readonly Tip[] Spear = [new("Tip.Spear", "hud/gauges#drumstick"), Swap, Kingdom];

    /// <summary>For the freezing castaway, whom three towels brought down the board keep warm.</summary>
    public static readonly Tip[] Towels = [new("Tip.Towels", "items/castaway#towels-badge"), Swap, Kingdom];

    /// <summary>For the sword duels, which only a sword whose number beats the goblin's wins.</summary>
    public static readonly Tip[] Swords = [new("Tip.Swords", "items/sword#icon"), Swap, Kingdom];

    public static readonly Tip[] GoblinKing = [new("Tip.GoblinKing", "items/sword#icon"), Swap, Kingdom];

    /// <summary>For the hourglass duel, which every sword's number brought down adds to the king's score before the sand runs out.</summary>
    public static readonly Tip[] ScoreDuel = [new("Tip.ScoreDuel", "hud/gauges#hourglass"), Swap, Kingdom];

    /// <summary>For the castaway beset by a shark, which the hammers brought down the board drive off.</summary>
    public static readonly Tip[] Hammers = [new("Tip.Hammers", "cast/shark#badge"), Swap, Kingdom];

    /// <summary>For water that must find its way down through the board.</summary>
    public static readonly Tip[] Water = [new("Tip.Water", "ui/icons#heart"), Swap, Kingdom];

    /// <summary>For the spring that must be led through the board into the bucket, past the hot rocks.</summary>
    public static readonly Tip[] Bucket = [new("Tip.Bucket", "ui/icons#heart"), Swap, Kingdom];

    /// <summary>For water that must be let out through the board, away from the king.</summary>
    public static readonly Tip[] Drain = [new("Tip.Drain", "ui/icons#heart"), Swap, Kingdom];

    /// <summary>For a king carried across on a bridge that rests on the board's columns.</summary>
    public static readonly Tip[] Tilt = [new("Tip.Tilt", "ui/icons#crown"), Swap, Kingdom];

    /// <summary>For a hinged prop that the board's columns push up, to swing it one way.</summary>
    public static readonly Tip[] Push = [new("Tip.Push", "ui/icons#crown"), Swap, Kingdom];

    /// <summary>For a gondola that the board's tallest columns hold back by its brake.</summary>
    public static readonly Tip[] Brake = [new("Tip.Brake", "ui/icons#crown"), Swap, Kingdom];

    /// <summary>For a beam whose far end must come down to the king once the columns under it are cleared.</summary>
    public static readonly Tip[] Beam = [new("Tip.Beam", "ui/icons#crown"), Swap, Kingdom];

    public static readonly Tip[] Rope = [new("Tip.Rope", "items/rope"), Swap, Kingdom];

    /// <summary>For a bridge that lies on the board's columns until they are cleared from under it.</summary>
    public static readonly Tip[] Bridge = [new("Tip.Bridge", "ui/icons#crown"), Swap, Kingdom];

    /// <summary>For a king hung from a jib whose counterweight lies on the board.</summary>
    public static readonly Tip[] Hoist = [new("Tip.Hoist", "ui/icons#crown"), Swap, Kingdom];

    /// <summary>For the freezing night, where logs brought down the board keep the campfire going.</summary>
    public static readonly Tip[] Firewood = [new("Tip.Firewood", "items/firewood"), Swap, Kingdom];

    /// <summary>For the cliff, where each seed brought down the board grows the vine that the king climbs.</summary>
    public static readonly Tip[] Seeds = [new("Tip.Seeds", "items/seed"), Swap, Kingdom];

    /// <summary>For the goblin camp, where the cap and the jerkin brought down the board disguise the king.</summary>
    public static readonly Tip[] Disguise = [new("Tip.Disguise", "items/disguise#cap"), Swap, Kingdom];
    /// <summary>For the snake charmer's court, where the flute brought down the board charms the cobra.</summary>
    public static readonly Tip[] Flute = [new("Tip.Flute", "items/flute"), Swap, Kingdom];

    /// <summary>For the hoist under the arch, where the knives brought down the board cut the rope of the hanging boulder.</summary>
    public static readonly Tip[] Knives = [new("Tip.Knives", "items/knife"), Swap, Kingdom];

    /// <summary>For the lava shaft, where weights brought down the board level the beams that the king climbs.</summary>
    public static readonly Tip[] Weights = [new("Tip.Weights", "items/keep#weight"), Swap, Kingdom];

    /// <summary>For the frozen lake, where two roller skates brought down the board let the king roll away from the bear.</summary>
    public static readonly Tip[] Skates = [new("Tip.Skates", "items/skates#icon"), Swap, Kingdom];

    /// <summary>For boards played only for their matches, with no special item to bring down.</summary>
    public static readonly Tip[] Matches = [Swap, Kingdom];

    /// <summary>For boards that must be emptied, where a careless match can leave the last gems stranded.</summary>
    public static readonly Tip[] Emptying = [new("Tip.Empty", "ui/icons#replay"), Swap, Kingdom];
    public static readonly Tip[] Pins = [new("Tip.Pins", "ui/icons#crown"), new("Tip.Retry", "ui/icons#replay")];
    public static readonly Tip[] Rings = [new("Tip.Rings", "ui/icons#lock")];

    /// <summary>A level's own tip, and after it the tips of every board: swapping, and the kingdom.</summary>
    public static Tip[] With(Tip own) => [own, Swap, Kingdom];

    public Tip Next(Tip[] deck) => deck[next++ % deck.Length];
}
