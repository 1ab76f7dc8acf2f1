/// <summary>The animation names of the mummy.</summary>
public static class Mummy_SkeletonData
{
    public const string attack_anim = "attack";
    public const string die_anim = "die";
    public const string idle_anim = "idle";
    public const string idle2_anim = "idle2";
    public const string run_anim = "run";
}
