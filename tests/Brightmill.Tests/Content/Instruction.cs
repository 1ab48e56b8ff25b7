/*
 * Decodes the IL bytes of a method into a sequence of instructions with their operands, jump
 * targets and effect on the stack. Of walks the bytes from the start and looks each opcode up in
 * s_Codes; since instructions vary in length, a wrong size for one would misread those after it.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Brightmill.Tests.Content;

/// <summary>One instruction of a compiled method.</summary>
/// <param name="Operand">Its token, index or whole number, also where that is part of the code's name.</param>
/// <param name="Targets">The offsets that it may jump to.</param>
internal sealed record Instruction(int Offset, OpCode Code, int Operand, int[] Targets)
{
    /// <summary>
    /// Keyed by the opcode's value as a signed 16-bit number, so two-byte codes have negative keys.
    /// </summary>
    private static readonly Dictionary<short, OpCode> s_Codes = typeof(OpCodes)
        .GetFields()
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    /// <summary>"ldarg" for "ldarg.0" and "ldarg.s" alike.</summary>
    public string Family => Code.Name!.Split('.')[0];

    /// <summary>
    /// The counts follow from the behaviour's name: dup pushes "Push1_push1", which makes 2.
    /// </summary>
    public int Pops => Count(Code.StackBehaviourPop);
    public int Pushes => Count(Code.StackBehaviourPush);

    public static IEnumerable<Instruction> Of(MethodBase method)
    {
        // A method without a body, such as an abstract one, yields no instructions.
        byte[] il = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        for (int next = 0; next < il.Length; )
        {
            int offset = next;
            // The byte 0xFE opens a two-byte opcode: FE 01 is looked up as 0xFE01 cast to short.
            OpCode code = s_Codes[il[offset] == 0xFE ? (short)(0xFE00 | il[offset + 1]) : il[offset]];
            // The operand follows the one or two opcode bytes. Without one, the last character of
            // the name stands in, so ldarg.2 gives 2; this means something only for names that end
            // in a digit. Eight-byte constants are stepped over and recorded as 0.
            int at = offset + code.Size;
            (int size, int operand) = code.OperandType switch
            {
                OperandType.InlineNone => (0, code.Name![^1] - '0'),
                OperandType.ShortInlineVar => (1, il[at]),
                OperandType.ShortInlineI or OperandType.ShortInlineBrTarget => (1, (sbyte)il[at]),
                OperandType.InlineVar => (2, BitConverter.ToUInt16(il, at)),
                OperandType.InlineI8 or OperandType.InlineR => (8, 0),
                _ => (4, BitConverter.ToInt32(il, at)),
            };
            // The operand of a switch is its number of targets, and that many four-byte offsets
            // follow it.
            int[] jumps = code.OperandType switch
            {
                OperandType.InlineSwitch =>
                [
                    .. Enumerable.Range(1, operand).Select(i => BitConverter.ToInt32(il, at + 4 * i)),
                ],
                OperandType.InlineBrTarget or OperandType.ShortInlineBrTarget => [operand],
                _ => [],
            };
            // Jumps count from the end of the whole instruction, so this must be known before the
            // targets are made. A two-byte br.s at offset 10 with operand 5 ends at 12 and goes to
            // 17; a switch with 3 targets takes 1 + 4 + 12 = 17 bytes.
            next = at + size + (code.OperandType == OperandType.InlineSwitch ? 4 * operand : 0);
            yield return new Instruction(offset, code, operand, Array.ConvertAll(jumps, jump => next + jump));
        }
    }

    // The names spell the counts out: "Pop0", "Popi", "Popref_popi_pop1".
    private static int Count(StackBehaviour behaviour) =>
        behaviour is StackBehaviour.Pop0 or StackBehaviour.Push0 ? 0 : $"{behaviour}".Split('_').Length;
}
