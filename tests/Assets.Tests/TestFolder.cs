namespace Brewhaven.Assets.Tests;

/// <summary>
/// A folder of one test's own, <c>&lt;temp&gt;/brewhaven-tests/&lt;TypeName&gt;-&lt;guid&gt;</c>, made
/// on creation and deleted on Dispose, so two test runs on one machine never meet in it.
/// </summary>
public sealed class TestFolder : IDisposable
{
    public string Path { get; }

    public TestFolder(Type owner)
    {
        Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "brewhaven-tests", owner.Name + "-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path);
    }

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose()
    {
        if (Directory.Exists(Path)) Directory.Delete(Path, recursive: true);
    }
}
