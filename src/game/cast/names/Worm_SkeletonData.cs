/// <summary>The animation names of the worm.</summary>
public static class Worm_SkeletonData
{
    public const string attack_anim = "attack";
    public const string idle_anim = "idle";
    public const string moving_anim = "moving";
    public const string spawn_anim = "spawn";
}
