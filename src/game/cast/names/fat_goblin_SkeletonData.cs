/// <summary>The animation names of the fat goblin.</summary>
public static class fat_goblin_SkeletonData
{
    public const string angry_anim = "angry";
    public const string attack_anim = "attack";
    public const string checking_anim = "checking";
    public const string get_hit_anim = "get_hit";
    public const string happy_loop_anim = "happy_loop";
    /// <summary>
    /// The skinny goblin has no such name, though both have idle_to_happy and happy_loop.
    /// </summary>
    public const string happy_to_idle_anim = "happy_to_idle";
    public const string idle_anim = "idle";
    public const string idle2_anim = "idle2";
    public const string idle_to_happy_anim = "idle_to_happy";
    /// <summary>
    /// The one name here that neither the goblin nor the skinny goblin has, so code shared by the
    /// three cannot ask for it.
    /// </summary>
    public const string jump_lv47_anim = "jump_lv47";
    public const string laugh_anim = "laugh";
    public const string run_anim = "run";
}
