namespace Marrowvale.Playtest;

/// <summary>The keyframe events that scripts wait for. A missing one hangs a level, and a stray one starts a move twice.</summary>
public static class AwaitedEvents
{
    /// <summary>Events that set a move off, and so may stand only where a row asks for them.</summary>
    public static readonly string[] Exclusive = ["start", "end"];

    /// <summary>Each row: the rig, a pattern for whole animation names, and their events in order. Footsteps may repeat.</summary>
    public static readonly (string Rig, string Animations, string Events)[] Rows =
    [
        ("king", "walk|walk_sneaky2?|run[2-7]?|run_back|tremble_run", "footstep"),
        ("king", "take_hammer|take_shield|take_sword|take_flute|take_bottle|prison_open_door22", "take"),
        ("king", "prison_take_key", "key1 take"),
        ("king", "idle_hammer_attack|idle_hoe_attack|idle_sword_attack|dagger", "attack"),
        ("king", "tremble_jump|climb_raft|stacking_stones|jumb_rope2|jumb_rope4|jumb_rope5|climb_rope4", "start end"),
        ("king", "tremble_jump_up|tremble_stepup|tremble_stepdown|anim_beta2/jumb_down2?|anim_beta2/jumb_cling", "start"),
        ("wildboar", "Attack", "Attack"),
        ("bigsnake_front", "Attack", "Attack"),
        ("bigsnake_side", "Attack", "Attack"),
        ("zombie2", "Attack", "attack"),
        ("goblin", "Attack|attack", "attack"),
        ("worm", "attack", "attack"),
        ("cobra", "attack", "attack"),
        ("mummy", "attack", "attack"),
        ("cat", "run", "footstep"),
        ("chest", "open_.*", "open"),
    ];
}
