namespace Furrow.Engine;

/// <summary>The developer log. Lines may carry colour markup (<see cref="Markup"/>).</summary>
public interface ILog
{
    void Info(string line);

    void Error(string line);
}
