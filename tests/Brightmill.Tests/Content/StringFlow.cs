using System.Reflection;
using System.Reflection.Emit;

namespace Brightmill.Tests.Content;

/// <summary>A string constant, and the type whose code holds it.</summary>
internal sealed record Literal(string Text, string Where);

/// <summary>
/// Follows the string constants of compiled code through branches, locals, fields, arrays, arguments and return
/// values. It loses a string that is joined to another or put in a collection.
/// </summary>
internal sealed class StringFlow
{
    private const BindingFlags Declared =
        BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.DeclaredOnly;

    // A value is the set of what it may be: literals, places, and the whole numbers that give arrays their length.
    private readonly Dictionary<Place, HashSet<object>> m_Stored = [];
    private readonly List<(MethodBase Callee, object[][] Arguments)> m_Calls = [];
    private readonly HashSet<Module> m_Modules;

    public StringFlow(IReadOnlyList<Type> types)
    {
        m_Modules = [.. types.Select(type => type.Module)];
        Methods = [.. types.SelectMany(type => type.GetMembers(Declared)).OfType<MethodBase>()];
        Methods.ForEach(Read);
    }

    public List<MethodBase> Methods { get; }

    /// <summary>The constants that may arrive in any of those parameters.</summary>
    public IEnumerable<Literal> Reaching(IEnumerable<ParameterInfo> parameters) =>
        Resolve(parameters.Select(parameter => Argument((MethodBase)parameter.Member, parameter.Position)));

    /// <summary>The constants that may be passed to those methods, telling a generic method's instances apart.</summary>
    public IEnumerable<Literal> PassedTo(Func<MethodBase, bool> isCallee) =>
        Resolve(
            m_Calls
                .Where(call => isCallee(call.Callee))
                .SelectMany(call => call.Arguments)
                .SelectMany(value => value)
        );

    /// <summary>For each call, the constants of one argument and the length of another, an array, where it is known.</summary>
    public IEnumerable<(Literal Literal, int Length)> WithArrayLength(
        MethodBase callee,
        int text,
        int array
    ) =>
        from call in m_Calls
        where call.Callee == callee
        from literal in call.Arguments[text].OfType<Literal>()
        from length in call.Arguments[array].OfType<int>()
        select (literal, length);

    private static Place Argument(MethodBase method, int position) => new(method, "argument", position);

    private IEnumerable<Literal> Resolve(IEnumerable<object> value)
    {
        var seen = new HashSet<object>();
        var open = new Stack<object>(value);
        while (open.TryPop(out object? source))
        {
            if (seen.Add(source) && source is Place place)
                m_Stored.GetValueOrDefault(place)?.ToList().ForEach(open.Push);
        }
        return seen.OfType<Literal>().Where(literal => literal.Text != "");
    }

    private void Read(MethodBase method)
    {
        Type[] typeArguments = method.DeclaringType!.GetGenericArguments();
        Type[] methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : [];
        string where = method.DeclaringType.FullName!.Split('+')[0].Split('.')[^1];
        var stack = new List<object[]>();
        var arriving = new List<(int Offset, object[][] Stack)>();

        foreach (Instruction step in Instruction.Of(method))
        {
            foreach ((_, object[][] other) in arriving.Where(jump => jump.Offset == step.Offset))
                stack =
                [
                    .. other.Select((value, i) => value.Union(stack.ElementAtOrDefault(i) ?? []).ToArray()),
                ];
            Run(step);
            arriving.AddRange(step.Targets.Select(target => (target, stack.ToArray())));
            if (step.Code.FlowControl is FlowControl.Branch or FlowControl.Return or FlowControl.Throw)
                stack.Clear();
        }

        void Run(Instruction step)
        {
            if (step.Family is "call" or "callvirt" or "newobj")
            {
                Call((MethodBase)Member(step), isNew: step.Family == "newobj");
                return;
            }
            object[][] popped = Pop(step.Pops);
            Place? place = step.Family switch
            {
                "ldarg" or "starg" => Argument(method, step.Operand - (method.IsStatic ? 0 : 1)),
                "ldloc" or "stloc" => new Place(method, "local", step.Operand),
                "ldfld" or "ldsfld" or "stfld" or "stsfld" when m_Modules.Contains(Member(step).Module) =>
                    new Place(Member(step), "field"),
                "ret" => new Place(method, "result"),
                "stelem" => popped[0].OfType<Place>().FirstOrDefault(),
                _ => null,
            };
            object[] pushed = step.Family switch
            {
                "ldstr" => [new Literal(method.Module.ResolveString(step.Operand), where)],
                "ldc" => [step.Operand],
                "newarr" => [new Place(method, "array", step.Offset), .. popped[0].OfType<int>()],
                "dup" or "ldelem" or "castclass" => popped[0],
                _ => place is null ? [] : [place],
            };
            if (place is not null && step.Pushes == 0)
                Store(place, popped[^1]);
            stack.AddRange(Enumerable.Repeat(pushed, step.Pushes));
        }

        void Call(MethodBase callee, bool isNew)
        {
            object[][] arguments = Pop(callee.GetParameters().Length);
            Pop(callee.IsStatic || isNew ? 0 : 1);
            m_Calls.Add((callee, arguments));
            for (int i = 0; i < arguments.Length; i++)
                Store(Argument(callee, i), arguments[i]);
            // A generic method's result would mix what all its callers pass in.
            if (isNew || (callee is MethodInfo { ReturnType: var type } && type != typeof(void)))
                stack.Add(isNew || callee.IsGenericMethod ? [] : [new Place(callee, "result")]);
        }

        MemberInfo Member(Instruction step) =>
            method.Module.ResolveMember(step.Operand, typeArguments, methodArguments)!;

        // A catch block starts with an exception that no instruction pushed.
        object[][] Pop(int count)
        {
            while (stack.Count < count)
                stack.Insert(0, []);
            object[][] popped = [.. stack[^count..]];
            stack.RemoveRange(stack.Count - count, count);
            return popped;
        }
    }

    private void Store(Place place, object[] value)
    {
        if (!m_Modules.Contains(place.Module))
            return;
        m_Stored.TryAdd(place, []);
        m_Stored[place].UnionWith(value);
    }

    /// <summary>Somewhere that a value is kept. Overrides and generic instances share their definition's places.</summary>
    private sealed record Place(Module Module, int Token, string Kind, int Index)
    {
        public Place(MemberInfo member, string kind, int index = 0)
            : this(Definition(member, kind).Module, Definition(member, kind).MetadataToken, kind, index) { }

        private static MemberInfo Definition(MemberInfo member, string kind) =>
            member is MethodInfo method && kind is "argument" or "result"
                ? method.GetBaseDefinition()
                : member;
    }
}
