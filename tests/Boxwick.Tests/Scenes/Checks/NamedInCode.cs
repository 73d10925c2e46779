/*
 * Finds the string literals that a component's methods hand to chosen methods of another type, by
 * reading their IL. PassedTo gathers the bodies through Bodies, and Scan steps through each one
 * instruction by instruction, remembering the latest literal. SceneCheck compares the names found
 * with the scene's hints and animations.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Boxwick.Tests.Scenes.Checks;

/// <summary>Reads from a component's compiled code the literal names that it passes to certain methods.</summary>
internal static class NamedInCode
{
    /// <summary>
    /// DeclaredOnly keeps inherited methods out, because Bodies climbs to the base types itself and
    /// would otherwise list them again.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // A name is a call's first argument, so only the few instructions of the other arguments lie between the two.
    private const int Reach = 6;

    /// <summary>
    /// Two-byte opcodes carry 0xFE in their high byte, which makes their short value negative; Scan
    /// builds its key the same way.
    /// </summary>
    private static readonly Dictionary<short, OpCode> Codes =
        typeof(OpCodes).GetFields().Select(field => (OpCode)field.GetValue(null)!).ToDictionary(code => code.Value);

    public static IEnumerable<string> PassedTo(Type component, Type receiver, params string[] methods) =>
        Bodies(component).SelectMany(method => Scan(method, callee => callee.DeclaringType == receiver && methods.Contains(callee.Name)));

    // Routines and lambdas are compiled into nested types.
    private static IEnumerable<MethodInfo> Bodies(Type? type) => type is null || type.Assembly != typeof(PuzzleBase).Assembly ? [] :
        type.GetMethods(Declared).Concat(type.GetNestedTypes(Declared).SelectMany(Bodies)).Concat(type.IsNested ? [] : Bodies(type.BaseType));

    /// <summary>
    /// The counter since starts at Reach, so a call before the first literal yields nothing. For
    /// ldstr, ldc.i4.1, callvirt the call is met at since 2, below 6, and yields the literal.
    /// </summary>
    private static IEnumerable<string> Scan(MethodInfo method, Predicate<MethodBase> wanted)
    {
        var code = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        var (literal, since) = ("", Reach);
        for (var at = 0; at < code.Length; since++)
        {
            var op = Codes[code[at] == 0xFE ? (short)(0xFE00 | code[at + 1]) : code[at]];
            at += op.Size;
            if (op == OpCodes.Ldstr)
            {
                (literal, since) = (method.Module.ResolveString(BitConverter.ToInt32(code, at)), 0);
            }
            else if (op.OperandType == OperandType.InlineMethod && since < Reach)
            {
                // A token inside generic code resolves only with the type and method arguments
                // around it.
                var callee = method.Module.ResolveMethod(
                    BitConverter.ToInt32(code, at), method.DeclaringType!.GetGenericArguments(), method.GetGenericArguments())!;
                if (wanted(callee))
                    yield return literal;
                // A call that takes a string, or belongs to string, has used up the literal, so a
                // later call must not be credited with it.
                if (callee.DeclaringType == typeof(string) || callee.GetParameters().Any(parameter => parameter.ParameterType == typeof(string)))
                    since = Reach;
            }
            at += OperandSize(op, code, at);
        }
    }

    /// <summary>
    /// A wrong size would make Scan read operands as opcodes. A switch stores its count and then
    /// that many four-byte offsets, so three targets take 16 bytes.
    /// </summary>
    private static int OperandSize(OpCode op, byte[] code, int at) => op.OperandType switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(code, at),
        _ => 4,
    };
}
