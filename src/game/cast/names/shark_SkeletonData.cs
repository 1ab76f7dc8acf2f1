/// <summary>The animation names of the shark.</summary>
public static class shark_SkeletonData
{
    public const string Attack_anim = "Attack";
    public const string Get_hit_anim = "Get_hit";
    public const string Idle_anim = "Idle";
}
