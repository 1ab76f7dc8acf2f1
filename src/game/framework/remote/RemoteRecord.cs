using System.Text.Json;

namespace Sorvex.FirebaseService;

/// <summary>One configuration key.</summary>
internal interface IRemoteRecord
{
    string Key { get; }

    string DefaultText { get; }

    /// <summary>Makes the record in a text the live one, unless the text does not hold one.</summary>
    void Adopt(string text);
}

/// <summary>The live and the default record of the key that is named like <typeparamref name="T"/>.</summary>
/// <param name="refusal">Why a record that parses still cannot be played with, or null when it can.</param>
internal sealed class RemoteRecord<T>(Func<T, string?>? refusal = null) : IRemoteRecord where T : class
{
    private readonly T fallback = Content.ReadJson<T>($"config/{typeof(T).Name}.json");
    private T? adopted;

    public T Live => adopted ?? fallback;

    public string Key => typeof(T).Name;

    public string DefaultText => RecordJson.Write(fallback);

    public void Adopt(string text)
    {
        try
        {
            var record = RecordJson.Read<T>(text);
            if (refusal?.Invoke(record) is { } reason)
                Log.Warning($"The configured {Key} is refused whole, so its default stays: {reason}");
            else
                adopted = record;
        }
        catch (JsonException failure)
        {
            Log.Warning($"The configured {Key} is malformed, so its default stays: {failure.Message}");
        }
    }
}
