using System.Reflection;
using System.Reflection.Emit;

namespace Marrowvale.Playtest;

/// <summary>A text that is written out in the game's code.</summary>
/// <param name="PassedTo">The method that is called straight after it, of which it is the last argument.</param>
internal sealed record Literal(string Text, MethodBase In, MethodBase? PassedTo)
{
    /// <summary>The class as it was written, without the ones that the compiler makes for lambdas and routines.</summary>
    public Type Owner => Outermost(In.DeclaringType!);

    private static Type Outermost(Type type) => type.DeclaringType is { } outer ? Outermost(outer) : type;
}

/// <summary>Reads the texts out of the compiled game, to find the names that it asks for only late in a level, or only on a loss.</summary>
internal static class GameCode
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance;

    private static readonly Dictionary<short, OpCode> Codes =
        typeof(OpCodes).GetFields().Select(field => (OpCode)field.GetValue(null)!).ToDictionary(code => code.Value);

    public static Type[] Types { get; } = typeof(Startup).Assembly.GetTypes();

    public static IReadOnlyList<Literal> Literals { get; } =
        [.. Types.SelectMany(type => type.GetMembers(Declared)).OfType<MethodBase>().SelectMany(LiteralsOf)];

    private static IEnumerable<Literal> LiteralsOf(MethodBase method)
    {
        var instructions = Read(method.GetMethodBody()?.GetILAsByteArray() ?? []).ToList();
        foreach (var ((code, token), (nextCode, nextToken)) in instructions.Zip(instructions.Skip(1)))
        {
            if (code != OpCodes.Ldstr)
                continue;
            var callee = nextCode.OperandType == OperandType.InlineMethod
                ? method.Module.ResolveMethod(
                    nextToken, method.DeclaringType!.GetGenericArguments(), method.IsGenericMethod ? method.GetGenericArguments() : null)
                : null;
            yield return new Literal(method.Module.ResolveString(token), method, callee);
        }
    }

    private static IEnumerable<(OpCode Code, int Token)> Read(byte[] body)
    {
        for (int at = 0; at < body.Length;)
        {
            var code = Codes[body[at] == OpCodes.Prefix1.Value ? (short)(body[at] << 8 | body[at + 1]) : body[at]];
            at += code.Size;
            int size = code.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(body, at),
                _ => 4,
            };
            yield return (code, size == 4 ? BitConverter.ToInt32(body, at) : 0);
            at += size;
        }
    }
}
