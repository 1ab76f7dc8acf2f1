/// <summary>The animation names of the piranha.</summary>
public static class piranha_SkeletonData
{
    public const string attack_anim = "attack";
    public const string idle_anim = "idle";
    public const string jumb_anim = "jumb";
}
