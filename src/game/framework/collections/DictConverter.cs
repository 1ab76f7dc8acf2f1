/*
 * Lets JsonSerializer handle Dict for any key and value types. The factory accepts the open
 * generic type and builds a Typed converter for the concrete pair. Typed converts by way of Image,
 * a plain record that the serializer can already read and write with the caller's options.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Sorvex.Helper;

/// <summary>Reads and writes a <see cref="Dict{K,V}"/> as an object whose "list" holds its pairs.</summary>
public sealed class DictConverter : JsonConverterFactory
{
    public override bool CanConvert(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dict<,>);

    public override JsonConverter CreateConverter(Type type, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(Typed<,>).MakeGenericType(type.GetGenericArguments()))!;

    /// <summary>
    /// The parameter's name is the property name in the JSON, so renaming it changes the stored
    /// format.
    /// </summary>
    private sealed record Image<K, V>(List<_SerialKVPair<K, V>?>? list);

    private sealed class Typed<K, V> : JsonConverter<Dict<K, V>>
        where K : notnull
    {
        public override Dict<K, V> Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            var dict = new Dict<K, V>();
            // A missing list gives an empty map. Null entries, and pairs whose key or value is
            // null, are skipped.
            foreach (var pair in JsonSerializer.Deserialize<Image<K, V>>(ref reader, options)?.list ?? [])
            {
                // The first pair of a key wins.
                if (pair is { key: { } key, value: { } value } && !dict.ContainsKey(key))
                    dict[key] = value;
            }

            return dict;
        }

        public override void Write(Utf8JsonWriter writer, Dict<K, V> dict, JsonSerializerOptions options)
        {
            // Pairs are written in the map's own order, so reading them back restores it.
            var image = new Image<K, V>([.. dict.Select(pair => new _SerialKVPair<K, V> { key = pair.Key, value = pair.Value })]);
            JsonSerializer.Serialize(writer, image, options);
        }
    }
}
