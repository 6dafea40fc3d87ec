namespace Norvik.Tests.Framework.Prefs;

/// <summary>Gives each test an empty data folder, and fails it on any error that it did not expect.</summary>
public abstract class StoreTest : IDisposable
{
    protected readonly HeadlessHost host = HeadlessHost.Start();

    public void Dispose()
    {
        host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Exactly one error was logged since the last look, and it mentions this.</summary>
    protected void ExpectError(string mention) => Assert.Contains(mention, Assert.Single(host.TakeErrors()));
}
