namespace Furrow.Tools;

/// <summary>A command of the tools: what it takes, and what it does with it.</summary>
public sealed record Tool(Syntax Syntax, Func<Arguments, int> Run);
