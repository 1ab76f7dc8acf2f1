/// <summary>The animation names of the cat.</summary>
public static class cat_SkeletonData
{
    /// <summary>
    /// The value is spelt the same way, and a lookup must use that exact spelling.
    /// </summary>
    public const string fead_anim = "fead";
    public const string get_skill_anim = "get_skill";
    public const string idle_anim = "idle";
    public const string idle2_anim = "idle2";
    public const string run_anim = "run";
    public const string walk_anim = "walk";
}
