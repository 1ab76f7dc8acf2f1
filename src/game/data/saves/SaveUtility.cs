using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Sorvex.SaveData;

/// <summary>The record that is written for one key, and its codec: JSON, scrambled with the device's id.</summary>
public sealed class SaveUtility<T>
{
    [JsonRequired]
    public T? value;

    public void SaveData(eData filename, T vl)
    {
        value = vl;
        SaveFiles.Write(filename, PathOf(filename), ToByte(RecordJson.Write(this)));
    }

    /// <summary>Reads a key into <paramref name="vl"/>, which keeps its value when the file is missing, unreadable or spoilt.</summary>
    public void LoadData(eData filename, ref T vl)
    {
        var path = PathOf(filename);
        if (!DataFiles.Exists(path))
        {
            SaveData(filename, vl);
            return;
        }

        if (SaveFiles.Read(filename, path) is not { } bytes)
            return;

        try
        {
            var read = RecordJson.Read<SaveUtility<T>>(ByteToString(bytes)).value ?? throw new JsonException("The value is null.");
            vl = SavedValue.HasGap(read) ? throw new JsonException("An entry of the value is null.") : read;
        }
        catch (JsonException failure)
        {
            Log.Info(filename.ToString());
            SaveFiles.MarkSpoilt(filename);
            SaveData(filename, vl);
            Log.Error($"{filename} : {failure.Message} {SaveFiles.SpoiltNotice}");
        }
    }

    public string PathOf(eData filename) => DataFiles.PathOf(ByteString(ToByte(filename.ToString())) + ".dat");

    public byte[] ToByte(string input) => ToByte(Encoding.UTF8.GetBytes(input));

    /// <summary>Scrambles in place. Doing it twice gives the bytes back.</summary>
    public byte[] ToByte(byte[] input)
    {
        var key = Encoding.UTF8.GetBytes(GetUDID());
        for (var i = 0; i < input.Length; i++)
            input[i] ^= key[i % key.Length];
        return input;
    }

    public string ByteToString(byte[] data) => Encoding.UTF8.GetString(ToByte(data));

    public string ByteString(byte[] data) => string.Concat(data);

    public string GetUDID() => DeviceId.Value;
}
