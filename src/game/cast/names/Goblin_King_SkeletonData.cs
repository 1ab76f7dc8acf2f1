/// <summary>The animation names of the goblin king.</summary>
public static class Goblin_King_SkeletonData
{
    /// <summary>
    /// All nine names also occur, in the same spelling, among the goblin's lower-case ones. There
    /// is a walk here but no run.
    /// </summary>
    public const string attack_anim = "attack";
    public const string die_anim = "die";
    public const string get_hit_anim = "get_hit";
    public const string get_up_anim = "get_up";
    public const string idle_anim = "idle";
    public const string laugh_anim = "laugh";
    public const string nam_anim = "nam";
    public const string talk_anim = "talk";
    public const string walk_anim = "walk";
}
