namespace Sorvex.Audio;

/// <summary>The music tracks. The names are the keys of the audio table, so their spelling is data.</summary>
public enum eMusicName
{
    None,
    BgGameplay,
    BgHome,
    Minigame_Building_BGM_LOOP,
    Miniga_FiringCanon_BGM_LOOP,
    level51_bgm_battle,
    Ingame_Countdown_Fast,
    BgReward,
}
