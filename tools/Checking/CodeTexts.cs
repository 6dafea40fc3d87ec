/*
 * Scans method bodies instruction by instruction and pairs string constants with the calls they
 * feed. PassedTo walks the declared methods and constructors, PassedBy holds the strings loaded so
 * far as pending until a call takes them, and Instructions decodes the bytes. The scan follows
 * byte order and models neither stack nor branches, so its answers rest on when pending is
 * cleared.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Norvik.Tools.Checking;

/// <summary>Reads compiled code to find the names that it asks the content for.</summary>
public static class CodeTexts
{
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    private const byte TwoBytePrefix = 0xFE;

    private static readonly Dictionary<short, OpCode> Codes =
        typeof(OpCodes).GetFields().Select(field => (OpCode)field.GetValue(null)!).ToDictionary(code => code.Value);

    /// <summary>
    /// After one of these a text has been stored or returned, so it must not be credited to a later
    /// call.
    /// </summary>
    private static readonly OpCode[] Keepers = [OpCodes.Stfld, OpCodes.Stsfld, OpCodes.Stelem_Ref, OpCodes.Ret];

    /// <summary>
    /// The constant texts that the types' code passes to the methods chosen, both arms of a condition included, each with the type in
    /// whose source it stands. A text that gets there through a field or through another method is not seen.
    /// </summary>
    public static IEnumerable<(Type User, string Text)> PassedTo(Predicate<MethodBase> isChosen, IEnumerable<Type> types) =>
        from type in types
        from method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared))
        from text in PassedBy(method, isChosen)
        select (AsWritten(type), text);

    /// <summary>
    /// Lambdas and iterators sit in nested types whose names start with '&lt;', so this climbs to
    /// the type that encloses them.
    /// </summary>
    private static Type AsWritten(Type type) => type.Name.StartsWith('<') && type.DeclaringType is { } outer ? AsWritten(outer) : type;

    private static List<string> PassedBy(MethodBase method, Predicate<MethodBase> isChosen)
    {
        List<string> passed = [], pending = [];
        // For Play(loud ? "a" : "b") both loads come before the call, so both texts are pending
        // when it is reached. A method without a body yields no instructions.
        foreach (var (code, token) in Instructions(method.GetMethodBody()?.GetILAsByteArray() ?? []))
        {
            if (code == OpCodes.Ldstr)
            {
                pending.Add(method.Module.ResolveString(token));
            }
            else if (Keepers.Contains(code))
            {
                pending.Clear();
            }
            else if (pending.Count > 0 && code.OperandType == OperandType.InlineMethod && Callee(method, token) is { } callee)
            {
                if (isChosen(callee))
                {
                    passed.AddRange(pending);
                }

                // A call without a text parameter, such as one computing another argument, leaves
                // the pending texts for the call that follows.
                if (callee.GetParameters().Any(TakesText))
                {
                    pending.Clear();
                }
            }
        }

        return passed;
    }

    private static bool TakesText(ParameterInfo parameter) =>
        parameter.ParameterType.IsAssignableFrom(typeof(string)) || parameter.ParameterType.IsGenericParameter;

    /// <summary>
    /// A token may mention type parameters, so the caller's own are supplied. GetGenericArguments
    /// throws on a constructor, hence the test.
    /// </summary>
    private static MethodBase? Callee(MethodBase caller, int token) => caller.Module.ResolveMethod(
        token, caller.DeclaringType!.GetGenericArguments(), caller.IsGenericMethod ? caller.GetGenericArguments() : null);

    private static IEnumerable<(OpCode Code, int Token)> Instructions(byte[] body)
    {
        for (int at = 0; at < body.Length;)
        {
            // Bytes FE 01 become 0xFE01, which as a short is -511, the form that OpCode.Value
            // takes.
            var code = Codes[body[at] == TwoBytePrefix ? (short)(TwoBytePrefix << 8 | body[at + 1]) : body[at]];
            at += code.Size;
            // A switch holds a count and that many targets: three targets take 4 * (1 + 3) = 16
            // bytes.
            int size = code.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => sizeof(byte),
                OperandType.InlineVar => sizeof(short),
                OperandType.InlineI8 or OperandType.InlineR => sizeof(long),
                OperandType.InlineSwitch => sizeof(int) * (1 + BitConverter.ToInt32(body, at)),
                _ => sizeof(int),
            };
            yield return (code, size == sizeof(int) ? BitConverter.ToInt32(body, at) : 0);
            at += size;
        }
    }
}
