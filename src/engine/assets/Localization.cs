using System.Globalization;

namespace Marrowvale.Engine;

/// <summary>The texts under <c>content/texts/</c>, looked up by term in the current language.</summary>
public static class Localization
{
    private const string DefaultLanguage = "English";

    private static readonly OrderedDictionary<string, string> Codes = new()
    {
        ["English"] = "en",
        ["Spanish"] = "es",
        ["French"] = "fr",
        ["German"] = "de",
        ["Portuguese"] = "pt",
    };

    private static readonly Lazy<Dictionary<string, Dictionary<string, string>>> Terms =
        new(() => ReadEntries().DistinctBy(entry => entry.Term).ToDictionary(entry => entry.Term, entry => entry.Texts));

    private static string language = DefaultLanguage;

    /// <summary>Raised after the language has changed, so that texts on show can be looked up again.</summary>
    public static event Action? Changed;

    public static IReadOnlyList<string> Languages => Codes.Keys;

    /// <summary>The English name of the current language. An unknown name is a logged error and changes nothing.</summary>
    public static string Language
    {
        get => language;
        set
        {
            if (!Codes.ContainsKey(value))
            {
                Log.Error($"There is no language named \"{value}\"");
            }
            else if (value != language)
            {
                language = value;
                Changed?.Invoke();
            }
        }
    }

    public static bool Has(string term) => Terms.Value.ContainsKey(term);

    /// <summary>A term's text. An unknown term is a logged error and stands for itself.</summary>
    public static string Get(string term)
    {
        if (Terms.Value.TryGetValue(term, out var texts) && texts.TryGetValue(Codes[language], out var text))
            return text;
        Log.Error($"There is no {language} text for the term \"{term}\"");
        return term;
    }

    public static string Fill(string text, string name, object value) =>
        text.Replace("{" + name + "}", Convert.ToString(value, CultureInfo.InvariantCulture));

    /// <summary>Every term that lacks a language, or that two files word differently.</summary>
    public static IEnumerable<string> Faults()
    {
        foreach (var (file, term, texts) in ReadEntries())
        {
            foreach (var (name, code) in Codes.Where(pair => string.IsNullOrWhiteSpace(texts.GetValueOrDefault(pair.Value))))
                yield return $"{file}: \"{term}\" has no {name} text (\"{code}\")";
            if (texts.Except(Terms.Value[term]).Any())
                yield return $"{file}: \"{term}\" is worded differently in another file";
        }
    }

    private static IEnumerable<(string File, string Term, Dictionary<string, string> Texts)> ReadEntries() =>
        from file in Content.List("texts", "*.json")
        from entry in Content.ReadJson<Dictionary<string, Dictionary<string, string>>>(file)
        select (file, entry.Key, entry.Value);

    [ResetOnLaunch]
    private static void Reset() => (language, Changed) = (DefaultLanguage, null);
}
