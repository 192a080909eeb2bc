namespace Plumora.Tools;

/// <summary>A command of the tool. Every class that implements this is offered.</summary>
internal interface ICommand
{
    string Name { get; }

    /// <summary>The arguments that follow the name.</summary>
    string Usage { get; }

    /// <summary>True when all went well.</summary>
    bool Run(Arguments arguments);
}
