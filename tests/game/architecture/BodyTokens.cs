/*
 * Walks a method body's IL one instruction at a time and yields the metadata tokens found among
 * the operands. A table built by reflection from OpCodes gives each code's operand kind, which
 * decides whether to read a token or how many bytes to skip. One wrong size would put the rest of
 * the body out of step.
 */
using System.Reflection;
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;

namespace Tumblefen.Game.Tests;

/// <summary>The types, methods, fields and signatures that a method's instructions name.</summary>
static class BodyTokens
{
    /// <summary>An instruction's first byte is this when its code takes two.</summary>
    const byte TwoByteCode = 0xFE;

    /// <summary>
    /// The cast to ushort matters: OpCode.Value is a short, so ceq (FE 01) would otherwise be a
    /// negative key.
    /// </summary>
    static readonly Dictionary<ushort, OperandType> Operands = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => (ushort)code.Value, code => code.OperandType);

    public static IEnumerable<EntityHandle> Read(MethodBodyBlock body)
    {
        var code = body.GetILReader();
        while (code.RemainingBytes > 0)
        {
            var first = code.ReadByte();
            var operand = Operands[first == TwoByteCode ? (ushort)(0xFE00 | code.ReadByte()) : first];
            if (operand is OperandType.InlineField or OperandType.InlineMethod or OperandType.InlineTok
                or OperandType.InlineType or OperandType.InlineSig)
                yield return MetadataTokens.EntityHandle(code.ReadInt32());
            else
            {
                // Must stay a statement of its own: a switch reads its count here, moving the
                // offset before the addition. Three targets leave 12 bytes.
                var size = SizeOf(operand, ref code);
                code.Offset += size;
            }
        }
    }

    static int SizeOf(OperandType operand, ref BlobReader code) => operand switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => code.ReadInt32() * sizeof(int),
        _ => 4,
    };
}
