/*
 * Finds the commands by reflection, picks the one named by the first argument and returns its exit
 * code to the shell. A UsageException, from the lookup or from the command itself, prints its
 * message with the usage of each command and gives 2.
 */
namespace Brightmill.Tools;

internal static class Program
{
    /// <summary>One new object of every class here that is a <typeparamref name="T"/>, by name.</summary>
    public static List<T> CreateAll<T>() =>
        [
            .. from type in typeof(Program).Assembly.GetTypes()
            where type.IsAssignableTo(typeof(T)) && !type.IsAbstract
            orderby type.Name
            select (T)Activator.CreateInstance(type)!,
        ];

    private static int Main(string[] args)
    {
        // Created outside the try because the catch lists the same commands.
        List<ICommand> commands = CreateAll<ICommand>();
        try
        {
            var arguments = new Arguments(args);
            string name = arguments.Next("The command");
            // The name must match exactly, case included.
            ICommand command =
                commands.Find(c => c.Name == name) ?? throw new UsageException($"Unknown command '{name}'.");
            return command.Run(arguments);
        }
        catch (UsageException e)
        {
            Console.Error.WriteLine($"{e.Message} Usage:");
            commands.ForEach(command => Console.Error.WriteLine($"  {command.Name} {command.Usage}"));
            return 2;
        }
    }
}
