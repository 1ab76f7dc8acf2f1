/// <summary>The animation names of the polar bear.</summary>
public static class Polar_bear_SkeletonData
{
    public const string attack_anim = "attack";
    /// <summary>
    /// The hits are numbered from a plain first one: get_hit, get_hit2, get_hit3.
    /// </summary>
    public const string get_hit_anim = "get_hit";
    public const string get_hit2_anim = "get_hit2";
    public const string get_hit3_anim = "get_hit3";
    public const string get_hit_loop_anim = "get_hit_loop";
    public const string idle_anim = "idle";
    public const string idle2_anim = "idle2";
    /// <summary>
    /// The value is spelt jumb, as is the piranha's, so a lookup for jump would not find it.
    /// </summary>
    public const string jumb_anim = "jumb";
    public const string jumb_demo_anim = "jumb_demo";
    public const string run_anim = "run";
}
