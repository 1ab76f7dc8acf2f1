using System.Reflection;

namespace Marrowvale.Engine;

/// <summary>Finds rigs and their motions by their attributes, so that adding one edits no list.</summary>
internal static class RigCatalogue
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public static IEnumerable<string> Names => Catalogue.Types<RigAttribute>().Select(entry => entry.Attribute.Name).Distinct().Order();

    public static Rig? Find(string name) => ClassesOf(name)
        .SelectMany(type => type.GetFields(Statics))
        .Where(field => field.FieldType == typeof(Rig))
        .Select(field => (Rig?)field.GetValue(null))
        .FirstOrDefault(rig => rig?.Name == name);

    /// <summary>Each motion is made when it is first played: most scenes use a handful of the king's hundreds.</summary>
    public static IEnumerable<(string Name, string? Build, Lazy<Motion> Motion)> MotionsOf(string rig) =>
        from type in ClassesOf(rig)
        from method in type.GetMethods(Statics)
        from attribute in method.GetCustomAttributes<MotionAttribute>()
        select (attribute.Name, attribute.Build, new Lazy<Motion>(() => (Motion)method.Invoke(null, null)!));

    private static IEnumerable<Type> ClassesOf(string rig) =>
        Catalogue.Types<RigAttribute>().Where(entry => entry.Attribute.Name == rig).Select(entry => entry.Type);
}
