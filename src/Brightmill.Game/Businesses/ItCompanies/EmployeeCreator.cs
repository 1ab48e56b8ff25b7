namespace Brightmill.Game.Businesses.ItCompanies;

/// <summary>Makes employees with names that repeat only once each list has been used up.</summary>
public sealed class EmployeeCreator(EmployeeNamesDto names, EmployeesDto employees)
{
    private List<string>? m_FirstNames;
    private List<string>? m_SecondNames;

    /// <summary>A random skill within the kind's range, and the salary that follows from it.</summary>
    public IEmployee? Create(Type kind)
    {
        if (Dto(kind) is not { } dto)
            return null;
        int skill = Rng.Range(dto.MinSkill, dto.MaxSkill + 1);
        return Create(kind, SalaryFor(dto, skill), skill);
    }

    public IEmployee? Create(Type kind, long salary, int skill)
    {
        if (Dto(kind) is not { } dto || Activator.CreateInstance(kind) is not IEmployee employee)
            return null;
        string first = Take(ref m_FirstNames, names.FirstNames);
        string second = Take(ref m_SecondNames, names.SecondNames);
        employee.Init(first, second, salary, skill, dto.Icon);
        return employee;
    }

    public T Create<T>()
        where T : IEmployee => (T)Create(typeof(T))!;

    public T Create<T>(long salary, int skill)
        where T : IEmployee => (T)Create(typeof(T), salary, skill)!;

    /// <summary>
    /// Linear through zero: the middle skill earns the middle salary. In single precision, rounded half to even
    /// after keeping seven digits, as the table's designers worked it out.
    /// </summary>
    public static long SalaryFor(EmployeeDto dto, int skill)
    {
        float q =
            (float)(dto.MinSalary + dto.MaxSalary) / ((float)(dto.MinSkill + dto.MaxSkill) / (float)skill);
        return (long)Math.Round((decimal)q, MidpointRounding.ToEven);
    }

    private EmployeeDto? Dto(Type kind) =>
        EmployeeKinds.Of(kind) is { } known ? employees.Employees.GetValueOrDefault(known.DtoKey) : null;

    private static string Take(ref List<string>? pool, string[] source)
    {
        if (pool is not { Count: > 0 })
            pool = Shuffled(source);
        if (pool.Count == 0)
            return "";
        string name = pool[0];
        pool.RemoveAt(0);
        return name;
    }

    private static List<string> Shuffled(string[] source)
    {
        List<string> list = [.. source];
        for (int i = list.Count; i >= 2; i--)
        {
            int j = Rng.Range(0, i);
            (list[i - 1], list[j]) = (list[j], list[i - 1]);
        }
        return list;
    }
}
