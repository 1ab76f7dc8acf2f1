namespace Sorvex.FirebaseService;

/// <summary>Configuration of the raid reports.</summary>
public sealed class Report
{
    public int numItemReport;
}
