// The engine is one scene on one thread.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Lastlamp.Tests;

/// <summary>Gives each test a fresh engine, and fails it for any logged error or missing asset that it did not expect.</summary>
public abstract class EngineTest : IDisposable
{
    protected Sandbox Box { get; } = new();

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Box.Dispose();
        Assert.True(Box.Faults.Count == 0, string.Join("\n\n", Box.Faults.Distinct()));
    }

    /// <summary>Asserts that a fault with this text has occurred, and forgives it.</summary>
    protected void ExpectFault(string text) =>
        Assert.True(Box.Faults.RemoveAll(fault => fault.Contains(text)) > 0, $"No fault mentions \"{text}\".");

    protected void AssertLogged(LogLevel level, string text) =>
        Assert.Contains(Box.Lines, line => line.Level == level && line.Message.Contains(text));
}
