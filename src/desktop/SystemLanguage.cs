using SDL;

namespace Marrowvale.Desktop;

/// <summary>The player's language, by the English name under which the game's language table knows it.</summary>
internal static class SystemLanguage
{
    public static unsafe string Find()
    {
        using var locales = SDL3.SDL_GetPreferredLocales();
        for (int i = 0; i < locales?.Count; i++)
        {
            if (NameOf(SDL3.PtrToStringUTF8(locales[i].language)) is { } name)
                return name;
        }

        return "English";
    }

    private static string? NameOf(string? code) => code switch
    {
        "en" => "English",
        "es" => "Spanish",
        "fr" => "French",
        "de" => "German",
        "pt" => "Portuguese",
        _ => null,
    };
}
