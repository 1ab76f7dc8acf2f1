/// <summary>The animation names of the first zombie.</summary>
public static class zombie1_SkeletonData
{
    public const string attack_anim = "attack";
    public const string die_anim = "die";
    public const string idle_anim = "idle";
    public const string idle2_anim = "idle2";
    public const string run_anim = "run";
}
