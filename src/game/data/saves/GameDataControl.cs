/*
 * Carries the saved values between the save files and the live DataField record. Reflection builds
 * the table of typed accessors once, and both walks then go through it in key order. They use
 * whichever record GameData.Instance.Data holds at that moment, so a fresh one must be assigned
 * before loading.
 */
using System.Reflection;

namespace Sorvex.SaveData;

/// <summary>Walks every key in order, pairing it with the <see cref="DataField"/> field of the same name.</summary>
public static class GameDataControl
{
    private static readonly SavedField[] Fields = [.. Enum.GetValues<eData>().Where(key => key != eData.None).Select(FieldOf)];

    public static void LoadAllData()
    {
        foreach (var field in Fields)
            field.Load(GameData.Instance.Data);
    }

    public static void SaveAllData()
    {
        foreach (var field in Fields)
            field.Save(GameData.Instance.Data);
    }

    private static SavedField FieldOf(eData key)
    {
        // A key without a public field of exactly its name throws here, while the static table is
        // being built.
        var field = typeof(DataField).GetField(key.ToString()) ?? throw new MissingFieldException(nameof(DataField), key.ToString());
        // The value type is known only at run time: CurrentLevel, an int, gets a SavedField<int>.
        return (SavedField)Activator.CreateInstance(typeof(SavedField<>).MakeGenericType(field.FieldType), key, field)!;
    }

    private abstract class SavedField
    {
        public abstract void Load(DataField data);

        public abstract void Save(DataField data);
    }

    private sealed class SavedField<T>(eData key, FieldInfo field) : SavedField
    {
        public override void Load(DataField data)
        {
            var value = (T)field.GetValue(data)!;
            // The field's default goes in and survives when the file is missing or spoilt.
            SaveGameData.LoadData(key, ref value);
            field.SetValue(data, value);
        }

        public override void Save(DataField data) => SaveGameData.SaveData(key, (T)field.GetValue(data)!);
    }
}
