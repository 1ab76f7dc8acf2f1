/// <summary>The animation names of the skinny goblin.</summary>
public static class Skinny_Goblin_SkeletonData
{
    /// <summary>
    /// Every name here is also one of the goblin's. The fat goblin lacks happy_to_happy and turn,
    /// and this one lacks happy_to_idle, so code shared by the three must not count on those.
    /// </summary>
    public const string angry_anim = "angry";
    public const string attack_anim = "attack";
    public const string checking_anim = "checking";
    public const string get_hit_anim = "get_hit";
    public const string happy_loop_anim = "happy_loop";
    public const string happy_to_happy_anim = "happy_to_happy";
    public const string idle_anim = "idle";
    public const string idle2_anim = "idle2";
    public const string idle_to_happy_anim = "idle_to_happy";
    public const string laugh_anim = "laugh";
    public const string run_anim = "run";
    public const string turn_anim = "turn";
}
