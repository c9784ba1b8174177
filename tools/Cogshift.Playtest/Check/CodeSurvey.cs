/*
 * Reads the IL of the methods and constructors that the given assemblies' types declare, and notes
 * which instance fields are loaded, which are stored, and which types are built with newobj. The
 * constructor does all of this at once, so the answers are ready as soon as the object exists.
 * Survey steps through one body, OperandSize tells it how far to jump, and KeyOf gives fields the
 * identity by which ReliesOnScene compares the two sets.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Cogshift.Playtest;

/// <summary>
/// What the compiled rules and kits do with fields and types: which they read, which they fill in, and which they make.
/// </summary>
internal sealed class CodeSurvey
{
    private const BindingFlags Everything =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<short, OpCode> Codes =
        typeof(OpCodes).GetFields().Select(field => (OpCode)field.GetValue(null)!).ToDictionary(code => code.Value);

    private readonly HashSet<(Module, int)> read = [];
    private readonly HashSet<(Module, int)> written = [];

    public CodeSurvey(params Assembly[] assemblies)
    {
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetTypes()))
        {
            foreach (var method in type.GetMethods(Everything).Concat<MethodBase>(type.GetConstructors(Everything)))
            {
                Survey(method);
            }
        }
    }

    /// <summary>The types that the code makes itself.</summary>
    public HashSet<Type> Made { get; } = [];

    /// <summary>Whether the code reads a field and never fills it in, so that it must come from a scene.</summary>
    public bool ReliesOnScene(FieldInfo field) => read.Contains(KeyOf(field)) && !written.Contains(KeyOf(field));

    /// <summary>
    /// Module and token name the same field whether it comes from reflection or from an
    /// instruction, even if the two MemberInfo objects differ.
    /// </summary>
    private static (Module, int) KeyOf(MemberInfo member) => (member.Module, member.MetadataToken);

    /// <summary>
    /// A switch holds a count and then four bytes for each target, so three targets take 4 + 4 * 3
    /// = 16 bytes. A wrong size would make Survey take operand bytes for opcodes.
    /// </summary>
    private static int OperandSize(OpCode code, byte[] body, int at) => code.OperandType switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(body, at),
        _ => 4,
    };

    private void Survey(MethodBase method)
    {
        var body = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        for (var at = 0; at < body.Length;)
        {
            // Two-byte opcodes start with 0xFE, so the bytes FE 01 are looked up as the short
            // 0xFE01.
            var code = Codes[body[at] == OpCodes.Prefix1.Value ? (short)(body[at] << 8 | body[at + 1]) : body[at]];
            at += code.Size;
            if (code == OpCodes.Ldfld)
            {
                read.Add(KeyOf(Operand(at)));
            }
            else if ((code == OpCodes.Stfld || code == OpCodes.Ldflda) && !method.IsConstructor)
            {
                // Stores in a constructor are left out, since they only give a default. Taking a
                // field's address counts as a store, because the field can be written through it.
                written.Add(KeyOf(Operand(at)));
            }
            else if (code == OpCodes.Newobj)
            {
                Made.Add(Operand(at).DeclaringType!);
            }

            at += OperandSize(code, body, at);
        }

        MemberInfo Operand(int at) => method.Module.ResolveMember(
            BitConverter.ToInt32(body, at),
            method.DeclaringType!.GetGenericArguments(),
            method.IsGenericMethod ? method.GetGenericArguments() : null)!;
    }
}
