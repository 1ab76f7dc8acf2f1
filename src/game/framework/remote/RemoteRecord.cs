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
internal sealed class RemoteRecord<T> : IRemoteRecord where T : class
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
            adopted = RecordJson.Read<T>(text);
        }
        catch (JsonException failure)
        {
            Log.Warning($"The configured {Key} is malformed, so its default stays: {failure.Message}");
        }
    }
}
