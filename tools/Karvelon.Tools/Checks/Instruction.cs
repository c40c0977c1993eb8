using System.Collections.Frozen;
using System.Reflection;
using System.Reflection.Emit;

namespace Karvelon.Tools.Checks;

/// <summary>One instruction of a compiled method.</summary>
/// <param name="Operand">The string, field, method or variable's number that it names, if any.</param>
/// <param name="Targets">The offsets that it can branch to.</param>
internal sealed record Instruction(int Offset, OpCode Code, object? Operand, List<int> Targets)
{
    private const byte TwoByteCode = 0xfe;

    private static readonly FrozenDictionary<short, OpCode> Codes =
        typeof(OpCodes).GetFields().Select(field => (OpCode)field.GetValue(null)!).ToFrozenDictionary(code => code.Value);

    /// <summary>The name that all its forms share: "ldloc" for "ldloc.0" and "ldloc.s".</summary>
    public string Verb { get; } = Code.Name!.Split('.')[0];

    /// <summary>How many values it takes from the stack, unless it is a call. The runtime's name for that lists them.</summary>
    public int Pops => Code.StackBehaviourPop == StackBehaviour.Pop0 ? 0 : Code.StackBehaviourPop.ToString().Split('_').Length;

    public static IEnumerable<Instruction> Of(MethodBase method)
    {
        using var reader = new BinaryReader(new MemoryStream(method.GetMethodBody()?.GetILAsByteArray() ?? []));
        while (reader.BaseStream.Position < reader.BaseStream.Length)
        {
            var offset = (int)reader.BaseStream.Position;
            var first = reader.ReadByte();
            var code = Codes[first == TwoByteCode ? (short)(first << 8 | reader.ReadByte()) : first];
            var jumps = ReadJumps(code, reader);
            var operand = jumps.Count == 0 ? ReadOperand(code, reader, method) : null;
            yield return new(offset, code, operand, jumps.ConvertAll(jump => (int)reader.BaseStream.Position + jump));
        }
    }

    private static List<int> ReadJumps(OpCode code, BinaryReader reader) => code.OperandType switch
    {
        OperandType.ShortInlineBrTarget => [reader.ReadSByte()],
        OperandType.InlineBrTarget => [reader.ReadInt32()],
        OperandType.InlineSwitch => [.. Enumerable.Range(0, reader.ReadInt32()).Select(_ => reader.ReadInt32())],
        _ => [],
    };

    private static object? ReadOperand(OpCode code, BinaryReader reader, MethodBase method) => code.OperandType switch
    {
        OperandType.InlineNone => char.IsAsciiDigit(code.Name![^1]) ? code.Name[^1] - '0' : null,
        OperandType.InlineString => method.Module.ResolveString(reader.ReadInt32()),
        OperandType.InlineField or OperandType.InlineMethod => method.Module.ResolveMember(
            reader.ReadInt32(), method.DeclaringType!.GetGenericArguments(), method.IsGenericMethod ? method.GetGenericArguments() : null),
        OperandType.ShortInlineVar or OperandType.ShortInlineI => (int)reader.ReadByte(),
        OperandType.InlineVar => (int)reader.ReadUInt16(),
        OperandType.InlineI8 or OperandType.InlineR => reader.ReadBytes(sizeof(long)),
        _ => reader.ReadBytes(sizeof(int)),
    };
}
