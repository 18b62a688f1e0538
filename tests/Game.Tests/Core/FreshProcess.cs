using System.Reflection;
using System.Runtime.Loader;
using Brewhaven.Engine.Hosting;
using Brewhaven.Scenes;

namespace Brewhaven.Game.Tests.Core;

/// <summary>
/// A second copy of the engine and the game, loaded on the side so that nothing this test run
/// did has touched it: its statics hold what a new process holds. It is started the way every
/// game test starts (a headless host, then the game's reset) and never plays a frame.
/// </summary>
public sealed class FreshProcess : IDisposable
{
    readonly Context context = new();

    public FreshProcess()
    {
        engine = context.Load(typeof(EngineLoop).Assembly);
        game = context.Load(typeof(GameProcess).Assembly);
        Set(engine, "Brewhaven.Engine.Diagnostics.Debug", "WriteToConsole", false);
        // Its own store and picture backend, made by its own host; width and height as the game fixture's.
        host = Activator.CreateInstance(engine.GetType("Brewhaven.Engine.Hosting.HeadlessHost", throwOnError: true)!, [null, 540, 960])!;
        Call(game, "Brewhaven.Scenes.GameProcess", "Reset");
    }

    public readonly Assembly engine, game;
    readonly object host;

    /// <summary>The side copy of the given assembly of this run.</summary>
    public Assembly CopyOf(Assembly live) => live == typeof(EngineLoop).Assembly ? engine : live == typeof(GameProcess).Assembly ? game
        : throw new ArgumentException(live.GetName().Name + " has no side copy");

    public void Dispose()
    {
        ((IDisposable)host).Dispose();
        context.Unload();
    }

    static void Set(Assembly assembly, string type, string property, object value) =>
        assembly.GetType(type, throwOnError: true)!.GetProperty(property, BindingFlags.Public | BindingFlags.Static)!.SetValue(null, value);

    static void Call(Assembly assembly, string type, string method) =>
        assembly.GetType(type, throwOnError: true)!.GetMethod(method, BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static)!.Invoke(null, null);

    /// <summary>Loads our two assemblies afresh; everything else (the runtime, SkiaSharp, Raylib) is shared with the run.</summary>
    sealed class Context() : AssemblyLoadContext("fresh process", isCollectible: true)
    {
        readonly Dictionary<string, string> ours = new(StringComparer.Ordinal)
        {
            [typeof(EngineLoop).Assembly.GetName().Name!] = typeof(EngineLoop).Assembly.Location,
            [typeof(GameProcess).Assembly.GetName().Name!] = typeof(GameProcess).Assembly.Location,
        };

        public Assembly Load(Assembly live) => LoadFromAssemblyName(live.GetName());

        protected override Assembly? Load(AssemblyName name) =>
            name.Name != null && ours.TryGetValue(name.Name, out var path) ? LoadFromAssemblyPath(path) : null;
    }
}
