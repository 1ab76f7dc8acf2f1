/// <summary>The animation names of the plain character.</summary>
public static class character_SkeletonData
{
    /// <summary>
    /// There is no plain attack, die or walk here: the nearest are idle_sword_attack and water_die,
    /// so code that plays the common names on any skeleton needs a case for this one.
    /// </summary>
    public const string climb_water_anim = "climb_water";
    public const string cold_anim = "cold";
    public const string cold2_anim = "cold2";
    public const string idle_anim = "idle";
    public const string idle_sword_anim = "idle_sword";
    public const string idle_sword_attack_anim = "idle_sword_attack";
    public const string idle_thirsty_anim = "idle_thirsty";
    public const string idle_thirsty2_anim = "idle_thirsty2";
    /// <summary>
    /// There is a fade for idle_thirsty, but no idle_thirsty2_fade.
    /// </summary>
    public const string idle_thirsty_fade_anim = "idle_thirsty_fade";
    public const string mesh_anim = "mesh";
    public const string pointing_anim = "pointing";
    public const string run_anim = "run";
    /// <summary>
    /// The digit's place matters: tremble3_run, tremble_run and tremble_run2 are three names, and
    /// there is no tremble2_run or tremble4_run.
    /// </summary>
    public const string tremble_anim = "tremble";
    public const string tremble2_anim = "tremble2";
    public const string tremble3_anim = "tremble3";
    public const string tremble3_run_anim = "tremble3_run";
    public const string tremble4_anim = "tremble4";
    public const string tremble_jump_down_anim = "tremble_jump_down";
    public const string tremble_jump_up_anim = "tremble_jump_up";
    public const string tremble_run_anim = "tremble_run";
    public const string tremble_run2_anim = "tremble_run2";
    public const string tremble_stepup_anim = "tremble_stepup";
    public const string tremble_up_anim = "tremble_up";
    public const string tremble_wave_anim = "tremble_wave";
    public const string tube_idle_anim = "tube_idle";
    public const string tube_slide_anim = "tube_slide";
    public const string water_bucket_anim = "water_bucket";
    /// <summary>
    /// The water names carry their prefix in front, as in water_die, water_idle and water_run;
    /// climb_water is the exception.
    /// </summary>
    public const string water_die_anim = "water_die";
    public const string water_idle_anim = "water_idle";
    public const string water_idle2_anim = "water_idle2";
    public const string water_run_anim = "water_run";
}
