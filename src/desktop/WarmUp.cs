using System.Reflection;
using System.Runtime.CompilerServices;
using Marrowvale.Data;
using Marrowvale.Engine;
using Marrowvale.Framework;

namespace Marrowvale.Desktop;

/// <summary>
/// Pays on spare cores, while the window opens and the splash shows, for what would make the first of everything stutter.
/// </summary>
internal static class WarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    private const string PhysicsLibrary = "Aether.Physics2D";

    private static bool started;

    public static void Start()
    {
        if (started || Environment.ProcessorCount < 4)
            return;
        started = true;
        InBackground(() =>
        {
            SceneDrawer.WarmUp();
            Compile(typeof(World).Assembly);

            // The physics library compiles its solver for moving bodies at their first contact, which comes in the middle of a
            // level: a frame of fifty milliseconds where a king lands.
            foreach (var physics in typeof(World).Assembly.GetReferencedAssemblies().Where(name => name.Name == PhysicsLibrary))
                Compile(Assembly.Load(physics));
        });
        InBackground(() =>
        {
            // The first JSON of each shape is by far the slowest to read.
            Tables.Load<ItemResourceData>("items");
            Tables.Load<SkinResourceData>("skins");
            Tables.Load<BuildingResources>("buildings");
            Compile(typeof(Startup).Assembly);
        });
    }

    // A warm-up that fails has only failed to save time: the game meets the same fault when it needs the thing, and reports it then.
    private static void InBackground(Action work)
    {
        void Guarded()
        {
            try
            {
                work();
            }
            catch (Exception)
            {
            }
        }

        new Thread(Guarded) { IsBackground = true, Name = "Warm-up" }.Start();
    }

    private static void Compile(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes().Where(type => !type.ContainsGenericParameters && !type.IsSubclassOf(typeof(Delegate))))
        {
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                if (!method.IsAbstract && !method.ContainsGenericParameters)
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    }
}
