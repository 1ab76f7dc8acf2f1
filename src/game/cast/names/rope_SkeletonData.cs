/// <summary>The animation names of the rope.</summary>
public static class rope_SkeletonData
{
    public const string broken_anim = "broken";
    public const string idle_anim = "idle";
}
