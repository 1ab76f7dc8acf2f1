/*
 * Checks that no term lacks a translation, and how lookups and language changes behave when given
 * something unknown.
 */
namespace Marrowvale.Tests;

public sealed class LocalizationTests : ServiceFixture
{
    [Fact]
    public void EveryTermIsThereInEveryLanguage() => Assert.Empty(Localization.Faults());

    [Fact]
    public void ParametersAreFilledInTheCurrentLanguage_AndWhatIsUnknownIsLogged()
    {
        Localization.Language = "German";
        // The unknown name is logged and German stays in force, as the next lookup shows.
        Localization.Language = "Elvish";
        ExpectOneError("Elvish");
        Assert.Equal("+ 1.5 Münzen", Localization.Fill(Localization.Get("Shop.PlusCoins"), "VALUE", 1.5));
        Assert.Equal("Unheard of", Localization.Get("Unheard of"));
        ExpectOneError("Unheard of");
    }
}
