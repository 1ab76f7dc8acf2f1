/// <summary>The animation names of the cobra.</summary>
public static class Cobra_SkeletonData
{
    public const string attack_anim = "attack";
    public const string dance_anim = "dance";
    public const string idle_anim = "idle";
    public const string moving_anim = "moving";
    public const string spawn_anim = "spawn";
}
