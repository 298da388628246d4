using System.Reflection;
using System.Reflection.Emit;

namespace Duskhold.Tests.Content.Walk;

/// <summary>
/// What the game's compiled code hands to a method or stores in a field, read from its instructions: the ids it asks
/// for, found where it asks for them rather than copied into a list that could drift from the code.
/// </summary>
internal static class CompiledCode
{
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<short, OpCode> Codes = typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(static field => (OpCode)field.GetValue(null)!).ToDictionary(static code => code.Value);

    private static readonly Lazy<List<Method>> All = new(static () => [.. Game().SelectMany(Methods).Select(Read)]);

    /// <summary>
    /// Every value the game's code passes as the argument at the index (0 is the first declared parameter) of the
    /// methods or constructors the filter picks: a constant where the code writes one, or the field it passes on.
    /// </summary>
    public static IEnumerable<Handed> ArgumentsOf(Func<MethodBase, bool> callee, int index) =>
        from method in All.Value
        from found in method.Passing(callee, index)
        select found;

    /// <summary>Every value the game's code stores in the fields the filter picks.</summary>
    public static IEnumerable<Handed> StoredIn(Func<FieldInfo, bool> field) =>
        from method in All.Value
        from found in method.Storing(field)
        select found;

    /// <summary>The string constants of the methods that read a field the filter picks: the values they compare it with.</summary>
    public static IEnumerable<Handed> TextsBeside(Func<FieldInfo, bool> field) =>
        from method in All.Value
        where method.Body.Any(step => step.Code == OpCodes.Ldfld && step.Member is FieldInfo read && field(read))
        from step in method.Body
        where step.Operand is string
        select new Handed(method.Source, step.Operand, null);

    /// <summary>The game's assemblies, as the launch that asks has loaded them: the engine, the toolkit, the rules and the content.</summary>
    private static IEnumerable<Assembly> Game() =>
        [typeof(Component).Assembly, typeof(Kestrum.AudioPlayer).Assembly, typeof(Duskhold.Gameplay.Game.State.TData).Assembly, typeof(Duskhold.Content.GameContent).Assembly];

    private static IEnumerable<MethodBase> Methods(Assembly assembly) =>
        from type in assembly.GetTypes()
        from method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared))
        where method.GetMethodBody() is not null
        select method;

    private static Method Read(MethodBase method)
    {
        var il = method.GetMethodBody()!.GetILAsByteArray()!;
        List<Step> body = [];
        for (var at = 0; at < il.Length;)
        {
            var value = il[at] == 0xFE ? (short)(0xFE00 | il[at + 1]) : il[at];
            var code = Codes[value];
            at += code.Size;
            var (operand, size) = Operand(method, code, il, at);
            body.Add(new Step(code, operand));
            at += size;
        }

        return new Method(method, body);
    }

    private static (object? Operand, int Size) Operand(MethodBase method, OpCode code, byte[] il, int at) => code.OperandType switch
    {
        OperandType.InlineNone => (ShortConstant(code), 0),
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineVar => (null, 1),
        OperandType.ShortInlineI => (code == OpCodes.Ldc_I4_S ? (int)(sbyte)il[at] : il[at], 1),
        OperandType.InlineVar => (null, 2),
        OperandType.InlineI => (BitConverter.ToInt32(il, at), 4),
        OperandType.InlineI8 or OperandType.InlineR => (null, 8),
        OperandType.InlineSwitch => (null, 4 + (4 * BitConverter.ToInt32(il, at))),
        OperandType.InlineString => (method.Module.ResolveString(BitConverter.ToInt32(il, at)), 4),
        OperandType.InlineField or OperandType.InlineMethod or OperandType.InlineTok => (Resolve(method, BitConverter.ToInt32(il, at)), 4),
        _ => (null, 4),
    };

    /// <summary>The value of the short forms that load a small integer.</summary>
    private static object? ShortConstant(OpCode code) =>
        code.Value >= OpCodes.Ldc_I4_M1.Value && code.Value <= OpCodes.Ldc_I4_8.Value ? code.Value - OpCodes.Ldc_I4_0.Value : null;

    private static MemberInfo? Resolve(MethodBase method, int token)
    {
        var typeArguments = method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        try
        {
            return method.Module.ResolveMember(token, typeArguments, methodArguments);
        }
        catch (ArgumentException)
        {
            // A member of a generic instantiation the module cannot name alone: never one of the members asked about.
            return null;
        }
    }

    /// <summary>The field an automatic property keeps its value in.</summary>
    private static FieldInfo? BackingField(MethodInfo getter) =>
        getter.DeclaringType?.GetField($"<{getter.Name[4..]}>k__BackingField", Declared);

    /// <summary>A value handed over: a constant, or the field whose value was passed on.</summary>
    public sealed record Handed(MethodBase Source, object? Constant, FieldInfo? Field)
    {
        public string Where => $"{Source.DeclaringType?.FullName}.{Source.Name}";
    }

    private sealed record Step(OpCode Code, object? Operand)
    {
        public MemberInfo? Member => Operand as MemberInfo;

        /// <summary>How many values the step takes from the stack.</summary>
        public int Pops => Code.StackBehaviourPop switch
        {
            StackBehaviour.Pop0 => 0,
            StackBehaviour.Pop1 or StackBehaviour.Popi or StackBehaviour.Popref => 1,
            StackBehaviour.Varpop => Member is MethodBase callee ? Arguments(callee) : 0,
            StackBehaviour.Popi_popi8 or StackBehaviour.Popi_popr4 or StackBehaviour.Popi_popr8 or StackBehaviour.Popref_popi
                or StackBehaviour.Pop1_pop1 or StackBehaviour.Popi_pop1 or StackBehaviour.Popi_popi or StackBehaviour.Popref_pop1 => 2,
            _ => 3,
        };

        /// <summary>How many values the step leaves on the stack.</summary>
        public int Pushes => Code.StackBehaviourPush switch
        {
            StackBehaviour.Push0 => 0,
            StackBehaviour.Push1_push1 => 2,
            StackBehaviour.Varpush => Member is MethodInfo { ReturnType: var type } && type != typeof(void) ? 1 : 0,
            _ => 1,
        };

        private int Arguments(MethodBase callee) =>
            callee.GetParameters().Length + (callee.IsStatic || Code == OpCodes.Newobj ? 0 : 1);
    }

    private sealed record Method(MethodBase Source, List<Step> Body)
    {
        public IEnumerable<Handed> Passing(Func<MethodBase, bool> callee, int index)
        {
            for (var i = 0; i < Body.Count; i++)
            {
                if (Body[i].Code.FlowControl == FlowControl.Call && Body[i].Member is MethodBase called && callee(called))
                {
                    var fromTop = called.GetParameters().Length - index;
                    if (Pusher(i, fromTop) is { } pushed)
                        yield return pushed;
                }
            }
        }

        public IEnumerable<Handed> Storing(Func<FieldInfo, bool> field)
        {
            for (var i = 0; i < Body.Count; i++)
            {
                // A value a type's own constructor gives its field is a default, not a request.
                if (Body[i].Code == OpCodes.Stfld || Body[i].Code == OpCodes.Stsfld)
                {
                    if (Body[i].Member is FieldInfo stored && field(stored) && !IsOwnConstructor(stored) && Pusher(i, 1) is { } pushed)
                        yield return pushed;
                }
            }
        }

        private bool IsOwnConstructor(FieldInfo field) => Source is ConstructorInfo && Source.DeclaringType == field.DeclaringType;

        /// <summary>
        /// What the step that pushed the value a number of places from the top of the stack, as the step at the index
        /// finds it, put there: a constant or a loaded field. Walks back through straight code only.
        /// </summary>
        private Handed? Pusher(int index, int fromTop)
        {
            var depth = 0;
            for (var i = index - 1; i >= 0; i--)
            {
                var step = Body[i];
                if (step.Code.FlowControl is FlowControl.Branch or FlowControl.Cond_Branch)
                    return null;

                depth += step.Pushes;
                if (depth >= fromTop)
                    return depth == fromTop && step.Pushes == 1 ? Value(step) : null;

                depth -= step.Pops;
            }

            return null;
        }

        private Handed? Value(Step step) => step switch
        {
            { Operand: string or int } => new(Source, step.Operand, null),
            { Member: FieldInfo field } when step.Code == OpCodes.Ldfld || step.Code == OpCodes.Ldsfld => new(Source, null, field),
            { Member: MethodInfo { IsSpecialName: true } getter } when getter.Name.StartsWith("get_", StringComparison.Ordinal)
                && getter.GetParameters().Length == 0 && BackingField(getter) is { } field => new(Source, null, field),
            _ => null,
        };
    }
}
