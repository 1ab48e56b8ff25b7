namespace Brightmill.Tools;

/// <summary>A command of the tools. Every class that implements this is offered; nothing registers it.</summary>
public interface ICommand
{
    string Name { get; }

    /// <summary>What follows the name on the command line.</summary>
    string Usage { get; }

    /// <summary>Returns the exit code.</summary>
    int Run(Arguments arguments);
}

public sealed class UsageException(string message) : Exception(message);
