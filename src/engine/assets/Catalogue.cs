using System.Reflection;

namespace Marrowvale.Engine;

/// <summary>Finds the game's scenes, templates, rigs and the like by their attributes, so that none needs a central list.</summary>
public static class Catalogue
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<(Type, bool), object> Found = [];
    private static Assembly[] assemblies = [];
    private static Type[] types = [];

    /// <summary>Every class that carries an attribute, once for each time it does.</summary>
    public static IReadOnlyList<(Type Type, T Attribute)> Types<T>() where T : Attribute =>
        Remember((typeof(T), false), () => Tagged<Type, T>(types));

    /// <summary>Every static method that carries an attribute, once for each time it does.</summary>
    public static IReadOnlyList<(MethodInfo Method, T Attribute)> Methods<T>() where T : Attribute =>
        Remember((typeof(T), true), () => Tagged<MethodInfo, T>(types.SelectMany(type => type.GetMethods(Statics))));

    /// <summary>Names the assemblies to search, besides the engine's own.</summary>
    public static void Search(params Assembly[] gameAssemblies)
    {
        lock (Found)
        {
            if (types.Length > 0 && assemblies.SequenceEqual(gameAssemblies))
                return;
            assemblies = gameAssemblies;
            types = [.. gameAssemblies.Prepend(typeof(Catalogue).Assembly).Distinct().SelectMany(assembly => assembly.GetTypes())];
            Found.Clear();
        }
    }

    private static (TMember, T)[] Tagged<TMember, T>(IEnumerable<TMember> members) where TMember : MemberInfo where T : Attribute =>
    [
        .. from member in members
           where member.IsDefined(typeof(T), inherit: false)
           from attribute in member.GetCustomAttributes<T>(inherit: false)
           select (member, attribute),
    ];

    private static T Remember<T>((Type, bool) key, Func<T> search) where T : notnull
    {
        lock (Found)
        {
            if (!Found.TryGetValue(key, out var result))
                Found[key] = result = search();
            return (T)result;
        }
    }
}
