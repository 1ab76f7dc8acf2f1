namespace Marrowvale.Data;

/// <summary>Names of the parameters that localised texts hold in braces.</summary>
public static class I2ParameterName
{
    public const string VALUE = "VALUE";
    public const string HEALTH_PERCENT = "HEALTH_PERCENT";
}
