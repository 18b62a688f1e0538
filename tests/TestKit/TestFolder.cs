namespace Brewhaven.TestKit;

/// <summary>
/// A folder of one test's own under the temp folder, named after the test class and unique to
/// this instance, so two runs on one machine never meet. Deleted with everything in it on Dispose.
/// </summary>
public sealed class TestFolder : IDisposable
{
    public TestFolder(Type test)
    {
        Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "brewhaven-tests", test.Name + "-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path);
    }

    public string Path { get; }

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose()
    {
        try
        {
            Directory.Delete(Path, recursive: true);
        }
        catch (IOException)
        {
            // A killed child process may still be writing in it; what stays is the system's to sweep.
        }
        catch (UnauthorizedAccessException)
        {
        }
    }
}
