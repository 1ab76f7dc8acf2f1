namespace Sorvex.FirebaseService;

/// <summary>Configuration of the economy and of withdrawn levels.</summary>
public sealed class GameRemote
{
    public bool NoInternetBlock;
    public bool useAdsIngame;
    public bool ShowMoregameVictory;
    public bool useAppopenFloor;
    public int BonusDiamondRewardAds;

    /// <summary>Coins paid at victory for each chest collected in the level.</summary>
    public int ChestCoinInGame;

    /// <summary>Coins paid at victory for each coin collected in the level.</summary>
    public int CoinBonusInGame;

    public int CoinWin;

    /// <summary>The base of all building prices.</summary>
    public int CoinBuild;

    /// <summary>The share of the loot that a raid on the player takes.</summary>
    public float AttackCoefficient;

    public float AttackCoinMultiplier;
    public bool IsPushNotification;

    /// <summary>Withdrawn scene numbers.</summary>
    public int[]? ListLevelDrop;

    /// <summary>The replacement for the withdrawn scene at the same index.</summary>
    public int[]? ListLevelBackup;

    public bool IsABTestOneTimeOfferPopup;
}
