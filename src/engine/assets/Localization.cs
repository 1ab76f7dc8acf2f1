using System.Globalization;
using System.Text.RegularExpressions;

namespace Marrowvale.Engine;

/// <summary>The texts under <c>content/texts/</c>, looked up by term in the current language.</summary>
public static partial class Localization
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

    /// <summary>Every term that lacks a language, that two files word differently, or whose French can wrap a mark onto a line alone.</summary>
    public static IEnumerable<string> Faults()
    {
        foreach (var (file, term, texts) in ReadEntries())
        {
            foreach (var (name, code) in Codes.Where(pair => string.IsNullOrWhiteSpace(texts.GetValueOrDefault(pair.Value))))
                yield return $"{file}: \"{term}\" has no {name} text (\"{code}\")";
            if (texts.Except(Terms.Value[term]).Any())
                yield return $"{file}: \"{term}\" is worded differently in another file";
            if (texts.GetValueOrDefault("fr") is { } french && LooseFrenchMark().IsMatch(french))
                yield return $"{file}: \"{term}\" has a plain space before a mark in French, which may wrap it onto a line of its own";
        }
    }

    private static IEnumerable<(string File, string Term, Dictionary<string, string> Texts)> ReadEntries() =>
        from file in Content.List("texts", "*.json")
        from entry in Content.ReadJson<Dictionary<string, Dictionary<string, string>>>(file)
        select (file, entry.Key, entry.Value);

    // French sets a space before these marks; it must be a no-break one (U+00A0, which the font draws) to stay with its word.
    [GeneratedRegex(" [!?:;]")]
    private static partial Regex LooseFrenchMark();

    [ResetOnLaunch]
    private static void Reset() => (language, Changed) = (DefaultLanguage, null);
}
