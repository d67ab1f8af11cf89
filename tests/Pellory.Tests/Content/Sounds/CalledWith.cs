using System.Reflection;
using System.Reflection.Emit;

namespace Pellory.Tests.Content.Sounds;

/// <summary>Reads compiled code for the texts and numbers that it hands to a method, as in Play("Jump", 3).</summary>
internal static class CalledWith
{
    private const BindingFlags Everything =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<short, OpCode> Codes = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    /// <summary>
    /// For each call of <paramref name="target"/>: the text pushed last before it, or null where that is not a literal, and the
    /// literal number pushed last. A text chosen by a condition, as in Play(won ? "A" : "B"), gives one call for each arm.
    /// </summary>
    public static IEnumerable<(MethodBase Caller, string? Text, int? Number)> Literals(Assembly assembly, MethodInfo target) =>
        from type in assembly.GetTypes()
        from method in type.GetMethods(Everything).Cast<MethodBase>().Concat(type.GetConstructors(Everything))
        from call in CallsIn(method, target)
        select (method, call.Text, call.Number);

    private static IEnumerable<(string? Text, int? Number)> CallsIn(MethodBase method, MethodInfo target)
    {
        if (method.GetMethodBody()?.GetILAsByteArray() is not { } code) yield break;
        // What the last push left, if anything has been pushed since the statement began: a literal text or null.
        (bool Pushed, string? Text) last = default;
        int? number = null;

        // The texts that earlier arms of a condition left for the join that comes next.
        var arms = new List<string?>();
        for (int at = 0; at < code.Length;)
        {
            var op = code[at] == 0xFE ? Codes[(short)(0xFE00 | code[at + 1])] : Codes[code[at]];
            at += op.Size;
            int operand = OperandSize(op, code, at) >= 4 ? BitConverter.ToInt32(code, at) : 0;

            if (op == OpCodes.Ldstr) (last, number) = ((true, method.Module.ResolveString(operand)), null);
            else if (SmallNumber(op, code, at) is { } value) number = value;
            else if ((op == OpCodes.Call || op == OpCodes.Callvirt) && Resolve(method, operand) == target)
            {
                foreach (string? arm in arms.Append(last.Text)) yield return (arm, number);
                (last, number) = (default, null);
                arms.Clear();
            }
            else if (op.FlowControl == FlowControl.Branch)
            {
                if (last.Pushed) arms.Add(last.Text);
                (last, number) = (default, null);
            }
            else if (op.FlowControl == FlowControl.Cond_Branch) (last, number) = (default, null);
            else if (op.FlowControl is not (FlowControl.Next or FlowControl.Meta) || IsStore(op))
            {
                (last, number) = (default, null);
                arms.Clear();
            }
            else if (op.StackBehaviourPush != StackBehaviour.Push0) (last, number) = ((true, null), null);

            at += OperandSize(op, code, at);
        }
    }

    // Ends a statement, as a store or a discard does.
    private static bool IsStore(OpCode op) => op.StackBehaviourPush == StackBehaviour.Push0 && op.StackBehaviourPop != StackBehaviour.Pop0;

    private static int? SmallNumber(OpCode op, byte[] code, int at) => op.Value switch
    {
        >= 0x15 and <= 0x1E => op.Value - 0x16,
        0x1F => (sbyte)code[at],
        0x20 => BitConverter.ToInt32(code, at),
        _ => null,
    };

    private static MethodBase? Resolve(MethodBase caller, int token)
    {
        try
        {
            var types = caller.DeclaringType?.IsGenericType == true ? caller.DeclaringType.GetGenericArguments() : null;
            var methods = caller.IsGenericMethod ? caller.GetGenericArguments() : null;
            return caller.Module.ResolveMethod(token, types, methods);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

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
