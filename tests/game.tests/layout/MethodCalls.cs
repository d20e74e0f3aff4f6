/*
 * Walks the IL bytes of a method body and yields each method that an instruction refers to. The
 * static constructor first fills two opcode tables from the runtime's own list. Of then looks up
 * each instruction in them, resolves its method token if it has one, and skips the operand by its
 * size. A wrong size would put every later instruction out of step.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace FiveDays.Game.Tests.Layout;

/// <summary>
/// The methods a method's body calls, constructs or takes as a delegate, read from its IL: enough
/// to follow what a piece of code really reaches, whatever its source text says.
/// </summary>
public static class MethodCalls
{
    private static readonly OpCode[] OneByte = new OpCode[0x100];
    private static readonly OpCode[] TwoByte = new OpCode[0x100];

    static MethodCalls()
    {
        foreach (var field in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            var code = (OpCode)field.GetValue(null)!;
            var value = (ushort)code.Value;
            // Two-byte opcodes carry 0xFE as their high byte: ceq is 0xFE01 and goes to
            // TwoByte[1].
            if (value < 0x100) OneByte[value] = code;
            else if ((value & 0xff00) == 0xfe00) TwoByte[value & 0xff] = code;
        }
    }

    public static IEnumerable<MethodBase> Of(MethodBase method)
    {
        // Abstract and extern methods have no IL body and so yield nothing.
        if (method.GetMethodBody()?.GetILAsByteArray() is not { } il) yield break;
        // Tokens inside generic code can refer to type parameters, which resolve only with these
        // arguments.
        var typeArguments = method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        var at = 0;
        while (at < il.Length)
        {
            var code = il[at] == 0xfe ? TwoByte[il[++at]] : OneByte[il[at]];
            at++;
            if (code.OperandType == OperandType.InlineMethod)
            {
                var token = BitConverter.ToInt32(il, at);
                if (method.Module.ResolveMethod(token, typeArguments, methodArguments) is { } target) yield return target;
            }
            at += OperandSize(code, il, at);
        }
    }

    /// <summary>
    /// A switch holds a count followed by that many 4-byte targets, so 3 targets take 16 bytes.
    /// </summary>
    private static int OperandSize(OpCode code, byte[] il, int at) => code.OperandType switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(il, at),
        _ => 4,
    };
}
