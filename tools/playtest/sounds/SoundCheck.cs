namespace Marrowvale.Playtest;

/// <summary>Checks that every sound and track has clips, that they are sound, and that the game's own loader finds them.</summary>
public sealed class SoundCheck : CheckSection
{
    // The levels ask for these clips by their position.
    private static readonly (eSoundName Name, int Clips)[] PickedByIndex =
    [
        (eSoundName.Level35_King_Jump_Vocal, 4),
        (eSoundName.level64_king_pickaxe_hit, 3),
        (eSoundName.Level33_Goblin_Orc_Mumble, 2),
        (eSoundName.level73_polarbear_growl, 2),
    ];

    public override string Name => "sounds";

    public override void Run(GameHost game, CheckReport report)
    {
        foreach (var name in Enum.GetValues<eSoundName>().Skip(1))
            AudioManager.Instance.GetAudioClip(name);
        foreach (var name in Enum.GetValues<eMusicName>().Skip(1))
            AudioManager.Instance.GetAudioClip(name);
        foreach (var (name, clips) in PickedByIndex)
            AudioManager.Instance.GetAudioClip(name, clips - 1);

        report.Checked = ClipAudit.Library.Sum(row => row.Clips.Count);
        report.Faults.UnionWith(ClipAudit.Faults(ClipAudit.Library));
    }
}
