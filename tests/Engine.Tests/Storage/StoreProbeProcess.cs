namespace Brewhaven.Engine.Tests.Storage;

/// <summary>tests/StoreProbe, run against the engine this test run loads.</summary>
static class StoreProbeProcess
{
    static readonly ProbeProgram program = new("StoreProbe", "Brewhaven.StoreProbe", "Brewhaven.Engine.dll");

    public static Task<ProbeProcess> StartAsync(params string[] args) => program.StartAsync(args);
}
