/// <summary>The animation names of the goblin.</summary>
public static class Goblin_SkeletonData
{
    /// <summary>
    /// Names with a capital and names in lower case are separate strings, since C# compares by case
    /// unless told otherwise. Six pairs differ in case alone: Angry, Attack, Checking, Get_Hit,
    /// Idle and Laugh. Writing Idle_anim for idle_anim compiles, but asks for another name.
    /// </summary>
    public const string Angry_anim = "Angry";
    public const string Attack_anim = "Attack";
    public const string Checking_anim = "Checking";
    public const string Demo_Run_anim = "Demo_Run";
    public const string Get_Hit_anim = "Get_Hit";
    public const string Happy_anim = "Happy";
    public const string Idle_anim = "Idle";
    public const string Idle_to_Roar_anim = "Idle_to_Roar";
    public const string Idle_to_Run_anim = "Idle_to_Run";
    public const string Laugh_anim = "Laugh";
    public const string Roar_to_Idle_anim = "Roar_to_Idle";
    public const string Run_loop_anim = "Run_loop";
    public const string Run_to_Idle_anim = "Run_to_Idle";
    public const string Sleep_anim = "Sleep";
    /// <summary>
    /// Ends in a small idle, unlike Roar_to_Idle and Run_to_Idle, so the name cannot be put
    /// together from the Idle constant.
    /// </summary>
    public const string Sleep_to_idle_anim = "Sleep_to_idle";
    public const string angry_anim = "angry";
    public const string attack2_anim = "attack2";
    public const string attack3_anim = "attack3";
    public const string attack4_anim = "attack4";
    /// <summary>
    /// The first attack has no number and there is no attack1, so code that counts through the four
    /// must treat it apart.
    /// </summary>
    public const string attack_anim = "attack";
    public const string block_anim = "block";
    public const string checking_anim = "checking";
    public const string die_anim = "die";
    public const string end_anim = "end";
    public const string get_hit_anim = "get_hit";
    public const string get_up_anim = "get_up";
    public const string happy_loop_anim = "happy_loop";
    public const string happy_to_happy_anim = "happy_to_happy";
    public const string happy_to_idle_anim = "happy_to_idle";
    public const string idle2_anim = "idle2";
    public const string idle_anim = "idle";
    public const string idle_to_happy_anim = "idle_to_happy";
    public const string laugh_anim = "laugh";
    public const string nam_anim = "nam";
    public const string run_anim = "run";
    public const string talk_anim = "talk";
    public const string turn_anim = "turn";
    public const string walk_anim = "walk";
}
