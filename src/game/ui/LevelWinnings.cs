namespace Marrowvale.UI;

/// <summary>What a won level pays: the win itself, and what was picked up on the way.</summary>
public static class LevelWinnings
{
    public static int Coins
    {
        get
        {
            var rates = FirebaseRemote.Instance.GetGameRemote();
            var coins = rates.CoinWin;
            if (LevelController.IsInstanceValid && LevelController.Instance is var level)
                coins += level.countChest * rates.ChestCoinInGame + level.countCoin * rates.CoinBonusInGame;
            return coins;
        }
    }
}
