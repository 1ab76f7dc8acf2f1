namespace Sorvex.FirebaseService;

/// <summary>The coins of each day of the daily reward.</summary>
public sealed class DailyRewardConfig
{
    public int dailyCoinDay1;
    public int dailyCoinDay2;
    public int dailyCoinDay3;
    public int dailyCoinDay4;
    public int dailyCoinDay5;
    public int dailyCoinDay6;
    public int dailyCoinDay7;
}
