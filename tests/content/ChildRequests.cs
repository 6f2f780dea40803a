/*
 * Finds constant child names by decoding the IL of an element's methods and simulating the
 * evaluation stack, without running anything. Of walks from the element's type up to UIBase,
 * nested types included, and passes each method to In. In takes decoded instructions from
 * Instructions, uses Describe to label the values they push, and yields a call when its receiver
 * and first argument are recognised. Results are produced lazily, as the caller enumerates them.
 */
using System.Reflection;
using System.Reflection.Emit;
using Craterfall.UI;

namespace Craterfall.Tests.ContentTests;

/// <summary>
/// Reads from an element's compiled code which children it asks for by a constant name, so that a handler which no test
/// happens to run is checked too.
/// </summary>
internal static class ChildRequests
{
    /// <summary>
    /// DeclaredOnly keeps inherited methods from being read again at each step up the base types.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Two-byte opcodes have the high byte 0xFE, so their short keys are negative: ceq, 0xFE01, is
    /// -511.
    /// </summary>
    private static readonly Dictionary<short, OpCode> s_opCodes =
        typeof(OpCodes).GetFields().Select(field => (OpCode)field.GetValue(null)!).ToDictionary(code => code.Value);

    /// <summary>Each call of one of <see cref="UIBase"/>'s methods on the element itself with a constant first argument.</summary>
    public static IEnumerable<(MethodInfo Method, string Name)> Of(Type element)
    {
        // Stops before UIBase, which is not a subclass of itself; an unrelated type yields
        // nothing.
        for (Type type = element; type.IsSubclassOf(typeof(UIBase)); type = type.BaseType!)
        {
            // In gets the original element, not the current base type, so that a receiver typed as
            // any class between them is accepted.
            foreach (var request in WithNested(type).SelectMany(part => part.GetMethods(Declared)).SelectMany(method => In(method, element)))
            {
                yield return request;
            }
        }
    }

    // Lambdas and routines are compiled into nested classes.
    private static IEnumerable<Type> WithNested(Type type) => type.GetNestedTypes(Declared).SelectMany(WithNested).Prepend(type);

    /// <summary>Follows the evaluation stack, keeping of each value only its text if it is a constant, or else its type if known.</summary>
    private static IEnumerable<(MethodInfo, string)> In(MethodInfo method, Type element)
    {
        var stack = new List<object?>();
        var stackAtJump = new Dictionary<int, List<object?>>();
        foreach ((int offset, int next, OpCode code, int operand) in Instructions(method))
        {
            // After an unconditional jump the running stack no longer fits the next instruction,
            // so the one saved by a jump to this offset wins. Backward jumps are saved too late to
            // be read.
            stack = stackAtJump.GetValueOrDefault(offset) ?? stack;
            // Selects instructions that really call; ldftn also names a method but only loads its
            // address. The generic arguments let tokens that mention type parameters resolve.
            MethodBase? callee = code.OperandType == OperandType.InlineMethod && code.FlowControl == FlowControl.Call
                ? method.Module.ResolveMethod(operand, method.DeclaringType!.GetGenericArguments(), method.GetGenericArguments())
                : null;
            // The minimum guards against overcounting: ret counts as one value, yet in a void
            // method the stack is empty.
            int taken = Math.Min(stack.Count, callee == null ? Count(code.StackBehaviourPop) : ArgumentCount(callee, code));
            List<object?> arguments = stack[^taken..];
            stack = stack[..^taken];
            // Arguments lie in push order, receiver first. A receiver typed as plain UIBase could
            // be another element, so it is passed over.
            if (callee is MethodInfo called && called.DeclaringType == typeof(UIBase)
                && arguments is [Type receiver, string name, ..] && receiver != typeof(UIBase) && receiver.IsAssignableFrom(element))
            {
                yield return (called, name);
            }

            int given = callee is MethodInfo result ? (result.ReturnType == typeof(void) ? 0 : 1) : Count(code.StackBehaviourPush);
            // dup takes one value and gives two, both keeping its description.
            stack.AddRange(Enumerable.Repeat(code == OpCodes.Dup ? arguments.FirstOrDefault() : Describe(method, code, operand), given));
            if (code.OperandType is OperandType.InlineBrTarget or OperandType.ShortInlineBrTarget)
            {
                // Branch operands count from the next instruction: with next 12 and operand 5 the
                // target is 17.
                stackAtJump[next + operand] = [.. stack];
            }
        }
    }

    /// <summary>
    /// A string stands for constant text, a Type for a value of that type, and null for anything
    /// unknown, including call results.
    /// </summary>
    private static object? Describe(MethodInfo method, OpCode code, int operand) => code.Name switch
    {
        "ldstr" => method.Module.ResolveString(operand),
        "ldarg.0" when !method.IsStatic => method.DeclaringType,
        "ldloc.1" => method.GetMethodBody()!.LocalVariables[1].LocalType,
        "ldfld" => method.Module.ResolveField(operand, method.DeclaringType!.GetGenericArguments(), method.GetGenericArguments())!.FieldType,
        _ => null,
    };

    /// <summary>
    /// An instance call also takes its receiver from the stack; newobj creates the object itself.
    /// </summary>
    private static int ArgumentCount(MethodBase callee, OpCode code) =>
        callee.GetParameters().Length + (callee.IsStatic || code == OpCodes.Newobj ? 0 : 1);

    // The names list what is moved: "Popref_popi" is two values.
    private static int Count(StackBehaviour behaviour) =>
        behaviour is StackBehaviour.Pop0 or StackBehaviour.Push0 ? 0 : behaviour.ToString().Split('_').Length;

    private static IEnumerable<(int Offset, int Next, OpCode Code, int Operand)> Instructions(MethodInfo method)
    {
        byte[] body = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        for (int offset = 0; offset < body.Length;)
        {
            // The prefix byte 0xFE means the opcode continues in the next byte, so FE 01 is looked
            // up as 0xFE01.
            OpCode code = s_opCodes[body[offset] == OpCodes.Prefix1.Value ? (short)(0xFE00 | body[offset + 1]) : body[offset]];
            int start = offset + code.Size;
            // A switch stores a count and then four bytes per target, so three targets take 16
            // bytes.
            int size = code.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + (4 * BitConverter.ToInt32(body, start)),
                _ => 4,
            };
            // One-byte operands are read as signed because short branches can go backwards. Sizes
            // other than 1 and 4 give 0.
            yield return (offset, start + size, code, size == 1 ? (sbyte)body[start] : size == 4 ? BitConverter.ToInt32(body, start) : 0);
            offset = start + size;
        }
    }
}
